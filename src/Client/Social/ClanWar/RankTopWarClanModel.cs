/// <summary>A clan's or a player's row in a clan-war ranking.</summary>
public class RankTopWarClanModel
{
    public int itemId;

    /// <summary>The place.</summary>
    public string stt = "0";

    public string nameItem = "";
    public int score;

    /// <summary>The win streak, known for the player's own row only.</summary>
    public int lien_thang;
}
