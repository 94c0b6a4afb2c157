/*
 * Drives item cells with real presses and checks what they report and which tooltip they open. The
 * first tests cover the press logic and the row of equipment cells, using cells built in code, and
 * the others open the review and skill tooltips from a cell or directly. Tooltips are given 0.6
 * seconds to open before they are read, and are closed by a click in the screen's corner or on an
 * action. Tests that open several in a row wait for each to go, so that a lookup by name cannot
 * hit the previous one.
 */
using static Zelk.Client.Tests.RewardFixtures;

namespace Zelk.Client.Tests;

/// <summary>The bases of the item cells, and the tooltips that they open.</summary>
public sealed class ItemCellTests
{
    /// <summary>
    /// The rows bracket the time limits: 0.1 seconds is a click, 0.5 is a hold, and 0.25 is already
    /// too long for one and too short for the other. A slide of 20 units spoils the click even when
    /// the press is short. The release is reported in every case, before the click but after the
    /// hold.
    /// </summary>
    [Theory]
    [InlineData(0.1, 0, "up click")]
    [InlineData(0.25, 0, "up")]
    [InlineData(0.5, 0, "held up")]
    [InlineData(0.1, 20, "up")]
    public Task A_press_is_a_click_a_hold_or_neither(double seconds, float slide, string expected) => Journey.Inside(client =>
    {
        var heard = new List<string>();
        var cell = BaseItemUI.Build<ItemEventTrigger>(client.Show(Backdrop).Find("Canvas"), "Cell");
        cell.onTriggerClickCallback(() => heard.Add("click"));
        cell.onTriggerHeldDownCallback(() => heard.Add("held"));
        cell.onTriggerPointerUpCallback(() => heard.Add("up"));

        var from = client.Aim("Cell");
        var to = from + new Vector2(slide, 0);
        // The slide comes before the wait, so the pointer rests at its end point for the whole
        // press.
        client.PressAt(from).MoveTo(to).Wait(seconds).ReleaseAt(to);

        // Distinct keeps the first of each name, so the order is tested but repeated calls of one
        // callback are not.
        Assert.Equal(expected, string.Join(' ', heard.Distinct()));
    });

    [Fact]
    public Task A_row_shows_as_many_cells_as_it_has_items_and_focus_follows_the_click() => Journey.Inside(client =>
    {
        var node = client.Show(Backdrop).Find("Canvas").Row("Row");
        var row = node.Add<BaseItemEquipGroup>();
        // Three cells for two items: the spare one has to be switched off by the fill.
        var cells = row.m_ArrayBaseItemEquip = [Cell(node), Cell(node), Cell(node)];
        var clicked = new List<int>();
        row.onClickCB = item => clicked.Add(item.idItem);
        ItemModel[] pets = [new() { type = RewardModel.PET, idItem = 1, rank = 3 }, new() { type = RewardModel.PET, idItem = 2, rank = 4 }];

        row.fillData(new EquipModel(RewardModel.PET, "") { lstItemModel = [.. pets] });
        Assert.Equal([true, true, false], cells.Select(cell => cell.Node.Active));
        // The picture follows the item's id and the border its rank, so the differing values 2 and
        // 4 show that they are not mixed up.
        Assert.Equal("ico_pet_slot_2", cells[1].m_ImgItem!.Sprite!.Name);
        Assert.Equal("rank_pet_4", cells[1].m_ImgBorder!.Sprite!.Name);

        cells[0].InitData(pets[0], needFocus: true);
        cells[1].InitData(pets[1], needFocus: true);
        // Both cells are clicked in turn; the second click has to take the focus mark from the
        // first cell as well as set its own.
        Array.ForEach(cells[..2], cell => cell.onClick());
        Assert.Equal([1, 2], clicked);
        Assert.Equal([false, true], cells[..2].Select(cell => cell.iconFocus!.Active));
    });

    [Fact]
    public Task A_reward_cell_opens_its_tooltip_and_a_click_beside_it_closes_it() => Journey.Inside(client =>
    {
        // The second fixture reward has to be a bomb, as the cast below relies on it to work out
        // the expected element.
        var bomb = Rewards(2)[1];
        ItemGift.Build(client.Show(Backdrop).Find("Canvas"), "Cell").ShowWithToolTip(bomb);

        client.Click("Cell").Wait(0.6).Photograph("tooltips/bomb");
        Assert.Equal($"Loại: Bom\nHệ: {Util.typeBomb[((BombReward)bomb).bombType]}", client.Text("Kind"));
        Assert.False(client.Sees("Actions"));
        client.ClickAt(new Vector2(20, 20)).WaitUntilGone("ToolTipReview", 0.7);
    });

    [Fact]
    public Task Only_labelled_actions_show_and_each_closes_the_tooltip_at_once() => Journey.Inside(client =>
    {
        client.Show(Backdrop);
        UserModel.getInstance().userName = "Mai";
        var used = 0;
        // Two labels come with one callback; the empty label must produce no button, which the
        // exact list of texts below proves.
        ToolTipReview.showYourself(default, RewardModel.TROPHY, 0, 1, "Cúp", "", 6, ["Dùng", ""], [() => used++]);
        // Nothing describes the cup, so no description shows; it never names the player as the cup's source.
        Assert.Equal(["Cúp", "Dùng"], client.Wait(0.6).Photograph("tooltips/bare").Texts);
        Assert.False(client.Sees("Well"));
        // There is no wait between the click and the check, so the tooltip has to be gone without
        // a closing animation.
        Assert.False(client.ClickText("Dùng").Sees("ToolTipReview"));

        var story = string.Join(' ', Enumerable.Repeat("Gửi một tin lên kênh thế giới.", 6));
        // Three labels share a single callback. The last button therefore has nothing to run, and
        // must still close the tooltip while the count stays at the one use made above.
        ToolTipReview.showYourself(default, RewardModel.ITEM_CONSUME, 16, 3, "Loa", story, -1, ["Dùng", "Bán", "Gỡ"], [() => used++]);
        // Six sentences are enough to bring the description to a width of 540.
        Assert.Equal(540, client.Wait(0.6).Photograph("tooltips/actions").Find("Description").Width);
        Assert.False(client.ClickText("Gỡ").Sees("ToolTipReview"));
        Assert.Equal(1, used);
    });

    [Fact]
    public Task An_item_of_no_kind_keeps_the_kind_line_and_its_name_stays_where_a_kinds_name_stands() => Journey.Inside(client =>
    {
        client.Show(Backdrop);
        (bool Kind, float Name) Open(int kind)
        {
            ToolTipReview.showYourself(default, kind, 16, 1, "Loa", "Gửi một tin.", -1);
            client.Wait(0.6);
            // The name's height on the screen is what would shift if the kind line were dropped
            // from the layout for a kind without a name.
            var seen = (client.Sees("Kind"), client.Find("Name").ScreenRect().Center.Y);
            client.ClickAt(new Vector2(20, 20)).WaitUntilGone("ToolTipReview", 0.7);
            return seen;
        }

        // The tuple is evaluated from left to right, so the first tooltip is closed before the
        // second opens.
        var (withKind, without) = (Open(RewardModel.ITEM_CONSUME), Open(RewardModel.TROPHY));
        Assert.True(without.Kind);
        Assert.Equal(withKind.Name, without.Name, 0.5f);
    });

    /// <summary>
    /// With no sentences the description is empty: a placeholder text stands in and the width stays
    /// at 300. Four sentences widen it to 350.
    /// </summary>
    [Theory]
    [InlineData(0, 300)]
    [InlineData(4, 350)]
    public Task A_tall_description_widens_the_skill_tooltip(int sentences, float width) => Journey.Inside(client =>
    {
        client.Show(Backdrop);
        ToolTipSkill.showYourSelf(default, "Khiên băng", string.Concat(Enumerable.Repeat("Chặn một đòn trong ba giây. ", sentences)));

        Assert.Equal(width, client.Wait(0.6).Photograph($"tooltips/skill-{width}").Find("Description").Width);
        Assert.Equal(sentences == 0, client.SeesText("Chưa có mô tả"));
        client.ClickAt(new Vector2(20, 20)).WaitUntilGone("ToolTipInfoSkill", 0.7);
    });

    static BaseItemEquip Cell(Node row)
    {
        // The built cell is given its used and focus marks by hand, and the focus test reads the
        // second of them.
        var cell = BaseItemUI.Build<BaseItemEquip>(row, "Cell");
        (cell.iconUsed, cell.iconFocus) = (cell.Node.Group("Used"), cell.Node.Group("Focus"));
        return cell;
    }
}
