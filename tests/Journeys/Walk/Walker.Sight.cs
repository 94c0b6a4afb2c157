namespace Zelk.Journeys;

// What the walker sees of the screen. These run inside the client, through Player.Read.
public sealed partial class Walker
{
    const string ToastTag = global::Toast.Tag;

    static readonly string[] SceneRoots = ["Canvas", "CanvasPopup", "NetController"];

    /// <summary>The popups open now, back to front: those on the popup canvas, those kept across scenes, and those on a canvas of their own.</summary>
    static List<Node> Layers()
    {
        var popups = Node.FindActive("CanvasPopup")?.Children ?? [];
        var kept = Node.FindActive("NetController")?.Children.Where(child => child.Name != "Cover") ?? [];
        var own = Node.Roots.Where(root => root.Get<Canvas>() != null && !SceneRoots.Contains(root.Name) && root.Tag != ToastTag);
        return [.. popups.Concat(kept).Concat(own).Where(layer => layer.ActiveInTree)];
    }

    /// <summary>What the front toast says, if one is shown.</summary>
    static string? Toast() => Node.FindTagged(ToastTag).LastOrDefault()?.GetInChildren<Label>()?.PlainText;

    /// <summary>The controls that could be clicked now, inside a node or anywhere.</summary>
    static IEnumerable<Node> Controls(Node? within) =>
        Node.FindAll<Control>()
            .Where(control => control is Button or Toggle && control.IsUsable && (within == null || control.Node.IsWithin(within)))
            .Select(control => control.Node)
            .Where(node => node.VisibleRect() != null);

    /// <summary>The point at which a click reaches the control, when nothing covers it.</summary>
    static Vector2? Reach(Node node)
    {
        if (node.IsDestroyed || !node.ActiveInTree || node.VisibleRect() is not { } rect)
            return null;

        var hit = ScreenSpace.HitTest(rect.Center)?.Node;
        return hit != null && Handler(hit) == node ? rect.Center : null;
    }

    static Node? Handler(Node? node) => node == null || node.Get<IPressHandler>() != null ? node : Handler(node.Parent);

    /// <summary>How well a control serves as the way out of its popup: 0 not at all, higher for a plainer way out.</summary>
    static int Closeness(Node control)
    {
        for (var (node, up) = (control, 0); node != null && up < 3; (node, up) = (node.Parent, up + 1))
        {
            var rank = Array.FindIndex(CloseNames, name => node.Name == name || node.Name.StartsWith(name) || node.Name.EndsWith("_" + name));
            if (rank >= 0)
                return CloseNames.Length - rank;
        }

        return control.Get<Image>()?.Sprite?.Name.StartsWith("btn_close") == true ? CloseNames.Length : 0;
    }

    static bool IsCloser(Node control) => Closeness(control) > 0 && !control.Name.StartsWith("Nhan") && control.Name != "Ok";

    /// <summary>Whether a popup shows nothing but its frame, its title and its way out.</summary>
    static bool ShowsNothing(Node layer) => !layer.Descendants().Any(node =>
        node.ActiveInTree && node.VisibleRect() != null && !IsFurniture(node, layer) && node.Get<Graphic>() switch
        {
            Label label => label.IsShown && label.PlainText.Trim().Length > 0,
            Image image => image.IsShown && image.Sprite != null,
            RigGraphic rig => rig.IsShown,
            _ => false,
        });

    static bool IsFurniture(Node node, Node layer)
    {
        if (node == layer || node.Name is "Background" or "Backdrop" or "Content" or "Rays")
            return true;

        for (var above = node; above != null && above != layer; above = above.Parent)
        {
            if (above.Name is "Title" or "Header" || IsCloser(above))
                return true;
        }

        return false;
    }

    /// <summary>Everything that is shown, by its path; children of one name are told apart by a count.</summary>
    static Dictionary<string, Shot> Shown()
    {
        var shown = new Dictionary<string, Shot>();
        foreach (var root in Node.Roots.Where(root => root.ActiveInTree && root.Tag != ToastTag))
        {
            foreach (var node in root.Descendants().Prepend(root))
            {
                if (!node.ActiveInTree || node.VisibleRect() is not { } rect)
                    continue;

                var what = node.Get<Graphic>() switch
                {
                    Label label when label.IsShown => label.PlainText,
                    Image image when image.IsShown => $"{image.Sprite?.Name}:{image.Fill:0.00}",
                    RigGraphic rig when rig.IsShown => rig.Rig.Current?.Name ?? "",
                    _ => "",
                };
                if (node.Get<Toggle>() is { } toggle)
                    what += toggle.IsOn ? " on" : " off";
                if (node.Get<InputField>() is { } field)
                    what += " " + field.Text;

                var (path, twin) = (node.Path, 1);
                while (shown.ContainsKey(path))
                    path = $"{node.Path}#{++twin}";
                shown[path] = new Shot($"{Round(rect.X)},{Round(rect.Y)},{Round(rect.Width)},{Round(rect.Height)}", what);
            }
        }

        return shown;

        static int Round(float value) => (int)MathF.Round(value / 3);
    }
}
