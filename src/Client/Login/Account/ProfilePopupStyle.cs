/*
 * Restyles an already built popup by looking its parts up by path under "Bgr". Apply drives it
 * all: it hides, re-skins and tints through small helpers that each do nothing when their node,
 * component or picture is absent. The paths must match the node names given in the popup's layout,
 * or a part silently keeps its old look.
 */
namespace Port;

/// <summary>
/// Gives the profile-update popup the game's common look: no publisher's logo or tip, the game's backgrounds, buttons, colours
/// and font. A part that is missing is passed over.
/// </summary>
public static class ProfilePopupStyle
{
    static readonly Color HintColor = new(0.72f, 0.8f, 0.9f, 0.75f);
    static readonly Color GoldColor = new(1, 0.85f, 0.3f, 1);
    static readonly Color WhiteColor = new(1, 1, 1, 1);

    public static void Apply(Node root)
    {
        // Without this node nothing is changed, not even the font.
        if (root.Find("Bgr") is not { } bgr)
            return;

        Hide(bgr, "Logo");
        Hide(bgr, "Tip");
        Sprite(bgr, "images/common/background/bgr_content_24");
        Sprite(bgr.Find("Button_Save"), "images/common/button/btn_type1_4");
        foreach (var path in (string[])["Email/InputEmail", "Phonenumber/InputPhonenumber"])
            Input(bgr.Find(path));

        Tint(bgr, "Title", GoldColor);
        Tint(bgr, "Acount", WhiteColor);
        Tint(bgr, "Acount/name_account", GoldColor);
        Tint(bgr, "Email", WhiteColor);
        Tint(bgr, "Phonenumber", WhiteColor);
        Tint(bgr, "Button_Close/Text", WhiteColor);
        // Makes the button's face fully transparent, so only its white word shows.
        bgr.Find("Button_Close")?.Get<Image>()?.Color = WhiteColor.WithAlpha(0);

        // Starts from the root and includes hidden labels, so text shown later has the same font.
        if (Resources.Load<Font>("fonts/UTM Kabel KT") is { } font)
            root.GetAllInChildren<Label>(includeHidden: true).ForEach(label => label.Font = font);
    }

    static void Hide(Node bgr, string path) => bgr.Find(path)?.Active = false;

    /// <summary>
    /// Swaps the picture only when both the image and the new sprite exist; otherwise the old
    /// picture stays.
    /// </summary>
    static void Sprite(Node? node, string path)
    {
        if (node?.Get<Image>() is { } image && Resources.Load<Sprite>(path) is { } sprite)
            image.Sprite = sprite;
    }

    static void Input(Node? input)
    {
        if (input == null)
            return;

        Sprite(input, "images/common/other/bgr_lable");
        input.Get<Image>()?.Color = WhiteColor;
        input.Find("Text")?.Get<Label>()?.Color = WhiteColor;
        // The hint is dimmed and loses bold and italic, to tell it from typed text.
        if (input.Find("Placeholder")?.Get<Label>() is { } hint)
            (hint.Color, hint.Bold, hint.Italic) = (HintColor, false, false);
    }

    static void Tint(Node bgr, string path, Color color) => bgr.Find(path)?.Get<Label>()?.Color = color;
}
