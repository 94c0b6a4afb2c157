/// <summary>A pet. At level 0 it is not owned yet, and its fragments are being collected.</summary>
public class PetModel : ItemModel
{
    public const int BOOM_MIN = 0;
    public const int BOOM_MAX = 1;
    public const int LENGTH_MIN = 2;
    public const int LENGTH_MAX = 3;
    public const int SPEED_MIN = 4;
    public const int SPEED_MAX = 5;
    public const int HP = 6;
    public const int ATK = 7;

    public const int LEVEL_MAX = 30;
    public const int SecondSkillLevel = 15;
    public const int ThirdSkillLevel = 30;

    public int Hp;
    public int sHp;
    public int Atk;
    public int sAtk;
    public int level;
    public int star;

    /// <summary>The evolution stage; 0 before the first.</summary>
    public int petLv;

    public long exp;
    public long stamina = 100;
    public bool ready;

    public string nameSkill_1 = "";
    public string nameSkill_15 = "";
    public string nameSkill_30 = "";
    public string descSkill_1 = "";
    public string descSkill_15 = "";
    public string descSkill_30 = "";

    public List<int> listFood = [];

    // For each evolution: its skin, its gain in percent, and the gems and the stars that it needs.
    public List<int> evolutionAvatar = [];
    public List<int> evolutionStat = [];
    public List<int> evolutionMega = [];
    public List<int> evolutionStar = [];

    // The skins that fly, and those that are ridden.
    public List<int> lstFly = [];
    public List<int> lstBike = [];

    // The bonuses of the two passive skills, as pairs of a stat code and an amount.
    public int[]? dataLevel15;
    public int[]? dataLevel30;

    public PetModel()
    {
        type = RewardModel.PET;
        rank = 1;
    }

    public int getTotalAtk(int? level = null) => Total(Atk, sAtk, ATK, level ?? this.level);

    public int getTotalHp(int? level = null) => Total(Hp, sHp, HP, level ?? this.level);

    /// <summary>What the passive skills open at that level add to a stat.</summary>
    public int getAddPoint(int level, int type) => Bonuses(level, type).Sum();

    public bool isFly(int avatarID) => lstFly.Contains(avatarID);

    public bool isBike(int avatarID) => lstBike.Contains(avatarID);

    /// <summary>The skin of an evolution stage; the pet's own before the first, and for a stage that it does not have.</summary>
    public int SkinAt(int stage) => stage > 0 && stage <= evolutionAvatar.Count ? evolutionAvatar[stage - 1] : idItem;

    int Total(int start, int perLevel, int stat, int level)
    {
        var total = Math.Max(0, perLevel * (level - 1) * (star + 1) + start);
        foreach (var percent in Bonuses(level, stat))
            total += (int)(percent / 100f * total);

        // An evolution doubles the total, and its percentage comes on top.
        return petLv > 0 ? total + (evolutionStat[petLv - 1] + 100) * total / 100 : total;
    }

    IEnumerable<int> Bonuses(int level, int stat)
    {
        int[]?[] skills = [level >= SecondSkillLevel ? dataLevel15 : null, level >= ThirdSkillLevel ? dataLevel30 : null];
        return skills.SelectMany(values => (values ?? []).Chunk(2))
            .Where(pair => pair.Length == 2 && pair[0] == stat)
            .Select(pair => pair[1]);
    }
}
