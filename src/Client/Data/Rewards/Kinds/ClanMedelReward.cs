/// <summary>Clan medals.</summary>
public class ClanMedelReward() : RewardModel(CLAN_MEDAL)
{
    public long clanMedalExist;

    /// <summary>
    /// The total comes before the amount: a grant holds 30, 2, while its preview holds just 2.
    /// </summary>
    private protected override void Read(RewardValues values) => (clanMedalExist, number) = (values.Granted(), values.Next());

    private protected override void Grant(UserModel user) => user.clan.medal = clanMedalExist;
}
