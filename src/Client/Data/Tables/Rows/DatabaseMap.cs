/// <summary>The root of the "map" table: the gates of the boss adventure.</summary>
public class DatabaseMap
{
    public GateBossModel[] gate_boss = [];
}
