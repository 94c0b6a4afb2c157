/*
 * Drives the graft popup from the lobby menu: tabs come from the server's list of groups, a cell
 * picks a recipe, and the forge shows the souls owned against those needed. The tests compare
 * these labels with the server's record before and after a graft. They also cut the connection
 * during a graft, and push made-up group lists to see how the popup takes missing labels, items
 * and groups.
 */
using Zelk.LocalServer;
using Vector = Zelk.LocalServer.Vector;
using static NetConstants;

namespace Zelk.Journeys;

/// <summary>Grafting from the lobby: the server's groups as tabs, the souls each recipe takes, and a graft paid once.</summary>
public class GraftJourneys
{
    const string Popup = "PopupGraft(Clone)";
    const int CostumeSoul = 50;
    const int StarSoul = 53;

    // The costume group makes costume 5 of 20 costume souls, and costume 6 of 30 and a star soul.
    static string Cell(int index) => $"{Popup}/Content/Shelf/Grid/Viewport/Content/item_{index}/Background";

    [Fact]
    public Task Tabs_show_red_and_plain_counts_a_short_graft_is_refused_and_a_graft_pays_once() => Journey.Run(world =>
    {
        // 25 souls cover the first recipe's 20 but not the second's 30, so one stock serves both
        // the plain and the red count.
        var mai = world.PlayerInLobby("mai", player => player.Items.Put(CostumeSoul, 25));
        var record = () => world.Controls.Player(mai.Account.Id);
        mai.Click("Menu_Btn").Wait(0.4).Click("Graft_Btn").WaitFor(Cell(0)).Wait(0.8).Photograph("growth/graft");
        Assert.Equal(["Trang phục", "Phụ kiện", "Thú cưng"], mai.All($"{Popup}/Content/Tabs/TabGraft(Clone)/Tab/Text").Select(label => label.Require<Label>().PlainText));
        Assert.Equal("25/20", mai.Text("Souls/Soul0/Count"));
        // The colour sits in the label's raw markup, which Text on the player leaves out, so the
        // Label itself is read.
        Assert.DoesNotContain("#FF3232", mai.Part<Label>("Souls/Soul0/Count").Text);

        mai.Click(Cell(1)).Frames(3);
        Assert.Equal(("25/30", "0/1"), (mai.Text("Souls/Soul0/Count"), mai.Text("Souls/Soul1/Count")));
        Assert.Contains("#FF3232", mai.Part<Label>("Souls/Soul0/Count").Text);
        mai.Click("Forge/Graft").WaitForText("Chưa đủ hồn để ghép");
        // The refusal must leave the server's record alone: all 25 souls kept and no costume 6.
        Assert.Equal((25L, false), (record().Items.CountOf(CostumeSoul), record().Costumes.ContainsKey(6)));

        mai.Click(Cell(0)).Frames(3);
        world.Controls.CutAfter(GRAFT_ITEM);
        mai.Click("Forge/Graft").Wait(3);
        // The server carried the graft out although its answer was lost: 25 - 20 = 5 souls, and
        // costume 5 at level 1.
        Assert.Equal((5L, 1), (record().Items.CountOf(CostumeSoul), record().Costumes[5].Level));
        mai.Wait(10);
        // The client did send the request a second time, so paying once rests on the server: the
        // count below is still 5.
        Assert.Equal(2, mai.Sent(GRAFT_ITEM).Count);

        // Once connected again the graft is asked for once more; the costume is owned, and the server says so.
        mai.Click("Forge/Graft").WaitForText("Bạn đã sở hữu món này");
        Assert.Equal(5L, record().Items.CountOf(CostumeSoul));
    });

    [Fact]
    public Task A_graft_shows_its_reward_and_the_souls_left_and_the_other_tabs_list_gadgets_and_pets() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai", player =>
        {
            player.Items.Put(CostumeSoul, 50);
            player.Items.Put(StarSoul, 1);
        });
        mai.Click("Menu_Btn").Wait(0.4).Click("Graft_Btn").WaitFor(Cell(1)).Wait(0.8).Click(Cell(1)).Frames(3);
        // One graft takes 30 of the 50 and the only star soul, so the counts read 20/30 and 0/1
        // afterwards.
        Assert.Equal(("50/30", "1/1"), (mai.Text("Souls/Soul0/Count"), mai.Text("Souls/Soul1/Count")));
        mai.Click("Forge/Graft").WaitForText("Ghép thành công!").WaitFor("PopupReward(Clone)/Content/Ok").Wait(1).Photograph("growth/graft-reward");
        mai.Click("PopupReward(Clone)/Content/Ok").WaitUntilGone("PopupReward(Clone)").Frames(3);
        Assert.Equal(("20/30", "0/1"), (mai.Text("Souls/Soul0/Count"), mai.Text("Souls/Soul1/Count")));
        // Reads the client's inventory, where an item or costume that is not held may be null and
        // then counts as 0.
        Assert.Equal((20L, 0L, 1), mai.Read(() => (
            UserModel.getInstance().inventory.getItem(CostumeSoul)?.number ?? 0,
            UserModel.getInstance().inventory.getItem(StarSoul)?.number ?? 0,
            UserModel.getInstance().inventory.getAvatar(6)?.level ?? 0)));

        var tabs = mai.All($"{Popup}/Content/Tabs/TabGraft(Clone)/Tab");
        // The tabs share one node path, so the third is clicked by its place on screen.
        mai.ClickAt(tabs[2].ScreenRect().Center).Frames(3).Wait(0.3).Photograph("growth/graft-pets");
        Assert.Equal("Rồng Than", mai.Text($"{Popup}/Content/Shelf/Grid/Viewport/Content/item_2/Name"));
    });

    [Fact]
    public Task Groups_without_labels_or_items_leave_empty_places_and_no_groups_leave_no_tabs() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai");
        mai.Click("Menu_Btn").Wait(0.4).Click("Graft_Btn").WaitFor(Cell(0)).Wait(0.6);
        // Two groups but one label: the second tab must appear with an empty name instead of
        // failing.
        world.Controls.Push(mai.Account.Id, LIST_GRAFT_TAB, Vector.Of(7, 8).With("Bảy"));
        world.Controls.Answer(LIST_GRAFT_DETAIL, request => request.Reply(Vector.Of()));
        mai.Wait(0.5);
        Assert.Equal(["Bảy", ""], mai.All($"{Popup}/Content/Tabs/TabGraft(Clone)/Tab/Text").Select(label => label.Require<Label>().PlainText));
        Assert.Equal((false, false), (mai.Sees(Cell(0)), mai.Sees("Forge/Chosen")));
        // With no recipe chosen, a press on the button must send nothing.
        mai.Click("Forge/Graft").Frames(3);
        Assert.Empty(mai.Sent(GRAFT_ITEM));

        // Counted before the push, because an empty group list must not make the client ask for
        // any group's details.
        var asked = mai.Sent(LIST_GRAFT_DETAIL).Count;
        world.Controls.Push(mai.Account.Id, LIST_GRAFT_TAB, Vector.Of());
        mai.Wait(0.5);
        Assert.Equal((0, asked), (mai.All($"{Popup}/Content/Tabs/TabGraft(Clone)").Count, mai.Sent(LIST_GRAFT_DETAIL).Count));
    });
}
