/*
 * Builds the e-mail popup's nodes in code, once for each popup that Open creates. Make fills the
 * fields that Show, Labels and Tell write to, and only then subscribes to AccountEmail.Changed,
 * shows the state already known and asks the server for a fresh one. Controls for different steps
 * are created together, some in the same place, and Show decides which are active. The static
 * helpers below Make each build one kind of control.
 */
using static Port.UI.SettingTab;

namespace Port.UI;

public sealed partial class EmailPopup
{
    const int LongestAddress = 120;

    static readonly Border PanelBorder = new(Left: 140, Top: 150, Right: 140, Bottom: 110);

    void Make(Node root)
    {
        var dim = Kit.Img(root, "Dim", null).Fill().Tinted(Color.Black.WithAlpha(0.5f));
        // The dim layer takes presses beside the panel, so they do not reach the screen
        // underneath.
        dim.TakesInput = true;

        var panel = Kit.Img(root, "Panel", LoginStyle.Load("panel", PanelBorder));
        (panel.Mode, panel.Density, panel.TakesInput) = (ImageMode.Sliced, 2.6f, true);
        panel.At(0, -12, 610, 462);
        LoginStyle.Snow(panel.Node, 29, 12);
        var box = panel.Node;

        var plaque = LoginStyle.NewImage("Plaque", box, LoginStyle.Load("plaque")).Sized(219.13043f, 55.652176f);
        LoginStyle.Hang(plaque.Node, Alignment.Top, 0, 24);
        title = Shadowed(Words(plaque.Node, "Title", "XÁC THỰC EMAIL", 22, Cream, Alignment.Center, chunky: true).Fill(0, 0, 0, 4));

        var close = LoginStyle.NewImage("Close", box, LoginStyle.Load("close")).Sized(54, 54);
        close.Pin(Alignment.TopRight, -6, -6);
        // Closing only deactivates the node. Open finds it by name later and calls Reopened, and
        // the subscription to Changed lasts meanwhile.
        Kit.Press(close, () => Node.Active = false);

        note = Words(box, "Note", "", 17, Ink, Alignment.Center, chunky: true).At(0, 156, 540, 26);
        // Both inputs lie at the same spot; Show activates one and hides the other.
        input = MakeInput(box, "Email", "ic_mail", "Nhập email của bạn", InputKind.Email, LongestAddress);
        code = MakeInput(box, "Code", "ic_lock", "Nhập mã 6 số trong thư", InputKind.Integer, CodeDigits);

        // Kept in a field because Show loads the tag's sprite again, with the same border,
        // whenever it refreshes.
        tagBorder = new Border(100, 8, 40, 8);
        tag = Kit.Img(box, "Tag", S("tag_warn", tagBorder));
        tag.Mode = ImageMode.Sliced;
        tag.At(0, 62, 190, 32);
        tagText = Words(tag.Node, "Text", "", 16, Color.White, Alignment.Center, chunky: true).Fill(30, 0, 0, 2);
        Kit.Outline(tagText, Color.Black.WithAlpha(0.35f), 1.2f);

        for (var i = 0; i < stepText.Length; i++)
            stepText[i] = StepCard(box, i);
        // The cards stand at -176, 0 and 176, so the arrows at -88 and 88 fall midway between
        // them.
        for (var i = 0; i < 2; i++)
            Pic(box, "Arrow" + i, "step_arrow", 20).At(i == 0 ? -88 : 88, 12, 20, 12);

        sendImg = LoginStyle.NewImage("Send", box, LoginStyle.Load("btn_green")).At(0, -62, 270, 95.67391f);
        sendText = Shadowed(Words(sendImg.Node, "Text", "", 22, Cream, Alignment.Center, chunky: true).Fill(0, 0, 0, 10));
        Kit.Press(sendImg, OnMain);

        (againBtn, againText) = Plank(box, "Again", "Gửi lại mã", OnAgain);
        (otherBtn, _) = Plank(box, "Other", "Email khác", OnOther);

        foot = Words(box, "Foot", "", 14, Soft, Alignment.Center, chunky: false).At(0, -182, 510, 36);
        (foot.Wraps, foot.LineSpacing) = (true, 0.9f);

        // Prefers the address in the last server state, then the saved one, then nothing. Show may
        // still replace it when it moves away from the "add" step.
        input.Text = AccountEmail.Last?.Email is { Length: > 0 } known ? known : UserModel.getInstance().mSave.email ?? "";
        // Typing in either input puts the step's hint back in place of an error.
        input.Changed.Add(_ => Tell(null, true));
        code.Changed.Add(_ => Tell(null, true));

        // A new popup takes over the time of the last mail. If one was sent at second 100 and the
        // popup is built at 130, resending still waits 30 seconds.
        sentAt = lastSentAt;
        // Show writes to nearly all the controls above, so this must come after they are made.
        // OnDestroy removes the handler.
        AccountEmail.Changed += Show;
        Show();
        Tell(null, true);
        // No callback is needed: a usable answer replaces the last state, and Changed then calls
        // Show.
        AccountEmail.Info(null);
    }

    static InputField MakeInput(Node parent, string name, string icon, string hint, InputKind content, int limit)
    {
        var face = Kit.Img(parent, name, LoginStyle.Load("input", new Border(26, 26, 26, 26)));
        (face.Mode, face.Density, face.TakesInput) = (ImageMode.Sliced, 2.2f, true);
        face.At(0, 110, 470, 52);
        Left(Pic(face.Node, "Icon", icon, 34).Node, 32 - 17, 0, 34, 34);

        var text = Words(face.Node, "Text", "", 20, Ink, Alignment.Left, chunky: false).Fill(60, 4, 16, 4);
        // With rich text off, markup typed by the player stays visible as typed.
        text.Rich = false;
        var placeholder = Words(face.Node, "Placeholder", hint, 20, Color.FromBytes(150, 116, 84, 200), Alignment.Left, false);
        placeholder.Fill(60, 4, 16, 4);
        return face.Node.Add<InputField>(field =>
        {
            (field.Label, field.Placeholder, field.Kind, field.CharacterLimit) = (text, placeholder, content, limit);
            (field.CaretColor, field.SelectionColor, field.Feedback) = (Ink, Color.FromBytes(255, 190, 90, 140), Feedback.None);
        });
    }

    static Label StepCard(Node box, int i)
    {
        // The index counts from 0 but names and pictures from 1: i = 0 gives "Step1" and "step1"
        // at x = -176. The label stays empty until Show fills it.
        var card = Kit.Img(box, "Step" + (i + 1), S("card", new Border(40, 14, 40, 14)));
        (card.Mode, card.Density) = (ImageMode.Sliced, 200f / 46);
        card.At((i - 1) * 176, 12, 150, 46);
        var circle = Pic(card.Node, "Circle", "step" + (i + 1), 32);
        Left(circle.Node, 26 - 16, 0, 32, 32);
        Words(circle.Node, "Number", $"{i + 1}", 17, Ink, Alignment.Center, chunky: true).Fill();
        var label = Words(card.Node, "Label", "", 16, Ink, Alignment.Left, chunky: true).Fill(46, 0, 6, 0);
        label.LineSpacing = 0.85f;
        return label;
    }

    static (Node Button, Label Text) Plank(Node box, string name, string text, Action press)
    {
        var plank = Kit.Img(box, name, S("header", new Border(50, 12, 50, 12)));
        plank.Mode = ImageMode.Sliced;
        // Both planks start in the same centred place, and Show spreads them when both are needed.
        plank.At(0, -134, 200, 40);
        var label = Words(plank.Node, "Text", text, 18, Cream, Alignment.Center, chunky: true).Fill(0, 0, 0, 3);
        Kit.Outline(label, Dark, 1.5f);
        Kit.Press(plank, press);
        return (plank.Node, label);
    }
}
