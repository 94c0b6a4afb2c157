/// <summary>A profile picture.</summary>
public class IconAvatarReward() : RewardModel(ICON_AVATAR)
{
    public int avatarId;

    /// <summary>
    /// The value goes into avatarId; the inherited id stays 0.
    /// </summary>
    private protected override void Read(RewardValues values) => avatarId = values.NextInt();
}
