/// <summary>One clan of the finder's suggestions or search: flag, name, members against the cap, level and a join button.</summary>
public partial class ClanItemFindController : Component
{
    public Label nameCLan = null!;
    public Label memberClan = null!;
    public Label level = null!;
    public Image iconAvatar = null!;
    public CallFunc? joinCB;

    public void Init(UserClanModel data)
    {
        nameCLan.Text = RichText.Escape(data.nameClan);
        memberClan.Text = $"{data.numbMember}/{UserClanModel.CapOf(data.levelClan)}";
        level.Text = $"{data.levelClan}";
        iconAvatar.Sprite = Util.createIconClan(data.idFlag);
    }

    public void JointClick() => joinCB?.execute();
}
