/*
 * Builds the battle scene's nodes in code and stores them in the fields that the other methods
 * use. LayOut creates the script, centres the camera, and adds scenery, gauges and controls for
 * whichever scene type is asked for. Layout then adds the chat and settings buttons, which belong
 * to GameScene alone, so a scene built only through LayOut has no panelChat from here.
 */
using static Look;

public partial class GameScene
{
    const string AlertState = "Alert";
    const string BeatState = "Beat";

    /// <summary>The middle of a map of 13 × 13 cells.</summary>
    static readonly Vector2 Middle = new(3.3f, -3.3f);

    /// <summary>Lays a battle scene out around its script, for this scene and for those that derive from it.</summary>
    protected static (T Script, SceneFrame Frame) LayOut<T>() where T : GameScene, new()
    {
        var frame = Scene();
        var scene = new Node("Script").Add<T>();
        scene.mCamera = frame.Camera;
        scene.mCamera.Node.Position = Middle;

        var background = new Node("Background");
        scene.imgBG = Scenery(background, "bgr", Middle.X, order: -2);
        scene.foreBG = Scenery(background, "fore_bgr_1", 0.2f, order: -1);
        // The two foreground pieces stand 3.1 to either side of the middle, one order in front of
        // the background.
        scene.foreBG2 = Scenery(background, "fore_bgr", 6.4f, order: -1);

        scene.LayOutGauges(frame.Canvas);
        scene.LayOutControls(frame.Popups);
        return (scene, frame);
    }

    [Scene("GameScene")]
    static void Layout()
    {
        var (scene, frame) = LayOut<GameScene>();
        scene.LayOutButtons(frame.Popups);
    }

    static SpriteView Scenery(Node parent, string name, float x, int order) =>
        parent.Art(name, null, SortingLayer.Background, order).At(x, Middle.Y);

    void LayOutGauges(Node canvas)
    {
        var alert = canvas.Group("Alert").Fill().Dress(Art("Images/GameScene/alert")).Tinted(Color.White.WithAlpha(0));
        // The picture fills the canvas even while transparent, so it must not catch the touches
        // meant for the controls.
        alert.TakesInput = false;
        // Waits for FlashAlert; playing by itself would flash the edges as the scene opens.
        alertHp = alert.Node.Add<Animator>(animator => animator.AutoPlay = false);
        alertHp.State(AlertState, 0.6f).Alpha("", (0, 0.4f), (0.08f, 1), (0.6f, 0, Ease.QuadOut));

        var clock = canvas.Panel("PanelTime", Surface.Glass, 150, 80).Pin(Alignment.TopLeft, 81, -48).Node;
        clock.Picture("Icon", Sign.Clock, 32).Tinted(Gold).At(-48, 12);
        labelTime = clock.Text("Time", pen: Pen.Title with { Size = 36, Color = Color.White }).At(18, 13, 96, 50);
        labelPing = clock.Text("Ping", pen: Pen.Small.Left with { Size = 14 }).At(-25, -22, 80, 22);
        labelFps = clock.Text("Fps", pen: Pen.Hint.Right with { Size = 14 }).At(41, -22, 48, 22);

        labelCount = canvas.Text("TextCount", pen: Pen.Banner with { Size = 150 }, width: 240);
        // One beat lasts a second, as long as a number of the countdown stands, and ShowCount
        // replays it at each change.
        labelCount.Node.Add<Animator>().State(BeatState, 1).Scale("", (0, 1.9f), (0.25f, 1, Ease.BackOut), (1, 0.85f));
    }

    void LayOutButtons(Node popups)
    {
        var buttons = popups.Row("Buttons", gap: 2).Pin(Alignment.TopRight, -81, -34);
        var chat = buttons.RoundButton("ButtonChatText", Sign.Chat, Tone.Blue, showChatText, 50);
        notificationChat = chat.Node.Badge("Notification", size: 24).Node.Hidden();
        buttons.RoundButton("ButtonChat", Sign.Heart, Tone.Orange, showChat, 50);
        buttons.RoundButton("ButtonSetting", Sign.Gear, Tone.Violet, showSetting, 50);

        // The buttons above only hold their handlers, so the panels those open can be built after
        // them.
        panelChat = ChatTextInGame.LayOut(popups, this);
        popupChat = PopupChatIcon.Build(popups);
    }
}
