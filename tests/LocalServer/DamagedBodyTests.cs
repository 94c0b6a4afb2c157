using System.Text.Json;

namespace Zelk.LocalServer.Tests;

/// <summary>
/// Every id that the server serves, on both lines, given damaged bodies by a player: the server logs no failure, keeps the
/// connection, changes nothing for a body that it turns down, and still answers the next good request.
/// </summary>
public class DamagedBodyTests : ServerTest
{
    static readonly JsonSerializerOptions Json = new() { IgnoreReadOnlyProperties = true };

    [Theory]
    [InlineData(Line.Lobby)]
    [InlineData(Line.Battle)]
    public void Every_served_id_survives_empty_cut_huge_and_random_bodies(Line line)
    {
        var mai = InLobby("Mai", Rich);
        Controls.GiveClan(mai.Id, "Rồng Vàng");
        var chance = new Random(35);
        var client = line == Line.Lobby ? mai : Connect(mai.Session, Line.Battle);
        var served = Server.Served(line).ToList();
        Assert.NotEmpty(served);
        foreach (var service in served)
        {
            foreach (var body in DamagedBodies.All(chance))
            {
                var before = Stored(mai.Id);
                client.SendBytes(K2.Frame(mai.Session, service, body));
                var answers = client.TakeMessages();
                var what = $"{service} with {body.Length} bytes";
                Assert.True(Errors.IsEmpty, $"{what}: {string.Join('\n', Errors)}");
                Assert.False(client.IsClosed, $"{what} closed the connection");
                if (answers.Any(IsRefusal))
                    Assert.True(before == Stored(mai.Id), $"{what} was turned down and still changed the player");
            }
        }

        // The player is still heard.
        Assert.Equal(mai.Id, mai.Ask<ProtoUser>(HISTORY_INFO, Vector.Of(mai.Id)).id);
    }

    static void Rich(PlayerRecord player)
    {
        (player.Level, player.Vip, player.Gold, player.Gems) = (40, 5, 5_000_000, 50_000);
        player.Weapons[5] = new Owned { Kind = 5, Level = 12 };
    }

    static bool IsRefusal(K2Message message) =>
        message.Opcode == TOAST_MSG && Proto.Parse<CommonVector>(message.Payload).aString.FirstOrDefault() == Refusal.Invalid.Vietnamese;

    string Stored(long playerId) => JsonSerializer.Serialize(Controls.Player(playerId), Json);
}
