/// <summary>Sits on a popup's background, and makes the popup fill its canvas wherever it was first put.</summary>
public sealed class BGPopup : Component
{
    protected override void OnStart() => Util.ResetPopupTrans(Node.Parent!);
}
