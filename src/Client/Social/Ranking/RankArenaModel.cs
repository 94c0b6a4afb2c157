/// <summary>One entry of the arena's point ranking.</summary>
public class RankArenaModel
{
    public int itemId;
    public string stt = "0";
    public string nameItem = "";
    public int score;
}
