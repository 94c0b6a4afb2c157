/// <summary>Three pieces of advice beside the results of a lost boss map.</summary>
public partial class PanelLoseAction : Component
{
    const float AdviceSeconds = 4;

    public void show() => Util.show(Node);

    public void hide() => Util.hide(Node);

    public void upgradeClick() => Advise("Goiynangcap");

    public void discoveryClick() => Advise("Goiythamhiem");

    public void chestClick() => Advise("Goiymoruong");

    static void Advise(string term) => Util.ShowToast(Terms.Get(term), AdviceSeconds);
}
