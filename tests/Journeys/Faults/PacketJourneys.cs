using com.proto;
using Port.Net;
using Zelk.LocalServer;
using static NetConstants;

namespace Zelk.Journeys;

/// <summary>A server that sends damaged bodies: the client says so in its log, stays up and still hears the next good packet.</summary>
public class PacketJourneys
{
    // What the client writes when a packet or a screen's reading of it fails.
    static readonly string[] Refusals = ["could not be handled", "failed on what it heard", "battle server's address was refused"];

    // Their whole job is to end the session or the battle, so no packet after them can be heard in the same place.
    static readonly int[] Enders = [LOGIN_REQUIRE, LOG_OUT, LOGIN_FAIL, DUPLICATE_LOGIN, TABLE_END_GAME, TABLE_LEAVE1, JOIN_BATTLE_FAIL];

    /// <summary>Where the damaged packets arrive: each place has its own screens listening.</summary>
    public enum Place
    {
        Lobby,
        Room,
        ClanHall,
        WarMap,
        TowerRoom,
        CardRoom,
        ChristmasHub,
        Shop,
        SlotMachine,
        Weapons,
        Activities,
    }

    [Theory]
    [InlineData(Place.Lobby)]
    [InlineData(Place.Room)]
    [InlineData(Place.ClanHall)]
    [InlineData(Place.WarMap)]
    [InlineData(Place.TowerRoom)]
    [InlineData(Place.CardRoom)]
    [InlineData(Place.ChristmasHub)]
    [InlineData(Place.Shop)]
    [InlineData(Place.SlotMachine)]
    [InlineData(Place.Weapons)]
    [InlineData(Place.Activities)]
    public Task Every_service_survives_empty_truncated_oversized_and_random_bodies(Place place) => Journey.Run(world =>
    {
        Array.ForEach(Refusals, world.Log.Tolerate);
        // A damaged body can name a picture that the game does not have: that is noted, and nothing is drawn in its place.
        world.Log.Tolerate("miss: resource");
        var mai = Reach(world, place);
        var chance = new Random(14);
        foreach (var service in Services(world).Except(Enders))
        {
            Push(world, mai, DamagedBodies.All(chance).Select(body => (service, body)));
            Push(world, mai, [(TOAST_MSG, Proto.ToBytes(Text($"alive after {service}")))]);
            mai.WaitForText($"alive after {service}");
        }

        Assert.True(world.Log.Contains("could not be handled"));
    });

    static Player Reach(World world, Place place)
    {
        world.Controls.Season(place == Place.ChristmasHub);
        var mai = world.Launch("mai");
        mai.Account = world.Controls.CreatePlayer("mai", player =>
        {
            (player.Level, player.Gold, player.Gems) = (15, 50_000, 5_000);
            player.Weapons[5] = new Owned { Kind = 5, Level = 12 };
        });
        world.Controls.GiveClan(mai.Account.Id, "Rồng Vàng");
        mai.EnterLobby();
        return place switch
        {
            Place.Room => mai.OpenRoom(),
            Place.ClanHall => mai.OpenHall(),
            Place.WarMap => mai.OpenWarMap(),
            Place.TowerRoom => mai.EnterTower(),
            Place.CardRoom => mai.EnterCardRoom(),
            Place.ChristmasHub => mai.Click("Noel_Btn").WaitFor("NoelHub/Frame/Days/Day25").Wait(0.6),
            Place.Shop => mai.OpenShop(),
            Place.SlotMachine => mai.Click("Slot_Btn").WaitFor("SlotMachine").Wait(0.6),
            Place.Weapons => mai.OpenWeapons(),
            Place.Activities => mai.OpenActivities(),
            _ => mai,
        };
    }

    [Fact]
    public Task A_battle_survives_damaged_packets_and_state_frames_and_plays_on() => Journey.Run(world =>
    {
        Array.ForEach(Refusals, world.Log.Tolerate);
        world.Log.Tolerate("battle state");
        var mai = world.PlayerInLobby().EnterQuietBattle();
        var chance = new Random(30);
        foreach (var service in Services(world).Except(Enders))
        {
            byte[][] bodies = [[], DamagedBodies.Truncated(), DamagedBodies.LengthBeyondTheEnd(), DamagedBodies.Noise(chance)];
            Push(world, mai, bodies.Select(body => (service, body)));
            mai.Frames(1);
        }

        foreach (var body in DamagedBodies.All(chance))
            world.Controls.PushState(mai.Account.Id, body);

        Push(world, mai, [(TOAST_MSG, Proto.ToBytes(Text("still fighting")))]);
        mai.WaitForText("still fighting").WaitForPlay().Hold(Key.RightArrow, 0.4).Wait(0.2);
        Assert.True(mai.ServerPosition().X > 0.8f);
        mai.Win().AcceptResult();
    });

    [Theory]
    [InlineData("", "6664", "key")]
    [InlineData("127.0.0.1", "0", "key")]
    [InlineData("127.0.0.1", "70000", "key")]
    [InlineData("127.0.0.1", "-5", "key")]
    [InlineData("127.0.0.1", "6664")]
    public Task A_damaged_battle_address_keeps_the_lobby_connected(params string[] address) => Journey.Run(world =>
    {
        world.Log.Expect("battle server's address was refused");
        var mai = world.PlayerInLobby();
        Push(world, mai, [(SERVER_BATTLE_INFO, Proto.ToBytes(Text(address)))]);
        mai.Frames(3);

        Assert.True(mai.Read(() => UserModel.getInstance().mBattle == null && Game.GetInstance().session.IsSocketConnected()));
        Push(world, mai, [(TOAST_MSG, Proto.ToBytes(Text("still here")))]);
        mai.WaitForText("still here");
    });

    // Whatever the protocol names and whatever the server serves, so that a new handler on either end is covered by itself.
    static IEnumerable<int> Services(World world) =>
        DamagedBodies.Named().Union(world.Server.Served(Line.Lobby)).Union(world.Server.Served(Line.Battle)).Order();

    // A damaged packet can make the client ask for a match, whose battle then comes at its own time: the packets after the
    // hand-over wait for the new connection.
    static void Push(World world, Player player, IEnumerable<(int Service, byte[] Body)> actions)
    {
        world.WaitUntil(
            () => world.Server.Connections().Any(connection => connection.PlayerId == player.Account.Id && !connection.Closed),
            () => $"{player.Name} has no connection");
        var response = new ResponseData();
        response.actions.AddRange(actions.Select(action => new com.proto.Action { service = action.Service, data = action.Body }));
        world.Controls.PushBytes(player.Account.Id, K2.Wrap(K2.MagicK2, Proto.ToBytes(response)));
    }

    static CommonVector Text(params string[] texts)
    {
        var vector = new CommonVector();
        vector.aString.AddRange(texts);
        return vector;
    }
}
