/*
 * Turns the classic team room into the card mode's room by changing its scene nodes in place. Room
 * checks the room type and looks for its own marker layer, then paints the backdrop, lays the
 * plates, moves the seats, dresses the start button and adds the loadout slots and the guide on a
 * top layer. Two components carry on from there: Seat swaps the ground for a platform when it
 * starts, and StartLabel watches the button's text after each frame. Missing nodes are mostly
 * passed over, and an exception is logged, so the classic room stays usable.
 */
namespace Port.UI;

// The team room, restyled for a card-mode room: backdrop, plates, seats on platforms, "TÌM TRẬN" and the slots and guide above.
public static partial class LoanUi
{
    const string RoomPanel = "Canvas/PanelRoom";
    const string StartPath = RoomPanel + "/PanelRightTeam/ButtonStart";
    const string Rules = "2 vs 2 · Chỉ số tối đa · Chọn thẻ phép\nđầu trận và phút 1:30 · Không mất cúp";
    const string Search = "TÌM TRẬN";
    const float BackdropWidth = 900;
    const float BackdropHeight = 380;

    /// <summary>Where the restyle puts things, from the centre of the 1136 × 640 screen.</summary>
    public static class Pos
    {
        public static readonly Vector2 Title = new(0, 184);
        public const float TitleW = 380;
        public static readonly Vector2 Vs = new(0, 8);
        public const float VsW = 228;
        public static readonly Vector2[] Enemies = [new(232, 12), new(424, 12)];
        public const float EnemyW = 188;
        public static readonly Vector2 Rules = new(0, -148);
        public const float RulesW = 360;
        /// <summary>
        /// Paired by index with the first two entries of panel.slot.
        /// </summary>
        public static readonly Vector2[] Seats = [new(-418, -40), new(-218, -40)];
        public const float SeatScale = 0.8f;
        public const float StartW = 284;
        public static readonly Vector2 Slots = new(0, -226);
        public const float SlotW = 50;
        public static readonly Vector2 Guide = new(210, -148);
    }

    /// <summary>Called at every setup of the team room; acts once per room scene, and only in a card-mode room.</summary>
    public static void Room(PanelRoom panel)
    {
        if (UserModel.getInstance().roomModel.currTypePlay != TypePlay)
            return;

        try
        {
            // The layer named RoomMark is the sign that this scene is done. It lives in the scene,
            // so a newly loaded room has none and is restyled again. It is made before the plates,
            // so after a failure further on, later setups of the same scene stop here.
            if (PortUi.Find(RoomPanel) is not { } room || room.Find(RoomMark) != null)
                return;

            room.Find("PanelRightTeam/Bgr")?.Active = false;
            room.Find("NotifyTrain")?.Active = false;
            Backdrop();

            var layer = Layer(room, RoomMark);
            // Takes the place of PanelLeft_1 among the children, so the plates are drawn behind
            // that panel and whatever follows it; without that panel they go behind everything in
            // the room.
            layer.SiblingIndex = PortUi.Find("Canvas/PanelRoom/PanelLeft_1")?.SiblingIndex ?? 0;
            Piece(layer, "title", Pos.Title.X, Pos.Title.Y, Pos.TitleW);
            Piece(layer, "vs", Pos.Vs.X, Pos.Vs.Y, Pos.VsW);
            foreach (var enemy in Pos.Enemies)
                Piece(layer, "enemy", enemy.X, enemy.Y, Pos.EnemyW);
            var rules = Piece(layer, "rules", Pos.Rules.X, Pos.Rules.Y, Pos.RulesW);
            var text = Kit.Txt(rules.Node, "Text", 16, new Color(1, 0.93f, 0.75f), Alignment.Center);
            Kit.Frac(text.Node, 0.06f, 0.12f, 0.94f, 0.88f);
            (text.Text, text.BestFit) = (Rules, true);
            Kit.Outline(text, new Color(0.15f, 0.06f, 0.02f), 1.2f);

            Seats(panel);
            StartButton();

            // A second layer, in front of the room's panels, because the slots and the guide
            // button have to be pressed while the plates are only looked at.
            var top = Layer(room, "LoanRoomTop");
            top.MoveToFront();
            LoanEquip.Slots(top, Pos.Slots.X, Pos.Slots.Y, Pos.SlotW);
            LoanGuide.Button(top, Pos.Guide.X, Pos.Guide.Y);
        }
        catch (Exception failure)
        {
            Log.Warning("LoanUi room: " + failure);
        }
    }

    /// <summary>Paints the mode's backdrop over the room's large pictures; only the scene's own "Image" keeps showing.</summary>
    public static void Backdrop()
    {
        // Without the picture or the canvas, the room's own pictures are left as they are.
        if (Spr("room/room_bg") is not { } backdrop || Node.FindActive("Canvas") is not { } canvas)
            return;

        var keep = canvas.Children.FirstOrDefault(child => child.Name == "Image");
        foreach (var image in canvas.GetAllInChildren<Image>(includeHidden: true))
        {
            // Both sides must reach the limit: a strip of 1136 by 300 is left alone, a picture of
            // 1136 by 640 is not.
            if (image.Sprite == null || image.Node.Width < BackdropWidth || image.Node.Height < BackdropHeight)
                continue;

            // The other large pictures turn transparent instead of inactive, so the nodes under
            // them go on showing. If the canvas has no child called "Image", each large picture
            // gets the backdrop instead.
            if (keep != null && image.Node != keep)
                image.Color = Color.Clear;
            else
                (image.Sprite, image.Color, image.Mode, image.KeepsAspect) = (backdrop, Color.White, ImageMode.Plain, false);
        }
    }

    /// <summary>One plate of the room: "room/" + its name, as high as its picture says for the width.</summary>
    public static Image Piece(Node parent, string name, float x, float y, float w)
    {
        var sprite = Spr("room/" + name);
        var image = Kit.Img(parent, name, sprite);
        // The height follows the picture's proportions: at w = 228, a picture of 400 by 100 gives
        // 57. With no picture the plate is half as high as wide, 114.
        image.Node.At(x, y, w, sprite is { } s ? w * s.Size.Y / s.Size.X : w / 2);
        return image;
    }

    /// <summary>The first two seats stand on the left, smaller, each on a platform.</summary>
    public static void Seats(PanelRoom panel)
    {
        if (panel.slot is not { } seats)
            return;

        // Zip stops at the shorter side, so a room with one seat places just that one.
        foreach (var (seat, place) in seats.Take(2).Zip(Pos.Seats))
        {
            seat.LocalPosition = place;
            seat.LocalScale = new Vector2(Pos.SeatScale);
            // GetOrAdd keeps a single Seat on each node, and so a single platform, even when this
            // runs again.
            seat.GetOrAdd<Seat>();
        }
    }

    public static void StartButton()
    {
        if (PortUi.Find(StartPath) is not { } start)
            return;

        // The picture is changed only when both the button's image and the new sprite exist; the
        // label below is taken over in either case.
        if (start.Get<Image>() is { } image && Spr("room/btn_timtran") is { } sprite)
        {
            (image.Sprite, image.Mode) = (sprite, ImageMode.Plain);
            start.Size = new Vector2(Pos.StartW, Pos.StartW * sprite.Size.Y / sprite.Size.X);
        }

        start.GetOrAdd<StartLabel>();
    }

    static Node Layer(Node room, string name)
    {
        // Centred and as large as the screen that Pos is measured on, so the numbers of Pos can be
        // used in it directly.
        var layer = room.Group(name, 1136, 640);
        layer.At(0, 0);
        return layer;
    }

    /// <summary>Puts a seat on the mode's platform, under the flying saucer where there is one.</summary>
    public sealed class Seat : Component
    {
        const float PlatformW = 230;
        const float BelowSaucer = 40;

        protected override void OnStart()
        {
            // "Bgr" is the picture that the platform replaces; a seat without it is left
            // unchanged.
            if (Node.Find("Bgr")?.Get<Image>() is not { } ground)
                return;

            var sprite = Spr("room/platform_blue");
            var platform = Kit.Img(Node, "LoanSeat", sprite);
            platform.Node.MoveToBack();
            platform.Node.Sized(PlatformW, sprite is { } s ? PlatformW * s.Size.Y / s.Size.X : PlatformW / 2);
            // Any missing link in this chain gives null, and the platform then goes where the old
            // ground picture is.
            var saucer = Node.Get<SlotRoomController>()?.avatarUI?.aniUfo?.Node;
            // Positions are turned into the seat's own space, as the platform is its child. The 40
            // below the saucer is therefore scaled with the seat: at 0.8 it comes to 32 in the
            // room.
            platform.Node.LocalPosition = saucer != null
                ? Node.ToLocal(saucer.Position) - new Vector2(0, BelowSaucer)
                : Node.ToLocal(ground.Node.Position);
            // Comes last, after the ground's position has been read; only its picture is switched
            // off, not the node.
            ground.Enabled = false;
        }
    }

    /// <summary>Keeps the host's start button reading "TÌM TRẬN", whatever the classic room writes there.</summary>
    public sealed class StartLabel : Component
    {
        Label? label;

        protected override void OnAfterFrame()
        {
            // The search is repeated each frame until a label turns up, then the result is kept.
            if (label == null)
            {
                label = Node.GetInChildren<Label>(includeHidden: true);
                if (label == null)
                    return;

                // Removes the label's translation component, so that it does not compete for the
                // text.
                label.Node.Get<Localize>()?.DestroyNow();
            }

            // The host is checked every frame, so a player who becomes host later gets the text
            // too, while guests keep what the room wrote. Comparing first avoids setting the same
            // text again each frame.
            if (UserModel.getInstance().roomModel.isHost() && label.Text != Search)
                label.Text = Search;
        }
    }
}
