/// <summary>A guide's dark overlay, on which a copy of the one control that the player is to press lies exactly over that control.</summary>
public sealed class GameSelectGuide : BaseGuide
{
    public const string TemplatePath = "Prefabs/Guide/GameSelectGuide";

    public Node m_Content = null!;
    public Button btnBg = null!;

    Node glow = null!;

    /// <summary>Copies a control onto the overlay. The copy keeps the handlers that its layout gave it, and tells the listener too.</summary>
    public Node setGuideMission(Node button, CloneListener? cloneListener, object? data)
    {
        var copy = button.Clone(m_Content);
        (copy.LocalScale, copy.Size) = (Vector2.One, button.Size);
        placeUIClone(copy, button.Position);
        glow.Position = copy.WorldRect.Center;
        if (cloneListener != null)
            copy.GetInChildren<Button>()?.Clicked.Add(() => cloneListener(data));
        return copy;
    }

    /// <summary>The same, with a pointer at the copy.</summary>
    public Node setGuideMission(Node button, float padding_x, float padding_y, string priority, CloneListener? cloneListener, object? data)
    {
        var copy = setGuideMission(button, cloneListener, data);
        placeUIArrow(copy, copy, new Vector2(padding_x, padding_y), priority);
        return copy;
    }

    [Template(TemplatePath)]
    static Node Layout() => Look.Popup<GameSelectGuide>((guide, root) =>
    {
        guide.btnBg = root.Require("Background").Add<Button>(button => button.Feedback = Feedback.None);
        guide.glow = root.Rays("Glow", 300).Node;
        guide.m_Content = root.Group("Content").Fill();
    });
}
