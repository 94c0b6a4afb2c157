/*
 * Holds the client's own forecast of its movement against what the server confirms. The journeys
 * slow the server's line with Controls.Delay, steer with keys or with a stick through Lean, and
 * read the battle after single frames, because a wrong forecast may show for no longer than that.
 */
using Zelk.LocalServer;
using static Zelk.Journeys.BattleRoad;

namespace Zelk.Journeys;

public class PredictionJourneys
{
    static readonly Key[] Arrows = [Key.UpArrow, Key.DownArrow, Key.LeftArrow, Key.RightArrow];

    // Not on a map with pits, which slow a player down before the client can know of it.
    [Theory]
    [InlineData(1, 0)]
    [InlineData(5, 150)]
    [InlineData(3, 60)]
    public Task A_random_walk_is_predicted_exactly_at_every_acknowledgement(int mapId, int delay) => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby().EnterQuietBattle(Quiet with { MapId = mapId, NeverEnds = true });
        mai.OnServer(Stagecraft.ClearBoxes).Wait(0.5);
        world.Controls.Delay(TimeSpan.FromMilliseconds(delay));
        // The map's number also seeds the walk, so each case walks the same way on every run.
        // Predictions are kept by input number until the server acknowledges that number.
        var (random, predicted, compared) = (new Random(mapId), new Dictionary<long, Vector2>(), new HashSet<long>());

        for (var leg = 0; leg < 60; leg++)
        {
            // Half of the legs lean a controller's stick, whose angles make the keys that have two steps.
            var (key, lean) = (Arrows[random.Next(Arrows.Length)], float.SinCos(random.NextSingle() * float.Tau));
            if (leg % 2 == 0)
                mai.KeyDown(key);
            else
                Lean(mai, lean.Cos, lean.Sin);

            for (var frames = random.Next(3, 25); frames > 0; frames--)
                Compare(mai.Frames(1).Read(Look));

            // Both are let go after each leg, whichever of them steered, so that no lean lasts
            // into a leg of keys.
            Lean(mai.KeyUp(key), 0, 0);
        }

        // 60 legs of 3 to 24 frames make about 810 frames, so 400 different acknowledgements show
        // that the comparison really ran.
        Assert.True(compared.Count > 400, $"Only {compared.Count} acknowledgements were compared.");

        void Compare((long Walked, Vector2 Predicted, long Acknowledged, Vector2 Confirmed) now)
        {
            // Several frames can share one input number, and the first prediction stands. If input
            // 7 was predicted at 2.4, the update that acknowledges 7, some frames later, must say
            // 2.4 too; compared lets each number count once.
            predicted.TryAdd(now.Walked, now.Predicted);
            if (predicted.TryGetValue(now.Acknowledged, out var expected) && compared.Add(now.Acknowledged))
                Assert.Equal(expected, now.Confirmed);
        }

        static (long, Vector2, long, Vector2) Look()
        {
            var (own, confirmed) = (Live.gamecore.currentPlayer!, Live.gamecore.server_updates[^1].currentPlayerState!);
            // The step runs before the input number and the position are read, so that the two
            // belong together.
            Live.gamecore.client_update_physics();
            return (own.last_input_seq, own.cur_state_pos!.Value, confirmed.last_input_seq, confirmed.pos);
        }
    });

    [Fact]
    public Task Sliding_along_a_wall_never_snaps_back_on_a_slow_line() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby().EnterQuietBattle().OnServer(Stagecraft.ClearBoxes).Wait(0.5);
        world.Controls.Delay(TimeSpan.FromMilliseconds(150));

        // A full lean, as 0.36 + 0.64 = 1, that presses harder into the wall than along it.
        Lean(mai, 0.6f, -0.8f);
        var trail = Enumerable.Range(0, 60).Select(_ => mai.Frames(1).Read(() => Live.OwnView!.Node.Position.X)).ToList();

        // A trail equals its sorted self only if it never falls: 1.4, 1.5, 1.3 would fail.
        // Standing still would pass, hence the distance asked for next.
        Assert.Equal(trail.Order(), trail);
        Assert.True(trail[^1] > 2.5f, $"The player got only to {trail[^1]}.");
    });

    [Fact]
    public Task Nothing_is_sent_while_too_many_inputs_wait_for_the_server() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby().EnterQuietBattle().Do(() => UserModel.getInstance().maxInput = 5);
        world.Controls.Delay(TimeSpan.FromSeconds(1));

        mai.KeyDown(Key.RightArrow).Wait(1.5);
        // With a limit of 5 the number stops at 6, though the key is still down. The wait below
        // shows that it moves on later, so the client was held back and not stuck.
        Assert.Equal(6, mai.Read(() => Live.gamecore.input_seq));
        mai.WaitUntil(() => Live.gamecore.input_seq > 6);
    });

    static void Lean(Player player, float x, float y) => player.Do(() =>
    {
        Input.Devices.SetAxis("Xbox360JoystickX", x);
        Input.Devices.SetAxis("Xbox360JoystickY", y);
    });
}
