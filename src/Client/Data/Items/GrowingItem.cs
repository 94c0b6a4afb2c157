/// <summary>An item whose health and attack grow by a fixed step with each level.</summary>
public abstract class GrowingItem : ItemModel
{
    public int hp;
    public int sHp;
    public int atk;
    public int sAtk;
    public int level;

    public int getTotalAtk(int? level = null) => Grown(atk, sAtk, level ?? this.level);

    public int getTotalHp(int? level = null) => Grown(hp, sHp, level ?? this.level);
}
