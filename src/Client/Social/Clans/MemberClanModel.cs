/// <summary>A member of a clan, or someone who asks to become one.</summary>
public class MemberClanModel : FriendModel
{
    public const int TYPE_MEMBER_CLAN = 0;
    public const int TYPE_MEMBER_REQUEST = 1;

    public int idClan;
    public int position;
    public int flagId;

    /// <summary>The roll calls that they have answered.</summary>
    public int numbMuster;

    public int type_member;
    public long exp;
    public int dedication;
    public int VIP;
}
