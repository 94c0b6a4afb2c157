/*
 * Builds the battle's on-screen controls as a tree of nodes and hands the pieces to the scene.
 * LayOutControls is the entry: it lays out the joystick, the pad and the picture arrows, of which
 * only the joystick's group starts visible, then the bomb button and the item slots. The static
 * helpers return what they build, so the scene's own fields are set in LayOutControls alone.
 * Widgets with a default place in HudLayout go through AtHome, while the others carry their
 * offsets here.
 */
using Port.UI;

public partial class GameScene
{
    const string ControlArt = "Images/Sprites/img01_";
    const float ArrowSpread = 66;

    /// <summary>
    /// Way is a unit step with y growing upwards. LayOutArrow takes both an arrow's offset and its
    /// rotation from it, so the two cannot disagree.
    /// </summary>
    static readonly (string Name, Misc.GameDirection Direction, Vector2 Way)[] PadArrows =
    [
        ("ArrowUp", Misc.GameDirection.UP, Vector2.UnitY),
        ("ArrowDown", Misc.GameDirection.DOWN, -Vector2.UnitY),
        ("ArrowLeft", Misc.GameDirection.LEFT, -Vector2.UnitX),
        ("ArrowRight", Misc.GameDirection.RIGHT, Vector2.UnitX),
    ];

    /// <summary>Builds "Control" on the popup canvas: the three ways to steer, the bomb button and the skill buttons.</summary>
    public void LayOutControls(Node popups)
    {
        var control = panelControl = popups.Group("Control").Fill();
        mJoystick = LayOutJoystick(control.Group("Control-Joystick").Fill().Group("Joystick").Fill());
        mInstance = LayOutPad(control.Group("PanelController").Fill().Hidden());

        // These arrows are only pictures: the unseen joystick beneath them takes the presses.
        dPad = control.Group("Control-Dpad").Pin(Alignment.BottomLeft, 0, 0).Hidden();
        foreach (var (name, _, way) in PadArrows)
            LayOutArrow(dPad, name, way);

        controlBomb = control.Group("Control-Bomb").Fill();
        var bomb = AtHome(controlBomb.Picture("JumpButton", ControlArt + "79"), HudLayout.Bomb);
        bomb.Node.Add<ScreenButton>(button => button.ButtonName = "PutBomb");

        // List position and slot index part at the end: SlotRevival is entry 4 but passes 3 to
        // useItem, as Slot4 does. Q, W and R are fixed texts that equal the defaults in HotKey for
        // the hero skill, the pet skill and revival.
        lstItemEquip =
        [
            LayOutSlot(control, "Slot1", 0, "").Pin(Alignment.BottomRight, -66, 214).Hidden(),
            AtHome(LayOutSlot(control, "Slot2", 1, "Q"), HudLayout.Hero).Hidden(),
            AtHome(LayOutSlot(control, "Slot3", 2, "W"), HudLayout.Pet).Hidden(),
            LayOutSlot(control, "Slot4", 3, "").Pin(Alignment.BottomRight, -60, 310).Hidden(),
            AtHome(LayOutSlot(control, "SlotRevival", 3, "R"), HudLayout.Bomb).Hidden(),
        ];
        // Relies on SlotRevival staying the last entry of the list.
        lstItemEquip[^1].icon.Sprite = Look.Art("Images/GameScene/revival");
    }

    static T AtHome<T>(T widget, string part) where T : Component
    {
        // The part must have a default place outside pad mode, since a missing one throws here.
        // Its one size serves as both width and height.
        var home = HudLayout.Default(part, padMode: false)!.Value;
        if (widget is Graphic graphic)
            graphic.TakesInput = true;
        return widget.Sized(home.Size, home.Size).Pin(home.Corner, home.Centre.X, home.Centre.Y);
    }

    static void LayOutThumbRoom(Node parent)
    {
        var zone = parent.Group("TouchZone").Fill();
        // The zone spans the left half of its parent and 0.6 of its height, so it scales with the
        // screen.
        zone.SetAnchors(Vector2.Zero, new Vector2(0.5f, 0.6f));
        zone.Add<Image>().Tinted(Color.Clear);
    }

    static Joystick LayOutJoystick(Node area)
    {
        LayOutThumbRoom(area);
        var ring = AtHome(area.Picture("Base", ControlArt + "78"), HudLayout.Stick).Node;
        // The second Sized replaces the size from HudLayout, which leaves the stick smaller or
        // larger than its ring but on the same home.
        var stick = AtHome(area.Picture("Stick", ControlArt + "76"), HudLayout.Stick).Sized(96, 96).Node;
        return area.Add<Joystick>(joystick => (joystick.Base, joystick.Stick) = (ring, stick));
    }

    static PanelController LayOutPad(Node area)
    {
        // Made before its children, because each DPadButton below needs the pad to report to.
        var pad = area.Add<PanelController>();
        LayOutThumbRoom(area);
        pad.mGroupTouchPad = area.Group("TouchPad");
        var ring = pad.mGroupTouchPad.Picture("Circle", ControlArt + "92", PanelController.SIZE_CIRCLE_KNOB);
        ring.TakesInput = true;
        pad.mTransformCircle = ring.Node;
        pad.mTransformKnob = pad.mGroupTouchPad.Picture("Knob", ControlArt + "93", 96).Node;
        pad.mGroupCheck = area.Group("Check");
        pad.mGroupDPad = area.Group("DPad").At(-356, -186).Hidden();
        foreach (var (name, direction, way) in PadArrows)
        {
            var arrow = LayOutArrow(pad.mGroupDPad, name, way);
            arrow.TakesInput = true;
            arrow.Node.Add<DPadButton>(button => (button.mDirection, button.mPanelController) = (direction, pad));
        }

        return pad;
    }

    static Image LayOutArrow(Node group, string name, Vector2 way)
    {
        var arrow = group.Picture(name, "Images/GameScene/dpad_arrow").At(way.X * ArrowSpread, way.Y * ArrowSpread);
        // The picture points right when unturned: right gives 0 degrees, up 90, down -90 and left
        // a half turn.
        arrow.Node.Rotation = float.RadiansToDegrees(MathF.Atan2(way.Y, way.X));
        return arrow;
    }

    static ItemEquip LayOutSlot(Node control, string name, int index, string hotKey)
    {
        // 80 is the final size only for slots that are not passed through AtHome afterwards.
        var face = control.Picture(name, ControlArt + "77", 80);
        var slot = face.Node.Add<ItemEquip>();
        face.Clickable(() => slot.useItem(index));
        slot.idSlot = index;
        slot.icon = face.Node.Picture("Icon").Fill(14);
        // Filled with an amount of 0, the cooldown picture starts out showing nothing.
        slot.bgrCountdown = face.Node.Picture("Countdown", "Images/GameScene/cooldown").Fill(5);
        (slot.bgrCountdown.Mode, slot.bgrCountdown.Fill) = (ImageMode.Filled, 0);
        slot.labelTime = face.Node.Text("Time", pen: Pen.Title).Fill(8);
        slot.labelNumber = face.Node.Text("Number", pen: Pen.Body.Right, width: 50).Pin(Alignment.BottomRight, -28, 16);

        var keyCap = face.Node.Panel("Key", Surface.Pill, height: 28).Pin(Alignment.Bottom, 0, 6).Node;
        slot.labelNote = keyCap.AsRow(padding: new Padding(14, 0, 14, 0)).Hugging(height: false).Word("Note", hotKey, Pen.Small);
        return slot;
    }
}
