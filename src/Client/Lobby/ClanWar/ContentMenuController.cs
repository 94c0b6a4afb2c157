/// <summary>
/// The war room's side menu: the title of the tab that is open and its panel, the player's own line on the two rankings
/// and the cheer history on the third. It shows the last ranks received and asks the server for nothing.
/// </summary>
public sealed class ContentMenuController : GameStateListener
{
    public const int TYPE_RANK_CLAN = 0;
    public const int TYPE_RANK_PERSONAL = 1;
    public const int TYPE_HISTORY = 2;

    public Label lable = null!;
    public Node[] panelsContent = [];
    public int currType;
    public Label labelXH = null!;
    public Label xh_txt = null!;
    public Label score_txt = null!;

    static WarClanUserModel War => UserModel.getInstance().warClan;

    public void Init(int type)
    {
        currType = type;
        foreach (var panel in panelsContent)
            panel.Active = false;

        switch (type)
        {
            case TYPE_HISTORY:
                lable.Text = "Lịch sử cổ vũ";
                break;
            case TYPE_RANK_PERSONAL:
                lable.Text = "Xếp hạng cá nhân";
                FillDataRank();
                break;
            case TYPE_RANK_CLAN:
                lable.Text = "Xếp hạng bang hội";
                FillDataRank();
                break;
        }

        if (currType >= 0 && currType < panelsContent.Length)
            panelsContent[currType].Active = true;
    }

    public void FillDataRank()
    {
        var (label, own) = currType switch
        {
            TYPE_RANK_PERSONAL => (PopupInfoGateController.LabelPersonal, War.rankMe),
            TYPE_RANK_CLAN => (PopupInfoGateController.LabelClan, War.rankClanMe),
            _ => ("", null),
        };
        if (own == null)
            return;

        labelXH.Text = label;
        xh_txt.Text = RichText.Escape(own.stt);
        score_txt.Text = $"{own.score}";
    }
}
