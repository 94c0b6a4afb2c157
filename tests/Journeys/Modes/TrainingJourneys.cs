/*
 * Checks that the training card's choices reach the server and the other members, and that a
 * battle then uses them. The host's tap sends TRAINING_DAMAGE, the server keeps the rule in the
 * room, and the cards of both members redraw. A guest's tap ends in a toast.
 */
using Port.UI;
using Zelk.LocalServer;
using static NetConstants;

namespace Zelk.Journeys;

/// <summary>The training room's card, on which the host sets the match rules that the server keeps.</summary>
public class TrainingJourneys
{
    [Fact]
    public Task The_host_sets_the_health_and_one_hit_mode_for_every_member_and_a_guest_cannot() => Journey.Run(world =>
    {
        var (mai, tung) = (world.PlayerInLobby("mai"), world.PlayerInLobby("tung", hero: FirstCharacter.Boy));
        mai.Befriend(tung).OpenRoom("Button_LuyenTap").WaitFor("TrainCard/Lv4").Wait(0.6).Photograph("tower/training-card");
        Assert.Equal(("LUYỆN TẬP", "Sát thương = 50% máu"), (mai.Text("Bgr/Title/Text"), mai.Text("TrainCard/Line")));
        Assert.True(mai.Read(() => Node.FindActive("Lv4")!.Require("Text").Get<Outline>()!.Enabled));
        mai.BringIn(tung);
        tung.WaitFor("TrainCard/Lv4").Wait(0.6);

        mai.Click("TrainCard/Lv2").Wait(0.5);
        // The number sent is the health, set against a damage of 50,000: 50,000 / 60,000 gives the
        // 83% shown below.
        Assert.Equal([60000], mai.Sent(TRAINING_DAMAGE).Single().Numbers);
        Assert.All(new[] { mai, tung }, player => Assert.Equal("Sát thương = 83% máu", player.Text("TrainCard/Line")));

        var sent = tung.Sent(TRAINING_DAMAGE).Count;
        tung.Click("TrainCard/Lv0").WaitForText("Chỉ chủ phòng được đổi");
        // The guest is turned away by his own client, so the count of sent messages must not move.
        Assert.Equal(sent, tung.Sent(TRAINING_DAMAGE).Count);

        mai.Click("TrainCard/Mode1").Wait(0.5).Photograph("tower/training-onehit");
        Assert.Equal("Onehit: ai cũng 1 máu, dùng item đã cài", tung.Text("TrainCard/Line"));
        // In one-hit mode the health levels are dimmed but still take taps, which answer with a
        // toast.
        Assert.Equal(0.45f, tung.Image("TrainCard/Lv2").Color.A, 2);
        mai.Click("TrainCard/Lv1").WaitForText("Onehit: ai cũng 1 máu, chọn Thường để chỉnh máu");
        Assert.True(world.Controls.Do(() => world.Server.Get<Rooms>().Of(mai.Account.Id)!.Training.OneHit));
    });

    /// <summary>
    /// Level 1 means 40,000 health against 50,000 damage, or 125%. The player stays by his own
    /// bomb, and his health ends at 0, not at -10,000.
    /// </summary>
    [Fact]
    public Task One_hit_of_the_rooms_damage_takes_out_a_player_with_the_rooms_health() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby().OpenRoom("Button_LuyenTap").WaitFor("TrainCard/Lv1").Wait(0.6);
        mai.Click("TrainCard/Lv1").Wait(0.5);
        Assert.Equal("Sát thương = 125% máu", mai.Text("TrainCard/Line"));

        world.Controls.Script(BattleRoad.Quiet);
        mai.Click("ButtonStart").WaitForPlay();
        Assert.Equal((40000, 50000), mai.OnServer(me => (me.Health, me.Loadout.Damage)));
        mai.LayBomb().Wait(3);
        Assert.Equal(0, mai.OnServer(me => me.Health));
    });
}
