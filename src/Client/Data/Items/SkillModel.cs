/// <summary>What a skill button of the battle stands for.</summary>
public class SkillModel
{
    public const int SKILL_HERO = 0;
    public const int SKILL_PET = 1;
    public const int ITEM_EQUIP = 2;

    public int id;
    public int type;
    public float timeCountDown;
    public float timeAnim;
}
