using System.Reflection;

namespace Zelk.Client.Tests;

/// <summary>The frame that every scene and every popup is built in, checked over all that the game declares.</summary>
public sealed class SceneFrameTests
{
    const BindingFlags AnyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Every scene that the game declares, found as the engine finds them, so that a new scene cannot slip past.</summary>
    static readonly string[] Declared = [.. typeof(LoginScene).Assembly.GetTypes()
        .SelectMany(type => type.GetMethods(AnyStatic))
        .SelectMany(method => method.GetCustomAttributes<SceneAttribute>())
        .Select(scene => scene.Name)
        .Order()];

    // Popups, the toast and the guides all look these three up by name, so a scene that lacks one breaks them in silence.
    [Fact]
    public Task Every_scene_has_a_main_camera_a_canvas_and_a_popup_canvas() => Journey.Inside(client =>
    {
        Assert.True(Declared.Length >= 9, string.Join(", ", Declared));
        var seen = new Dictionary<string, string>();

        // A player who has chosen a hero, as anyone who reaches the tutorial has.
        var avatar = UserModel.getInstance().mAvatar;
        avatar.createFakeData();
        avatar.setAvatar(PlayerAvatar.CHARACTER, 1);
        Scenes.Loaded += scene =>
        {
            seen.TryAdd(scene, Frame());

            // Without a server or a battle behind them, the scenes' scripts have nothing to start on.
            foreach (var root in Node.Roots.Where(root => !root.Kept).ToList())
                root.Active = false;
        };
        foreach (var name in Declared)
        {
            // The offline scenes leave a battle record behind, which another battle scene would try to play.
            UserModel.getInstance().mBattle = null;
            Scenes.Load(name);
            client.Frames(1);
        }

        Assert.Equal(Declared.Select(name => $"{name}: Main Camera, Canvas, CanvasPopup"), Declared.Select(name => $"{name}: {seen[name]}"));
    });

    // A popup fills the popup canvas through the dimmer on its root's child, and shows a panel in front of that dimmer.
    [Fact]
    public Task Every_popup_template_has_its_dimmer_on_a_child_of_its_root_and_a_panel_beside_it() => Journey.Inside(client =>
    {
        client.Show(PopupTests.Backdrop);
        var shelf = new Node("Shelf") { Active = false };
        var faults = new List<string>();
        var popups = 0;
        foreach (var template in Templates.All.ToList())
        {
            var popup = template.Instantiate(shelf);
            if (popup.Descendants().Where(node => node.Get<BGPopup>() != null).ToList() is not [_, ..] dimmers)
                continue;

            popups++;
            if (dimmers is not [{ Parent: var parent } dimmer] || parent != popup)
                faults.Add($"{template.Path}: the dimmer is at {string.Join(", ", dimmers.Select(node => node.Path))}");
            else if (!popup.Children.Any(child => child != dimmer && child.Descendants().Prepend(child).Any(node => node.Get<Image>() != null)))
                faults.Add($"{template.Path}: nothing is drawn in front of the dimmer");
        }

        Assert.True(popups >= 20, $"only {popups} popups");
        Assert.Empty(faults);
    });

    // Read as the scene's scripts are about to start, before any of them can move on to another scene.
    static string Frame()
    {
        var camera = Camera.Main is { IsDestroyed: false } main && main.Node.Parent == null ? main.Node.Name : "no camera";
        return string.Join(", ", [camera, Root("Canvas"), Root("CanvasPopup")]);

        static string Root(string name) =>
            Node.FindActive(name) is { Parent: null } node && node.Get<Canvas>() != null ? name : $"no {name}";
    }
}
