using System.Globalization;
using System.Net;

// The packets that lead from the lobby into a battle.
public sealed partial class NetController
{
    const string ArenaScene = "ArenaScene";
    const int ZombiePoint = 5;

    /// <summary>Marks a battle in which somebody plays a zombie, and dresses those players as their kind of zombie.</summary>
    public static void processBattleZombie()
    {
        if (User.mBattle is not { table: { } table } battle)
            return;

        foreach (var unit in table.aUnitAdd)
        {
            if (unit is not { type: UnitUI.TYPE_PLAYER, playerInfo: { aPoint.Count: > ZombiePoint } player })
                continue;

            battle.isZombieBattle |= player.aPoint[ZombiePoint] > 0;
            if (ZombieLook(player.aPoint[ZombiePoint]) is not var (character, costume))
                continue;

            player.avatar[PlayerAvatar.CHARACTER] = character;
            player.avatar[PlayerAvatar.AVATAR] = costume;
            player.avatar[PlayerAvatar.PET] = 0;
            player.avatar[PlayerAvatar.BOMB_IMAGE] = 0;
        }
    }

    static (int Character, int Costume)? ZombieLook(float kind) => kind switch
    {
        1 => (5, 1000),
        2 => (1, 1002),
        3 => (2, 1001),
        _ => null,
    };

    // The lobby connection is given up only for an address that can be dialled: a damaged hand-over leaves the player where
    // they were, still connected, instead of between two servers.
    void MoveToBattleServer(List<string> address)
    {
        if (address is not [{ Length: > 0 } host, var portText, var teamKey, ..]
            || !int.TryParse(portText, NumberStyles.None, CultureInfo.InvariantCulture, out var port)
            || port is < IPEndPoint.MinPort + 1 or > IPEndPoint.MaxPort)
        {
            Log.Error($"A battle server's address was refused: [{string.Join(", ", address)}]");
            return;
        }

        var battle = new BattleModel { mHostGame = host, mPortGame = port, teamKey = teamKey };
        Game.session.DisconnectSocket();
        User.mBattle = battle;
        ConnectBattle(battle);
    }

    void JoinBattle()
    {
        tmpTimeConnect = 0;
        Game.sessionBattle.joinBattle();
        showLoadingNow();
    }

    // An empty or damaged body reads as a table of defaults, with nobody in it: taking it would tear down a running battle.
    void StartBattle(ProtoInitTable table)
    {
        var battle = User.mBattle ?? throw new InvalidOperationException("An opening table arrived outside a battle.");
        if (table.aUnitAdd.Count == 0)
            throw new InvalidDataException($"An opening table of map {table.mapId} without units was refused.");
        battle.table = table;
        processBattleZombie();
        Node.FindFirst<PanelSearching>()?.ForceClose();
        User.statusSearching = false;
        loadScene("GameScene");
    }

    void LoseBattle()
    {
        User.mBattle = null;
        showQuitTranDanh();
    }

    void CallToArena(Body body)
    {
        if (Scenes.Active != ArenaScene)
            Util.ShowConfirm(body.Texts[0], new CallFunc(() => loadScene(ArenaScene)), null);
    }
}
