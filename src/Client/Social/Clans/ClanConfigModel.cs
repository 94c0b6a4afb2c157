/// <summary>One clan level: the experience that reaches it and the members that it allows.</summary>
public class ClanConfigModel
{
    public int level;
    public long expRequire;
    public int maxMember;
}
