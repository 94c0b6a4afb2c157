using System.Reflection;
using com.proto;
using Port.Net;
using static NetConstants;

namespace Zelk.Journeys;

/// <summary>A server that sends damaged bodies: the client says so in its log, stays up and still hears the next good packet.</summary>
public class PacketJourneys
{
    // What the client writes when a packet or a screen's reading of it fails.
    static readonly string[] Refusals = ["could not be handled", "failed on what it heard", "battle server's address was refused"];

    // Their whole job is to end the session or the battle, so no packet after them can be heard in the same place.
    static readonly int[] Enders = [LOGIN_REQUIRE, LOG_OUT, LOGIN_FAIL, DUPLICATE_LOGIN, TABLE_END_GAME, TABLE_LEAVE1, JOIN_BATTLE_FAIL];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public Task Every_service_survives_empty_truncated_oversized_and_random_bodies(bool inRoom) => Journey.Run(world =>
    {
        Array.ForEach(Refusals, world.Log.Tolerate);
        var mai = world.PlayerInLobby();
        if (inRoom)
            mai.OpenRoom();

        var chance = new Random(14);
        foreach (var service in Services().Except(Enders))
        {
            byte[][] bodies = [[], Truncated(), Oversized(), LengthBeyondTheEnd(), Random(chance), Random(chance)];
            Push(world, mai, bodies.Select(body => (service, body)));
            Push(world, mai, [(TOAST_MSG, Proto.ToBytes(Text($"alive after {service}")))]);
            mai.WaitForText($"alive after {service}");
        }

        Assert.True(world.Log.Contains("could not be handled"));
    });

    [Fact]
    public Task A_battle_survives_damaged_packets_and_state_frames_and_plays_on() => Journey.Run(world =>
    {
        Array.ForEach(Refusals, world.Log.Tolerate);
        world.Log.Tolerate("battle state");
        var mai = world.PlayerInLobby().EnterQuietBattle();
        var chance = new Random(30);
        foreach (var service in Services().Except(Enders))
        {
            Push(world, mai, [(service, []), (service, Truncated()), (service, LengthBeyondTheEnd()), (service, Random(chance))]);
            mai.Frames(1);
        }

        foreach (var body in new[] { [], Truncated(), Oversized(), LengthBeyondTheEnd(), Random(chance), Random(chance) })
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

    static IEnumerable<int> Services() => typeof(NetConstants).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(field => field.IsLiteral && field.FieldType == typeof(int))
        .Select(field => (int)field.GetRawConstantValue()!)
        .Where(service => service > 0)
        .Distinct()
        .Order();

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

    static CommonVector Filled(int numbers, int textLength)
    {
        var vector = Text("mai", new string('x', textLength), "127.0.0.1");
        vector.aNumber.AddRange(Enumerable.Range(1, numbers).Select(number => (long)number * 7919));
        return vector;
    }

    static byte[] Truncated()
    {
        var whole = Proto.ToBytes(Filled(numbers: 12, textLength: 40));
        return whole[..(whole.Length / 2)];
    }

    static byte[] Oversized() => Proto.ToBytes(Filled(numbers: 20_000, textLength: 20_000));

    // A string field that claims nearly two gigabytes, followed by three.
    static byte[] LengthBeyondTheEnd() => [0x12, 0xFF, 0xFF, 0xFF, 0xFF, 0x07, 0x61, 0x62, 0x63];

    static byte[] Random(Random chance)
    {
        var body = new byte[chance.Next(1, 80)];
        chance.NextBytes(body);
        return body;
    }
}
