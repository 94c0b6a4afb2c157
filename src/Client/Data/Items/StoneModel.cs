/// <summary>A stone that is fed to a flying saucer.</summary>
public class StoneModel : ItemModel
{
    public int hp;
    public int atk;

    public StoneModel() => type = RewardModel.STONE;

    public override string Desc => Terms.Get("Dungnangcapdiabay");

    public int getPoint() => hp + atk;
}
