using System.Text.Json;

namespace Port;

/// <summary>
/// Animated avatar pictures, cut from sheets in the resources or in content packs. Each plays on one texture that all its
/// views share.
/// </summary>
public sealed partial class AnimatedAvatars : Component
{
    const string Folder = "AnimAvatar/";

    /// <summary>The animations of content packs, which win over the packaged ones.</summary>
    static readonly Dictionary<string, Anim> extra = [];

    static Dictionary<string, Anim>? anims;
    static AnimatedAvatars? runner;

    public static Sprite? Get(string name)
    {
        if (anims is null)
        {
            anims = [];
            ReadIndex();
            foreach (var (added, anim) in extra)
                Play(added, anim);
        }

        return anims.GetValueOrDefault(name)?.sprite;
    }

    /// <summary>Adds or replaces an animation; one that cannot be built changes nothing.</summary>
    public static void Add(string name, JsonTree settings, byte[]? picture)
    {
        if (Anim.Build(name, settings, picture) is not { } anim)
            return;

        extra[name] = anim;
        if (anims is not null)
            Play(name, anim);
    }

    protected override void OnFrame()
    {
        var seconds = Time.RealNow;
        foreach (var anim in anims!.Values)
            anim.ShowAt(seconds);
    }

    static void Play(string name, Anim anim)
    {
        anims![name] = anim;
        runner ??= Runners.Create<AnimatedAvatars>("PortAnimatedAvatars");
    }

    static void ReadIndex()
    {
        try
        {
            if (Resources.TryLoad<TextAsset>(Folder + "index") is not { } file || Json.Parse(file.Text) is not { IsObject: true } index)
                return;

            foreach (var (name, settings) in index.Members)
            {
                if (Anim.Build(name, settings, Resources.TryLoad<TextAsset>(Folder + name)?.Bytes) is { } anim)
                    Play(name, anim);
            }
        }
        catch (JsonException error)
        {
            Log.Warning($"[anim avatar] {error.Message}");
        }
    }
}
