/// <summary>The flag picker of the finder and the settings: the thirteen flags, which stays open after a choice.</summary>
public partial class PopupGuildFlagClan : GameStateListener
{
    public const string TemplatePath = "Prefabs/ClanScene/PopupGuildFlag";
    public const int Flags = 13;

    public Node content = null!;
    public GridPoolGroup poolFlag = null!;
    public List<object> lstIdFlag = [];
    public Action<int>? changflagCB;

    protected override void OnStart()
    {
        poolFlag.howToUseCellData((cell, data) =>
        {
            var item = cell.Require<ItemFlagClanController>();
            item.GuildFlagClan = this;
            item.InitItem((int)data);
        });
        lstIdFlag = [.. Enumerable.Range(1, Flags).Select(id => (object)id)];
        this.GrowIn(content, new CallFunc(() => poolFlag.setAdapter(lstIdFlag, toFirst: true)));
    }

    public void CloseClick() => this.ShrinkOut(content);
}
