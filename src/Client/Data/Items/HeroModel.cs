/// <summary>A playable character, with the range of its bomb count, flame length and speed.</summary>
public class HeroModel : GrowingItem
{
    public int boom_min;
    public int boom_max;
    public int length_min;
    public int length_max;
    public int speed_min;
    public int speed_max;

    /// <summary>The skill's cool-down in seconds.</summary>
    public int time_recover;

    public long exp;

    /// <summary>The default costume.</summary>
    public int avatarIdDef;

    public string nameSkill = "";
    public string descSkill = "";

    public HeroModel()
    {
        type = RewardModel.HERO;
        rank = 1;
    }

    string LastAvatarKey => $"{UserModel.getInstance().userName}_hero_avatar_{idItem}";

    /// <summary>The costume that this account last chose for the hero.</summary>
    public int getLastAvatar() => Settings.GetInt(LastAvatarKey, avatarIdDef);

    public void setLastAvatar(int avatarId) => Settings.SetInt(LastAvatarKey, avatarId);
}
