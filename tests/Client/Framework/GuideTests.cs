/*
 * Tests the guides that lead a new player from control to control. For a named scene, GuideManager
 * lays an overlay over everything and puts a copy of the wanted control on it, with an arrow and a
 * help box; pressing the copy does what the control does and closes the overlay. Which step comes
 * up depends on those already marked done, so the tests call setGuideDone before moving on to a
 * later scene. WithGuides prepares the user, a backdrop and the manager for each test.
 */
using System.Text;

namespace Zelk.Client.Tests;

/// <summary>The guides, on a small scene that has only the controls that they point at.</summary>
public sealed class GuideTests
{
    const string Overlay = "GameSelectGuide(Clone)";

    [Fact]
    public Task Only_the_copy_can_be_pressed_and_it_does_what_the_control_does() => WithGuides((client, guides) =>
    {
        // Gathers presses in order, so the final "chest tab" proves that each action ran once and
        // in turn.
        var pressed = new StringBuilder();
        var chest = Util.CanvasPanel.PictureButton("Chest_Btn", "Images/Common/item_gold", "Rương", () => pressed.Append("chest ")).At(170, -200);
        Util.CanvasPanel.Button("Tab_Pet", "Thú cưng", Tone.Blue).At(-300, 250).Clicked.Add(() => pressed.Append("tab"));

        guides.initGuideScene("GameSelectScene");
        client.Wait(0.2).Photograph("popups/guide");
        // The copy must lie exactly over its control, or the player would see it jump.
        Assert.True(Vector2.Distance(chest.Node.Position, client.Find("Content/Chest_Btn").Position) < 0.001f);
        Assert.False(client.CanClick("Tab_Pet") || client.Find("Help").ScreenRect().Overlaps(chest.Node.ScreenRect()));
        Assert.True(client.Sees("down"));

        var help = Node.FindAll<ArrowGuide>().Find(arrow => arrow.help.Active)!;
        // The help box grows with its text, so a long one is tried as well: it must still keep
        // clear of the chest.
        help.showHelp(new Vector2(743, 144), string.Concat(Enumerable.Repeat("Mở rương để nhận quà miễn phí nào! ", 6)));
        client.Frames(1).Photograph("popups/guide-long");
        Assert.False(client.Find("Help").ScreenRect().Overlaps(chest.Node.ScreenRect()));
        client.Click("Content/Chest_Btn").WaitUntilGone(Overlay);

        guides.setGuideDone(GuideManager.GUIDE_OPEN_CHEST);
        guides.initGuideScene("PopupEquip");
        // The arrow points up at the tab near the top of the screen, where it pointed down at the
        // chest near the bottom.
        Assert.True(client.Sees("up"));
        client.Click("Content/Tab_Pet").WaitUntilGone(Overlay);
        Assert.Equal("chest tab", pressed.ToString());
    });

    [Fact]
    public Task The_pet_tab_is_copied_at_its_pictures_size_and_a_framed_tab_at_its_own() => WithGuides((client, guides) =>
    {
        var tab = Util.CanvasPanel.PictureButton("Tab_Pet", "Images/Common/item_gold", "Thú cưng", size: 30).At(-300, 250);
        guides.setGuideDone(GuideManager.GUIDE_OPEN_CHEST);
        guides.initGuideScene("PopupEquip");
        var copy = client.Find("Content/Tab_Pet");
        // The tab was made at size 30, yet the copy takes the size of the sprite. The centres are
        // compared next because the two sizes differ.
        Assert.Equal(tab.Node.Require<Image>().Sprite!.Size, copy.Size);
        Assert.True(Vector2.Distance(tab.Node.WorldRect.Center, copy.WorldRect.Center) < 0.001f);
        client.Click("Content/Tab_Pet").WaitUntilGone(Overlay);

        tab.Node.Destroy();
        // Lets a frame pass after the destruction, before a new control takes the same name.
        client.Frames(1);
        var framed = Util.CanvasPanel.Button("Tab_Pet", "Thú cưng", Tone.Blue).At(-300, 250);
        guides.initGuideScene("PopupEquip");
        Assert.Equal(framed.Node.Size, client.Find("Content/Tab_Pet").Size);
    });

    /// <summary>
    /// The first name leaves Button_Attack missing; the second makes it a bare group that cannot be
    /// pressed. Both must end the guides, or the player would be stuck behind an overlay.
    /// </summary>
    [Theory]
    [InlineData("SomethingElse")]
    [InlineData("Button_Attack")]
    public Task A_step_whose_control_is_missing_or_dead_ends_the_guides_and_leaves_no_overlay(string name) => WithGuides((client, guides) =>
    {
        Util.CanvasPanel.Group(name, 100, 100);
        guides.setGuideDone(GuideManager.GUIDE_OPEN_CHEST);
        guides.setGuideDone(GuideManager.GUIDE_EQUIP_PET);

        guides.initGuideScene("PopupGate");
        Assert.False(client.Frames(1).Sees(Overlay));
        Assert.True(guides.getGuide(GuideManager.GUIDE_ALL_DONE));

        // Progress belongs to a user id, so another user starts with the guides not done.
        UserModel.getInstance().userId++;
        Assert.False(guides.getGuide(GuideManager.GUIDE_ALL_DONE));
    });

    static Task WithGuides(Action<Player, GuideManager> test) => Journey.Inside(client =>
    {
        // The id is set before the manager is fetched, so that progress is read and written for
        // user 5.
        UserModel.getInstance().userId = 5;
        test(client.Show(PopupTests.Backdrop), GuideManager.getInstance());
    });
}
