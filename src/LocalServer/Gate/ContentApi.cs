/*
 * Lists zipped asset folders under names derived from their bytes, and answers a download only
 * when the requested file name equals a name from those same cached archives.
 */
namespace Zelk.LocalServer;

/// <summary>Tells a client that has logged in what there is to download, and hands it out.</summary>
public sealed class ContentApi(ServerOptions options, CardDeck cards, Season season) : Feature
{
    /// <summary>
    /// Used for both the route and the advertised urlPrefix, so the two cannot drift apart.
    /// </summary>
    const string BundleRoute = "bundles/";
    const string PackRoute = "update/ota/android/";

    /// <summary>
    /// Zipped on first use and then held in memory; later changes to the folder go unseen by this
    /// instance, and a missing folder stays an empty list.
    /// </summary>
    List<Download> Bundles => field ??= Download.AllIn(Path.Combine(options.AssetsFolder, "Downloads", "bundles"));

    List<Download> Packs => field ??= Download.AllIn(Path.Combine(options.AssetsFolder, "Downloads", "packs"));

    [Route("pack4")]
    object List(WebCall call) => new
    {
        assetFiles = Bundles.Select(bundle => bundle.BundleFile),
        urlPrefix = $"http://{Ports.Host}:{Ports.Gate}/{BundleRoute}",
        ota = new { items = Packs.Select(ManifestEntry) },
        tower = new { on = true, note = "" },
        loan = cards.Section,
        weapons = Forge.Section(options),
        theme = season.ThemeName,
        noel = season.Noel(),
    };

    [Route(BundleRoute)]
    object Bundle(WebCall call) => Send(Bundles.Find(bundle => bundle.BundleFile == call.FileName));

    [Route(PackRoute)]
    object Pack(WebCall call) => Send(Packs.Find(pack => pack.PackFile == call.FileName));

    static object ManifestEntry(Download pack) =>
        new { name = pack.Name, android = new { file = pack.PackFile, hash = pack.Hash, crc = pack.Crc } };

    /// <summary>
    /// Null means no current archive has that exact name, as when a client asks for a name made
    /// from earlier contents.
    /// </summary>
    static WebAnswer Send(Download? download) => download == null ? WebAnswer.NotFound : new WebAnswer(download.Zip, "application/zip");
}
