/*
 * Checks the popup that reveals rewards one by one, the chest that can open before them, the
 * single reward cell and the level-up popup. Each test shows Backdrop first, then calls the game's
 * own entry point and steps a client through frames, waits and clicks. Rewards supplies the
 * models, and Revealed tells how many cells have appeared so far. Timings are pinned from both
 * sides: one check just before the expected moment and one just after.
 */
using static Zelk.Client.Tests.RewardFixtures;

namespace Zelk.Client.Tests;

/// <summary>The reward popup, its cells, and the two celebrations.</summary>
public sealed class RewardPopupTests
{
    [Fact]
    public Task Three_rewards_appear_half_a_second_apart_and_only_then_can_the_popup_close() => Journey.Inside(client =>
    {
        client.Show(Backdrop);
        // An empty list must open no popup at all, so nothing is left on the screen for the player
        // to dismiss.
        PopupGift.ShowPopupReward([], needEffect: false);
        Assert.False(client.Sees("PopupReward"));

        PopupGift.ShowPopupReward(Rewards(3), needEffect: false);
        Assert.Equal(1, Revealed(client.Frames(3)));
        // This click comes while cells are still missing. The counts that follow show that it
        // neither closes the popup nor hurries the next cell: the second appears between 0.3 and
        // 0.45 seconds later, the third between 0.8 and 0.95.
        client.Click("Ok").Wait(0.3);
        Assert.Equal(1, Revealed(client));
        Assert.Equal(2, Revealed(client.Wait(0.15)));
        Assert.Equal(2, Revealed(client.Wait(0.35)));
        Assert.Equal(3, Revealed(client.Wait(0.15)));

        client.Wait(0.6).Photograph("rewards/three").Click("Ok");
        // Closing takes time too: the popup is still there 0.2 seconds after the click and gone by
        // 0.4.
        Assert.True(client.Wait(0.2).Sees("PopupReward"));
        Assert.False(client.Wait(0.2).Sees("PopupReward"));
    });

    [Theory]
    [InlineData(7, Language.English, 1024, 768)]
    [InlineData(12, Language.Chinese, 1493, 640)]
    [InlineData(40, Language.Vietnamese, 1136, 640)]
    public Task A_long_list_stays_on_the_screen(int count, Language language, int width, int height) => Journey.Inside(client =>
    {
        Terms.Language = language;
        client.Resize(width, height).Show(Backdrop);
        PopupGift.ShowPopupReward(Rewards(count), needEffect: false);
        // At half a second a cell, 0.55 leaves a margin that grows with the list: 40 rewards need
        // about 20 seconds and get 22.
        client.Wait(count * 0.55).Photograph($"rewards/list-{count}");

        Assert.Equal(count, Revealed(client));
        // The cells are checked as well as the content around them, since a cell could stick out
        // of a content that fits. Touching an edge of the screen is allowed.
        foreach (var rect in client.All("ItemReward").Concat(client.All("PopupReward/Content")).Select(node => node.ScreenRect()))
            Assert.True(rect.Min.X >= 0 && rect.Min.Y >= 0 && rect.Max.X <= width && rect.Max.Y <= height, $"{rect}");
    });

    [Fact]
    public Task A_chest_opens_before_the_first_reward_and_is_used_again() => Journey.Inside(client =>
    {
        client.Show(Backdrop);
        for (var round = 0; round < 2; round++)
        {
            // The chest is still open at 1.6 seconds, no cell shows at 1.9, and by 2.2 the cell
            // has appeared and the chest is out of sight.
            PopupGift.ShowPopupReward(Rewards(1), needEffect: true);
            client.Wait(1.6).Photograph("rewards/chest");
            Assert.True(client.Sees("Effect_Open_Chest/Open"));
            // A content without a CanvasGroup has nothing to fade it, so it counts as fully
            // opaque.
            Assert.Equal(1f, client.Read(() => Node.FindFirst<popup_show_gift>()!.content.Get<CanvasGroup>()?.Alpha ?? 1f));
            Assert.Equal(0, Revealed(client.Wait(0.3)));
            Assert.Equal(1, Revealed(client.Wait(0.3)));
            Assert.False(client.Sees("Effect_Open_Chest"));
            client.Click("Ok").WaitUntilGone("PopupReward");
        }

        // Two rounds leave one chest among the roots, so the second round took the first one's
        // object instead of making another.
        Assert.Single(Node.Roots, root => root.Name == "Effect_Open_Chest");
    });

    [Fact]
    public Task A_cell_shows_only_what_its_reward_has() => Journey.Inside(client =>
    {
        var row = client.Show(Backdrop).Find("Canvas").Row("Cells", 24);
        (Action<ItemGift> Fill, string Texts, string Border)[] cases =
        [
            (cell => cell.fillData(RewardModel.GOLD, 0, 1, 250, "Vàng", true, 4), "250|Vàng", "round_border1"),
            (cell => cell.fillData(RewardModel.HERO_EXP, 1, 2, 250, "", false, -1), "+250Exp", "round_border2"),
            (cell => cell.fillData(RewardModel.BOMB, 3, 4, 0, null, true, 4), "Lửa", "round_border4"),
            (cell => cell.fillData(RewardModel.PET_FRAGMENT, 1, 3, -1, "", false, -1), "", "piece_border3"),
            (cell => cell.fillData(RewardModel.GEM, ItemGift.Mystery, 5, 9, "?", false, -1), "", "round_border0"),
            (cell => cell.fillData(8, isEnable: true), "09", "bgr_item_lable"),
            (cell => cell.fillData(9, isEnable: false), "10", "bgr_item_lable_hide"),
        ];
        foreach (var (fill, texts, border) in cases)
        {
            var cell = PopupGift.createItemGif(row, 100, 100);
            fill(cell);
            // Empty labels are dropped and the rest joined in tree order, so a cell with an amount
            // and a name reads "250|Vàng". An amount of 0 or -1 leaves no number behind.
            Assert.Equal(texts, string.Join('|', cell.Node.GetAllInChildren<Label>().Select(label => label.PlainText).Where(text => text != "")));
            Assert.Equal(border, cell.m_ImgBorder!.Sprite!.Name);
        }

        ItemGift.Build(row, "Small", 50).fillData(Rewards(1)[0]);
        // The row now holds all seven cases and this small gold cell, yet only the one filled with
        // ItemGift.Mystery may carry the mark.
        Assert.Single(client.All("Mystery"));
        client.Frames(1).Photograph("rewards/cells");
    });

    [Fact]
    public Task A_level_up_shows_at_once_but_not_from_level_one_and_its_button_comes_after_two_seconds() => Journey.Inside(client =>
    {
        client.Show(Backdrop);
        // Reaching 11 from the starting level opens nothing; the step from 11 to 12 does, within
        // two frames.
        UserModel.getInstance().mLevel.SetLevel(11);
        Assert.False(client.Sees("PopupLevelUp"));

        UserModel.getInstance().mLevel.SetLevel(12);
        Assert.Equal("12", client.Frames(2).Text("PopupLevelUp/Level"));
        // The button is still dead at 1.9 seconds and works at 2.4. Unlike the reward popup, this
        // one is gone as soon as it is clicked.
        Assert.False(client.Wait(1.9).CanClick("Ok"));
        client.Wait(0.5).Photograph("rewards/level-up").Click("Ok");
        Assert.False(client.Sees("PopupLevelUp"));
    });

    /// <summary>
    /// Cells exist before their turn at a scale of zero, so counting nodes would not do. A cell
    /// that is still growing already counts.
    /// </summary>
    static int Revealed(Player client) => client.All("ItemReward").Count(cell => cell.LocalScale.X > 0);
}
