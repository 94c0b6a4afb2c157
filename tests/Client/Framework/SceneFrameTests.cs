using System.Reflection;

namespace Zelk.Client.Tests;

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

    // Read as the scene's scripts are about to start, before any of them can move on to another scene.
    static string Frame()
    {
        var camera = Camera.Main is { IsDestroyed: false } main && main.Node.Parent == null ? main.Node.Name : "no camera";
        return string.Join(", ", [camera, Root("Canvas"), Root("CanvasPopup")]);

        static string Root(string name) =>
            Node.FindActive(name) is { Parent: null } node && node.Get<Canvas>() != null ? name : $"no {name}";
    }
}
