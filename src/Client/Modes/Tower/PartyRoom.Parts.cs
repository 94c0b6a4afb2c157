/*
 * Drives three pieces of the party interface, each on its own clock. Seat looks its nodes up once
 * at start, keeps null for whatever is absent, then polls and matches the member's shown name
 * against Floors, which it shares with the rest of PartyRoom. Footnote keeps rewriting matching
 * labels for about a second and then disables itself. Banner runs as one routine that waits,
 * builds its own canvas, fades in and out and destroys its node. All timing is in real time, so a
 * changed game speed does not stretch it.
 */
namespace Port.UI;

// The three components of a tower room: a seat's platform and badge, the friend list's footnote and the battle's banner.
public static partial class PartyRoom
{
    /// <summary>Stands a seat's member on a platform, with a badge of their own floor.</summary>
    public sealed class Seat : Component
    {
        const float RefreshSeconds = 0.25f;

        public SlotRoomController? ctrl;
        public Image? platform;
        public Image? badge;
        public Label? badgeText;
        public Label? invite;
        public float next;

        protected override void OnStart()
        {
            ctrl = Node.Get<SlotRoomController>();
            // Without this node the other fields stay null. OnFrame still runs, which is why it
            // checks each of them.
            if (Node.Find("Bgr") is not { } back)
                return;

            if (back.Get<Image>() is { } backImage)
            {
                platform = Kit.Img(Node, "TowerSeat", Kit.Spr("seat_off"));
                platform.Node.MoveToBack();
                // The platform stands 42 units under the avatar, or under the old background when
                // there is no avatar to measure from.
                var under = ctrl?.avatarUI.OrNull()?.Node.LocalPosition ?? back.LocalPosition;
                platform.Node.At(under.X, under.Y - 42, 250, 116.77116f);
                // Only the picture is disabled, not its node, because the name plate and the
                // invite button are children of that node and must keep showing.
                backImage.Enabled = false;
            }

            if (back.Find("TitleName") is { } plate && plate.Get<Image>() is { } plateImage)
            {
                // A relative shift, so it may run only once for a seat.
                plate.AnchoredPosition -= new Vector2(0, 20);
                (plateImage.Sprite, plateImage.Color) = (Kit.Spr("nameplate"), Color.White);
                // Sliced reads the border of the current sprite, so it has to follow the sprite's
                // assignment.
                Sliced(plateImage);
                badge = Sliced(Kit.Img(plate, "TowerFloor", Kit.Spr("badge")));
                badge.Node.Pin(Alignment.Bottom, 0, -18).Sized(124, 40);
                badgeText = Kit.Label(badge.Node, "", 20, Gold);
                Kit.Outline(badgeText, Ink, 1.5f);
                // Hidden until OnFrame finds a floor for the member.
                badge.Node.Active = false;
            }

            if (back.Find("ButtonInvite/Text") is { } text)
            {
                text.Get<Localize>()?.Destroy();
                invite = text.Get<Label>();
            }
        }

        protected override void OnFrame()
        {
            // The field starts at zero, so the first frame refreshes at once.
            if (Time.RealNow < next)
                return;

            next = Time.RealNow + RefreshSeconds;
            var occupied = ctrl?.avatarUI.OrNull()?.Node.Active == true;
            platform?.Sprite = Kit.Spr(occupied ? "seat_on" : "seat_off");
            if (badge != null)
            {
                var name = ctrl == null ? "" : RichText.Strip(ctrl.nameUser.Text);
                // Strip removes markup so that the bare name can match a key. An empty seat skips
                // the lookup and leaves floor unassigned, hence the second read of Floors below.
                var known = occupied && Floors.TryGetValue(name, out var floor);
                badge.Node.Active = known;
                if (known)
                    badgeText!.Text = "Tầng " + Floors[name];
            }

            if (invite != null && invite.Text != "Mời bạn")
                invite.Text = "Mời bạn";
        }
    }

    /// <summary>Turns the friend list's line about adventures into the rule of the team's floor.</summary>
    public sealed class Footnote : Component
    {
        /// <summary>
        /// Must not contain the phrase that Relabel searches for, or finished labels would match
        /// again on every frame.
        /// </summary>
        public const string Rule = "* Đội đánh tầng của người thấp nhất, máu quái +60% mỗi người thêm";

        public float until;

        protected override void OnStart() => until = Time.RealNow + 1;

        protected override void OnAfterFrame()
        {
            Relabel();
            if (Time.RealNow <= until)
                return;

            Relabel();
            // Ends the callbacks; a label that changes after this keeps its new text.
            Enabled = false;
        }

        void Relabel()
        {
            foreach (var label in Node.GetAllInChildren<Label>(includeHidden: true).Where(label => label.Text.Contains("thám hiểm")))
            {
                label.Node.Get<Localize>()?.Destroy();
                label.Text = Rule;
            }
        }
    }

    /// <summary>Shows the floor's rule across a tower battle for a few seconds, a moment after it begins.</summary>
    public sealed class Banner : Component
    {
        /// <summary>
        /// Both fades are in alpha per second: 4 takes a quarter of a second, 2 takes half a
        /// second.
        /// </summary>
        const float FadeIn = 4;
        const float FadeOut = 2;

        /// <summary>
        /// Read once, after the opening wait, so it must be set before then.
        /// </summary>
        public string Line = "";

        protected override void OnStart() => StartRoutine(Show());

        IEnumerable<Wait> Show()
        {
            yield return Wait.RealSeconds(2.5f);

            Node.Add<CanvasScaler>(scaler => (scaler.Mode, scaler.Match) = (ScreenMatch.WidthOrHeight, 1));
            Node.Add<Canvas>(canvas => (canvas.Space, canvas.Order) = (CanvasSpace.Overlay, 400));
            // Starts at zero alpha so that nothing flashes up while the band is built, and takes
            // no input so that the battle below stays playable.
            var group = Node.Add<CanvasGroup>(group => (group.Alpha, group.TakesInput, group.Interactable) = (0, false, false));

            var band = Kit.Img(Node, "Band", null).Tinted(new Color(0.12f, 0.05f, 0.2f, 0.82f)).Node;
            (band.AnchorMin, band.AnchorMax) = (new(0, 0.5f), new(1, 0.5f));
            (band.SizeDelta, band.AnchoredPosition) = (new(0, 74), new(0, 120));

            var text = Kit.Txt(band, "Text", 30, new Color(1, 0.88f, 0.35f), Alignment.Center);
            text.Node.Fill(40, 0, 40, 0);
            text.Font = Resources.Load<Font>("fonts/UTM Kabel KT") ?? Font.Default;
            text.Text = Line;
            text.Node.Add<Outline>(outline => (outline.Color, outline.Distance) = (new(0, 0, 0, 0.9f), new(2, -2)));

            while (group.Alpha < 1)
            {
                group.Alpha += FadeIn * Time.RealDelta;
                yield return Wait.NextFrame;
            }

            yield return Wait.RealSeconds(4);
            // The loop stops before it writes a zero alpha; destroying the node removes the last
            // faint frame.
            for (var alpha = 1f; alpha > 0; alpha -= FadeOut * Time.RealDelta)
            {
                group.Alpha = alpha;
                yield return Wait.NextFrame;
            }

            // Takes this component and everything on the node along, so the banner needs a node of
            // its own.
            Node.Destroy();
        }
    }
}
