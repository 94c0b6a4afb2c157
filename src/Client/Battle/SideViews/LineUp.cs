/// <summary>Reads who plays on which side from a battle's opening table.</summary>
static class LineUp
{
    const int ZombiePoint = 5;

    public static List<ProtoPlayerInfo> Players(BattleModel battle) =>
        [.. battle.table.aUnitAdd.Where(unit => unit.type == UnitUI.TYPE_PLAYER).Select(unit => unit.playerInfo).OfType<ProtoPlayerInfo>()];

    /// <summary>In a zombie battle the zombies stand on the other side, also for one of their own.</summary>
    public static bool IsRival(BattleModel battle, ProtoPlayerInfo player, int ownTeam) =>
        battle.isZombieBattle ? player.aPoint.ElementAtOrDefault(ZombiePoint) > 0 : player.team != ownTeam;

    public static PlayerAvatar AvatarOf(ProtoPlayerInfo player)
    {
        var avatar = new PlayerAvatar();
        avatar.setData(player.avatar);
        return avatar;
    }
}
