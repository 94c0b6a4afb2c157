namespace Port.UI;

// The two ways into the editor.
public sealed partial class HudLayout
{
    const string ButtonName = "ButtonHud";
    const string ButtonCaption = "Chỉnh nút";

    /// <summary>A white, outlined label across its parent.</summary>
    public static Label Caption(Node parent, string text, int size, float outlineAlpha = 0.55f)
    {
        var label = Kit.Label(parent, text, size, Color.White);
        Kit.Outline(label, Color.Black.WithAlpha(outlineAlpha), 1.5f);
        return label;
    }

    /// <summary>Gives the settings popup its button, while a battle runs.</summary>
    public static void AddButton(PopupSetting popup)
    {
        if (Current == null || popup.Node.Find("Content/Setting/PanelOther/ButtonPlay") is not { Parent: { } panel } model)
            return;
        if (panel.Find(ButtonName) != null)
            return;

        var copy = model.Clone(panel);
        copy.Name = ButtonName;
        copy.AnchoredPosition = model.AnchoredPosition with { Y = 24 };
        copy.GetAllInChildren<Localize>(includeHidden: true).ForEach(localize => localize.DestroyNow());

        // The model is the red button that leaves the battle, and the two must not be mistaken for each other.
        var button = copy.Require<Button>();
        (button.Label.Text, button.Image.Sprite) = (ButtonCaption, Look.Art(Tone.Blue));
        copy.Find("Icon")?.Get<Image>()?.Sprite = Look.Art(Sign.Edit);
        button.Clicked.Clear();
        button.Clicked.Add(() =>
        {
            popup.btnCloseClicked();
            HudEditor.Open();
        });
    }

    /// <summary>Gives the control tab of the profile popup its button.</summary>
    public static void AddLobbyButton(Component popup)
    {
        if (popup.Node.Find("Content/Panel/SettingPanel/Setting/PanelControl") is not { } panel || panel.Find(ButtonName) != null)
            return;

        var face = Kit.Img(panel, ButtonName, Look.Art("images/common/button/btn_type1_5"));
        face.Mode = ImageMode.Sliced;
        if (face.Sprite == null)
            face.Color = new Color(0.2f, 0.55f, 0.85f, 1);
        face.Node.Pivot = Vector2.One;
        face.Sized(150, 48).Pin(Alignment.TopRight, -14, -8);
        Caption(face.Node, ButtonCaption, 22);
        Kit.Press(face, HudEditor.Open, true);
    }
}
