/*
 * Builds what the tutorial adds to the screen: the progress gauge, the marker on the map and a
 * panel for each lesson. Layout makes the scene, then calls LayOutMarker and LayOutLessons, which
 * fill the fields that Script later switches on and off. Say draws the speech bubbles; News wraps
 * it for messages that time out, and the local Ask for instructions that stay. Pointing adds an
 * arrow that follows a control. The panels start hidden, apart from the welcome, and the buttons
 * on the last ones let the player go on.
 */
using static Look;

public sealed partial class GameTutorialScene
{
    const int CoachHero = 6;
    const float BubbleWidth = 600;
    const float BubbleHeight = 104;
    /// <summary>
    /// Also the spacing of the four direction keys, which therefore touch.
    /// </summary>
    const float CapSize = 42;

    /// <summary>The mark on the cell to go to.</summary>
    public Node targetPos = null!;

    /// <summary>
    /// Filled from 0 to 1 by Pass, a twelfth at a time.
    /// </summary>
    public Image progress = null!;

    // News, which hides itself: the welcome, and what the three blasts did.
    public VxAutoHidden step1 = null!;
    public VxAutoHidden step3Done = null!;
    public VxAutoHidden step4Done = null!;
    public VxAutoHidden step5Done = null!;

    // Instructions, which stay until they have been followed.
    public Node walkHint = null!;
    /// <summary>
    /// Used twice, for both runs to the shelter.
    /// </summary>
    public Node runHint = null!;
    public Node dareHint = null!;
    public Node step2 = null!;
    /// <summary>
    /// Used for both bombs against the first enemy.
    /// </summary>
    public Node step4 = null!;
    public Node step7 = null!;
    public Node step8 = null!;
    public Node step9 = null!;
    public Node step10 = null!;
    public Node step11 = null!;

    [Scene(SceneName)]
    static void Layout()
    {
        var (scene, frame) = LayOut<GameTutorialScene>();
        scene.labelTime.Node.Parent!.Hidden();
        var gauge = frame.Canvas.Panel("Progress", Surface.Glass, 172, 84).Pin(Alignment.TopLeft, 98, -54).Node;
        gauge.Text("Title", Term("Tanthu"), Pen.Heading, 152).At(0, 16);
        scene.progress = gauge.Bar("Bar", Tone.Green, 144, 22).Fill;
        scene.progress.Fill = 0;
        // The field above holds only the bar's fill, so the bar itself is looked up by name to be
        // placed.
        gauge.Require("Bar").At(0, -18);

        scene.LayOutMarker();
        scene.LayOutLessons(frame.Popups.Group("Lessons").Fill());
    }

    /// <summary>The coach's speech bubble, hidden. Its text names the keys, which are also drawn beside it.</summary>
    static Node Say(Node parent, string name, string term, Alignment edge, params HotKeyEnum[] keys)
    {
        var lesson = parent.Group(name).Fill().Hidden();
        // Moves the bubble inwards from its edge: 64 down from the top, 64 up from the bottom.
        var bubble = lesson.Panel("Bubble", Surface.Bubble, BubbleWidth, BubbleHeight)
            .Pin(edge, 12, edge == Alignment.Top ? -64 : 64);
        // Lets presses through to whatever lies under the bubble.
        bubble.TakesInput = false;
        bubble.Node.Picture("Coach", size: 116).Pin(Alignment.Left, 30, 2).Sprite = Util.createSpriteAvatar(CoachHero);

        // The names of the keys replace "{0}" in the term; a term without it is shown as it is.
        var words = string.Format(Terms.Get(term), Util.StringColor(HotKey.NameOf(keys), "#d6281e"));
        // With keys, the margin grows from 20 to 160 to leave room for the caps drawn there.
        bubble.Node.Text("Text", words, Pen.Ink.Left).Fill(86, 8, keys.Length > 0 ? 160 : 20, 12);
        LayOutKeys(bubble.Node.Group("Keys").Pin(Alignment.Right, -86, 2), keys);
        // Finds the panel by its name, so "Bubble" must be the same here and above.
        lesson.Add<Animator>().State("Enter", 0.3f).Scale("Bubble", (0, 0.6f), (0.3f, 1, Ease.BackOut));
        return lesson;
    }

    /// <summary>One key, or the four directions as they lie on a keyboard.</summary>
    static void LayOutKeys(Node group, HotKeyEnum[] keys)
    {
        foreach (var (i, action) in keys.Index())
        {
            // A lone key with a longer name gets a cap of 126; the direction keys stay at 42 so
            // that they fit together.
            var width = keys.Length == 1 && HotKey.NameOf(action).Length > 1 ? 3 * CapSize : CapSize;
            var cap = group.Group("Key", width, CapSize).Dress(Art(Tone.Violet));
            cap.TakesInput = false;
            cap.Node.Text("Text", HotKey.NameOf(action), Pen.Body with { Size = 21 }).Fill(4, 1, 4, 7);
            // The first key lands at (0, 21), the others at -42, 0 and 42 across and 21 down. The
            // array must therefore run up, left, down, right.
            if (keys.Length > 1)
                cap.At(i == 0 ? 0 : (i - 2) * CapSize, (i == 0 ? 1 : -1) * CapSize / 2);
        }
    }

    /// <summary>
    /// The panel hides itself when the seconds are over, and Read in the script waits for just
    /// that.
    /// </summary>
    static VxAutoHidden News(Node parent, string name, string term, float seconds) =>
        Say(parent, name, term, Alignment.Bottom).Add<VxAutoHidden>(panel => panel.timeHidden = seconds);

    /// <summary>An arrow that bobs over a control for as long as a lesson shows.</summary>
    static Node Pointing(Node lesson, Node control)
    {
        var pointer = lesson.Group("Pointer");
        pointer.Picture("Arrow", LevelScene.ArtFolder + "pointer");
        pointer.Add<Pointer>(made => made.target = control);
        // Moves the picture and not the group, whose position Pointer overwrites each frame. It
        // ends at the height where it began, so the loop does not jump.
        pointer.Add<Animator>().State("Bob", 0.8f, loop: true).Y("Arrow", (0, 70), (0.4f, 86), (0.8f, 70));
        return lesson;
    }

    void LayOutMarker()
    {
        // Belongs to the map and not to the canvas: Mark puts it on a cell, and its heights are in
        // map units.
        targetPos = new Node("Target").Hidden();
        targetPos.Art("Ring", LevelScene.ArtFolder + "target", SortingLayer.Background, 50);
        targetPos.Art("Arrow", LevelScene.ArtFolder + "pointer", SortingLayer.Effect, 0);
        targetPos.Add<Animator>().State("Beckon", 0.8f, loop: true)
            .Scale("Ring", (0, 0.9f), (0.4f, 1.08f), (0.8f, 0.9f))
            .Y("Arrow", (0, 0.42f), (0.4f, 0.58f), (0.8f, 0.42f));
    }

    void LayOutLessons(Node lessons)
    {
        // The arrow goes to the first child of the bomb control, so the order of the children
        // matters.
        var bombButton = controlBomb.Children[0];

        step1 = News(lessons, "step1", "Tanthu_Chao", 4);
        // Say leaves every lesson hidden, but the welcome is to show from the start.
        step1.Node.Active = true;
        walkHint = Ask("walkHint", "Tanthu_Di", HotKey.Directions);
        step2 = Pointing(Ask("step2", "Tanthu_Datbom", HotKeyEnum.PutBomb), bombButton);
        runHint = Ask("runHint", "Tanthu_Chay", HotKey.Directions);
        step3Done = News(lessons, "step3", "Tanthu_Quai", 3.5f);
        step4 = Ask("step4", "Tanthu_Danhquai", HotKeyEnum.PutBomb);
        // From here the group names run one ahead of the fields: step4Done is "step5" and
        // step5Done is "step6".
        step4Done = News(lessons, "step5", "Tanthu_Trung", 2.5f);
        dareHint = Ask("dareHint", "Tanthu_Dunggan", HotKey.Directions);
        step5Done = News(lessons, "step6", "Tanthu_Bong", 4.5f);
        step7 = Pointing(Ask("step7", "Tanthu_Kynang", HotKeyEnum.SkillHero), HeroSlot.Node);
        step8 = Pointing(Ask("step8", "Tanthu_Thucung", HotKeyEnum.SkillPet), PetSlot.Node);

        step9 = Ask("step9", "Tanthu_Caidat");
        // A child of the lesson, so it comes and goes with it. The script moves on once step9 is
        // inactive.
        var gear = step9.RoundButton("ButtonSetting", Sign.Gear, Tone.Violet, SettingClick, 64).Pin(Alignment.TopRight, -48, -48);
        // The gear is at the top edge, so the arrow is turned to point up from below it.
        Pointing(step9, gear.Node).Require("Pointer").Rotation = 180;
        LayOutSettings(lessons);
        LayOutEnd(lessons);

        Node Ask(string name, string term, params HotKeyEnum[] keys) => Say(lessons, name, term, Alignment.Top, keys);
    }

    void LayOutSettings(Node lessons)
    {
        step10 = lessons.Group("step10").Fill().Hidden().Dimmed();
        var box = step10.Panel("Content", Surface.Frame, 860, 570).At(0, -8).Node;
        box.Title(Term("Tanthu_Phim"));
        HotKeyPanel.Build(box).At(0, 46);
        box.Text("Note", Term("Tanthu_Doiphim"), Pen.Small, 780).At(0, -166);
        // Hiding the panel is the signal that SeeTheSettings waits for.
        box.Button("Understood", Term("Tanthu_Dahieu"), Tone.Green, () => step10.Active = false).WithIcon(Sign.Check).At(0, -222);
    }

    /// <summary>
    /// The script ends by showing this panel and waits for nothing more; ContinueClick leads on
    /// from here.
    /// </summary>
    void LayOutEnd(Node lessons)
    {
        step11 = lessons.Group("step11").Fill().Hidden().Dimmed();
        step11.Celebration(Term("Tanthu_Xong")).Picture("Trophy", "Images/Common/item_cup", 190);
        step11.Text("Text", Term("Tanthu_Sansang"), width: 760).At(0, -130);
        step11.Button("Continue", Term("Tanthu_Vaosanh"), Tone.Orange, ContinueClick).WithIcon(Sign.Play).At(0, -210, 260, 72);
    }

    /// <summary>Stays on a control, which the player may have moved.</summary>
    sealed class Pointer : Component
    {
        public Node target = null!;

        /// <summary>
        /// Done after the frame, so that the arrow does not trail a control moved during it.
        /// </summary>
        protected override void OnAfterFrame() => Node.Position = target.Position;
    }
}
