/*
 * Builds the editor's node tree on an overlay canvas: a dark background, one draggable item per
 * part of the HUD, and a bar with the size, reset and close buttons. Build runs once, from Open,
 * and fills the items and marks tables and the bar and title fields that the rest of the class
 * relies on. The bar's buttons call straight into Resize, ResetAll and Close, while each item
 * carries a Drag that forwards its pointer events.
 */
namespace Port.UI;

public sealed partial class HudEditor
{
    const int SortingOrder = 450;
    const float SizeStep = 0.1f;

    void Build()
    {
        Node.AsCanvas(SortingLayer.Default, SortingOrder, CanvasSpace.Overlay);
        // Takes input itself, so that a press beside the items stops at the background.
        Kit.Img(Node, "Bg", null).Fill().Tinted(new Color(0.05f, 0.08f, 0.13f, 0.95f)).TakesInput = true;

        var hint = Kit.Txt(Node, "Hint", 20, Color.White.WithAlpha(0.8f), Alignment.Center).Sized(900, 30).Pin(Alignment.Top, 0, -28);
        hint.Text = "Kéo nút để dời chỗ. Chạm 1 nút rồi bấm − / + để đổi cỡ. Tự lưu ngay.";
        foreach (var part in HudLayout.Parts)
            MakeItem(part);

        // The hero button's name reaches under the pet button.
        items[HudLayout.Hero].MoveToFront();
        MakeBar();
        // Comes last, since Pick reads the items, the marks, the bar and the title. It also gives
        // the first part its highlight and writes the title.
        Pick(picked);
    }

    void MakeBar()
    {
        var face = Kit.Img(Node, "Bar", Look.Art(Surface.Plain)).At(0, 120, 560, 130).Tinted(new Color(0.12f, 0.08f, 0.2f, 0.92f));
        (bar, face.Mode, face.TakesInput) = (face.Node, ImageMode.Sliced, true);
        Kit.Outline(face, new Color(1, 0.82f, 0.3f, 0.8f), 2);

        title = Kit.Txt(bar, "Title", 26, new Color(1, 0.86f, 0.36f, 1), Alignment.Center);
        Kit.Frac(title.Node, 0.03f, 0.06f, 0.97f, 0.42f);
        Kit.Outline(title, new Color(0.22f, 0.04f, 0.3f, 1), 2);

        MakeButton(bar, "btn_minus", "", -215, 56, () => Resize(-SizeStep));
        MakeButton(bar, "btn_plus", "", -150, 56, () => Resize(SizeStep));
        MakeButton(bar, "btn_type1_4", "Mặc định", 10, 160, ResetAll);
        MakeButton(bar, "btn_type1_1", "Xong", 185, 140, Close);
    }

    static void MakeButton(Node parent, string sprite, string text, float x, float width, Action action)
    {
        var face = Kit.Img(parent, "Btn_" + sprite, Look.Art("images/common/button/" + sprite));
        // Without its sprite a button still shows: it gets a plain colour, and an icon button gets
        // a sign as its text.
        if (face.Sprite == null)
            face.Color = new Color(0.35f, 0.2f, 0.55f, 1);
        if (face.Sprite == null && text == "")
            text = sprite == "btn_minus" ? "−" : "+";

        // Decided after the fallback above, so an icon button that had to take a sign is laid out
        // as a captioned one: 50 high and sliced, not 56 and square.
        face.KeepsAspect = text == "";
        face.Sized(width, face.KeepsAspect ? 56 : 50).Pin(Alignment.Bottom, x, 40);
        if (text != "")
        {
            face.Mode = ImageMode.Sliced;
            HudLayout.Caption(face.Node, text, 24).Fill(0, 0, 0, 6);
        }

        Kit.Press(face, action, true);
    }

    void MakeItem(string part)
    {
        var (corner, _, size) = Home(part);
        // Entered in the table before Place, which looks the item up there. The zero offset is
        // only provisional, as Place sets the real position.
        var item = items[part] = Node.Group("Part_" + part, size, size).Pin(corner, 0, 0);
        var mark = marks[part] = item.Group("Mark").Fill(-8).Dress(Look.Art(Surface.Plain));
        mark.TakesInput = false;
        // Starts with alpha 0; Pick raises it to 0.9 for the chosen part and keeps the colour.
        Kit.Outline(mark, new Color(1, 0.9f, 0.5f, 0), 2);
        DrawControl(item, part, size);

        var name = HudLayout.Caption(item, HudLayout.Names[part], 19, outlineAlpha: 0.8f);
        name.Pin(Alignment.Top, 0, 17).Sized(size + 80, 26).Node.Name = "Name";

        // Invisible, but it gives the whole square a surface to press, whatever the pictures
        // inside cover.
        item.Add<Image>().Tinted(Color.Clear);
        item.Add<Drag>(drag => (drag.Editor, drag.Part) = (this, part));
        Place(part);
    }

    static void DrawControl(Node item, string part, float size)
    {
        const string Art = "images/sprites/img01_";
        switch (part)
        {
            case HudLayout.Stick:
                item.Picture("Base", Art + "78").Fill();
                // The knob takes 46% of the part's size: 92 for a size of 200.
                item.Picture("Knob", Art + "76", 0.46f * size);
                break;
            case HudLayout.Bomb:
                item.Picture("Bomb", Art + "79").Fill();
                break;
            default:
                var slot = item.Picture("Slot", Art + "77").Fill().Node;
                // A part other than the stick, the bomb and the hero button gets the pet caption,
                // so a new part needs its own case.
                var text = part == HudLayout.Hero ? "Skill\nnhân vật" : "Skill\npet";
                HudLayout.Caption(slot, text, 17, outlineAlpha: 0.7f).Fill(10).Node.Name = "In";
                break;
        }
    }
}
