namespace Port;

/// <summary>
/// Profile pictures that the server names by address. Each has its sprite at once, transparent until the download has
/// filled it, so that views need not be told.
/// </summary>
public sealed class CustomAvatars : Component
{
    public const int Size = 100;

    static readonly Dictionary<int, Sprite> sprites = [];

    /// <summary>The address last taken for each picture.</summary>
    static readonly Dictionary<int, string> loaded = [];

    static CustomAvatars? runner;

    /// <summary>Takes the "avatars" section of the login answer: addresses by picture id.</summary>
    public static void Take(JsonTree? section)
    {
        if (section is not { IsObject: true })
            return;

        foreach (var (key, value) in section.Members)
        {
            if (int.TryParse(key, out var id) && value.Text != "" && loaded.GetValueOrDefault(id) != value.Text)
                Take(id, value.Text);
        }
    }

    public static Sprite? Get(int id) => sprites.GetValueOrDefault(id);

    static void Take(int id, string url)
    {
        loaded[id] = url;
        var page = WebAddress.Parse(WebConfig.PageHref);
        var resolved = page is not null && Uri.TryCreate(page, url, out var absolute) ? absolute.AbsoluteUri : url;
        if (WebAddress.Parse(resolved) is null)
        {
            Log.Warning($"[avatar] {url}: not an http or https address");
            return;
        }

        if (!sprites.ContainsKey(id))
            sprites[id] = new Sprite(new Texture(Size, Size));

        runner ??= Runners.Create<CustomAvatars>("PortCustomAvatars");
        runner.StartRoutine(Download(id, url, resolved));
    }

    static IEnumerable<Wait> Download(int id, string url, string resolved)
    {
        using var request = WebRequest.Get(resolved);
        yield return request.Done;

        if (!request.Succeeded)
        {
            Log.Warning($"[avatar] {resolved}: {request.Error}");
            yield break;
        }

        // A slow download must not paint over the picture of an address that came later.
        if (loaded[id] != url || Texture.Decode(request.Bytes) is not { } picture)
            yield break;

        var fitted = picture is { Width: Size, Height: Size } ? picture : picture.Resized(Size, Size);
        sprites[id].Texture.SetPixels(fitted.GetPixels());
    }
}
