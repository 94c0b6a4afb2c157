/*
 * Sends the requests of the game modes: activities, arena, tower, training, loans, weapons and the
 * Christmas hub. Most need only a service id. A few treat a negative argument as absent and
 * shorten the number list instead of sending it, so the list's length is part of the request.
 */
using static NetConstants;

public partial class K2Socket1
{
    // Activities

    public void GetActionStatus() => SendProto(ACTION_STATUS);

    public void GetActionHuntingStatus() => SendProto(HUNTING_STATUS);

    public void JoinHunting(long levelGate) => Send(JOIN_HUNTING, [levelGate]);

    public void GetActionMaterialStatus() => SendProto(MATERIAL_STATUS);

    public void JoinMaterial(long levelGate) => Send(JOIN_MATERIAL, [levelGate]);

    public void GetActionBossStatus() => SendProto(WORLD_BOSS_STATUS);

    public void JoinWorldBoss() => SendProto(JOIN_WORLD_BOSS);

    public void GiftWorldBoss() => SendProto(GIFT_BOSS);

    public void SkipWaittingHunting() => SendProto(SKIP_WAITTING_HUNTING);

    public void SkipWaittingMaterial() => SendProto(SKIP_WAITTING_MATERIAL);

    // Arena

    public void ArenaJoin() => SendProto(ARENA_JOIN);

    public void ArenaSearchBattle() => SendProto(ARENA_SEARCH_BATTLE);

    public void ArenaListNockOut() => SendProto(ARENA_LIST_USER_KONOCK_OUT);

    public void ArenaOut() => SendProto(ARENA_OUT);

    public void ArenaSearchCancle() => SendProto(ARENA_SEARCH_CANCLE);

    // Tower, training, card mode, weapons and Christmas

    public void TowerStatus() => SendProto(TOWER_STATUS);

    public void JoinTower(long floor) => Send(TOWER_JOIN, [floor]);

    /// <summary>
    /// Zero or a negative floor sends no number, while floor 12 sends [12].
    /// </summary>
    public void TowerFloors(long floor) => Send(TOWER_FLOORS, floor <= 0 ? [] : [floor]);

    public void TowerTop() => SendProto(TOWER_TOP);

    /// <summary>
    /// Only a negative onehit is dropped: 500 and -1 send [500], but 500 and 0 send [500, 0].
    /// </summary>
    public void TrainHp(long hp, long onehit) => Send(TRAINING_DAMAGE, onehit < 0 ? [hp] : [hp, onehit]);

    /// <summary>
    /// The first value decides for both: a negative a drops b too, while 3 and -1 are sent as [3,
    /// -1].
    /// </summary>
    public void LoanEquip(long a, long b) => Send(LOAN_STATUS, a < 0 ? [] : [a, b]);

    /// <summary>The operation is the service id: <see cref="WEAPON_STATUS"/> or one of the six after it.</summary>
    public void WeaponOp(int op, long[] nums) => Send(op, nums);

    public void NoelHub() => SendProto(NOEL_HUB);

    public void NoelClaim() => SendProto(NOEL_CLAIM);
}
