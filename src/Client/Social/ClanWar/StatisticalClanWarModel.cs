/// <summary>A row of the clan-war statistics or of the personal war ranking.</summary>
public class StatisticalClanWarModel
{
    /// <summary>The place.</summary>
    public string stt = "";

    public string nameMember = "";
    public long score;
    public int numbCamp;
    public string nameClan = "";
}
