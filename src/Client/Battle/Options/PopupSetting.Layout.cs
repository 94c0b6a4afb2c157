/*
 * Builds the settings popup in code and fills the fields that the other half of the class declares
 * without a value. Layout makes the window and passes one panel each to LayOutControls and
 * LayOutOther, which use Choice for an icon with its caption. Clicks go straight to the popup's
 * handlers. The pictures given here are just a start, since updateUI sets them from the saved
 * choices.
 */
using static UserSettingModel;

public partial class PopupSetting
{
    static readonly Pen Caption = Pen.Ink with { Size = 20 };

    [Template(TemplatePath)]
    static Node Layout() => Look.Window<PopupSetting>(820, 500, surface: Surface.Parchment, fill: (popup, box) =>
    {
        popup.content = box;
        popup.objBgr = popup.Node.Require("Background");
        // Starts clear because ShowSequence fades it in to half black.
        popup.objBgr.Require<Image>().Color = Color.Clear;
        box.Title(Look.Term("Caidattran"));
        box.CloseButton(popup.btnCloseClicked);

        var setting = box.Group("Setting").Fill();
        popup.LayOutControls(setting.Group("PanelControl", 720, 220).At(0, 92));
        popup.LayOutOther(setting.Group("PanelOther", 720, 180).At(0, -112));
    });

    static Image Choice(Node panel, string name, string picture, string term, float x, float size, Action onClick)
    {
        var icon = panel.Picture(name, "Images/Setting/" + picture, size).At(x, 0);
        icon.Clickable(onClick);
        // The caption is 48 wider than the icon and sits 18 below its edge: size 124 gives width
        // 172 at -80.
        panel.Text(name + "Caption", Look.Term(term), Caption, size + 48).At(x, -size / 2 - 18);
        return icon;
    }

    void LayOutControls(Node panel)
    {
        panel.Add<SettingControl>();
        panel.Text("Heading", Look.Term("Cachdichuyen"), Pen.Ink with { Size = 26 }).At(0, 88);
        // The four icons stand 178 apart, which leaves 6 between captions 172 wide.
        iconJoystick = Control("Joystick", "joy_on", "Candidong", -267, CONTROL_JOYSTICK_MOVE);
        iconJoystick2 = Control("Joystick2", "joy_off", "Cancodinhmoi", -89, CONTROL_JOYSTICK_FIX_NEW);
        iconJoystick3 = Control("Joystick3", "joy_off", "Cancodinhcu", 89, CONTROL_JOYSTICK_FIX_OLD);
        iconDpad = Control("Dpad", "dp_off", "Phimdieuhuong", 267, CONTROL_DPAD);
        // Hidden, yet it must exist, because OnStart writes the move distance into it.
        inputMove = panel.Input("InputMove", width: 100).Hidden();

        Image Control(string name, string picture, string term, float x, int value) =>
            Choice(panel, name, picture, term, x, 124, () => btnControlClicked(value));
    }

    void LayOutOther(Node panel)
    {
        panel.Group("Rule").Across(Alignment.Top, -8, 3).Add<Image>().Tinted(Look.Brown.WithAlpha(0.25f));
        iconMusicBg = Choice(panel, "Music", "nen_on", "Nhactran", -298, 76, btnMusic);
        iconSoundFx = Choice(panel, "Sound", "hieu_ung_on", "Amthanhtran", -182, 76, btnSound);

        var track = panel.Panel("Display", Surface.Pill, 176, 56).At(-12, 0);
        track.Clickable(btnDisplayClicked, bounces: false);
        track.Node.Text("On", Look.Term("Hienten_Bat"), Pen.Body with { Color = Look.Good }, 56).At(-50, 0);
        track.Node.Text("Off", Look.Term("Hienten_Tat"), Pen.Body with { Color = Look.Bad }, 56).At(50, 0);
        // Gets no position here; updateUI puts it right for on, over the "Off" text, and left for
        // off, over "On".
        transDisplay = track.Node.Picture("Knob", $"Look/knob_{Tone.Gold}", 76).Node;
        // At -56 it lines up with the captions that Choice puts under icons of size 76.
        panel.Text("DisplayCaption", Look.Term("Hiententrongtran"), Caption, 200).At(-12, -56);

        panel.Button("ButtonPlay", Look.Term("Roitran"), Tone.Red, btnMenuClicked).Sized(220, 62).WithIcon(Sign.Exit).At(242, -48);
    }
}
