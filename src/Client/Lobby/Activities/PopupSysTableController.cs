/// <summary>The chart of the elements, each over the one that it beats.</summary>
public partial class PopupSysTableController : Component
{
    public const string TemplatePath = "Prefabs/ActionScene/PopupSysTable";

    public Node content = null!;

    protected override void OnStart() => StartRoutine(Util.PopupScale(content, 1, 1, true));

    public void CloseClick() => StartRoutine(Util.PopupScale(content, 0, 0, false, new CallFunc(Node.Destroy)));
}
