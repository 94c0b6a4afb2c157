/*
 * Brings in the game's content after login and decides when the start panel may be used.
 * getResouces either asks the web for the content answer or goes straight to downloadAssetDone;
 * the answer comes back through RequestHttpComplete to TakeContent, which fills lstAssetDownload
 * and starts DownloadAndCache. That routine empties the list bundle by bundle and then calls
 * downloadAssetDone, which sets contentReady or first lets Ota load its packs. OnFrame calls
 * ShowDownloadProgress, which reads the same list and the current request.
 */
using Port;
using Port.UI;

// What is downloaded between the login and the start: the content answer, its bundles, and the content packs.
public sealed partial class LoginScene
{
    /// <summary>The bundles still to download, the present one first.</summary>
    public readonly List<AssetVersion> lstAssetDownload = [];

    public Label currentDownload = null!;

    BundleRequest? wwwDownload;
    /// <summary>
    /// startGame does nothing until this is true. The start panel may already be visible before
    /// that, because selectServer shows it too.
    /// </summary>
    bool contentReady;

    public void getResouces()
    {
        if (User.loadRes)
            Web.getResouces();
        else
            downloadAssetDone();
    }

    public IEnumerable<Wait> DownloadAndCache()
    {
        // The entry stays at the head until its bundle is registered, because ShowDownloadProgress
        // takes the name from there. A failed download ends the routine with the list still
        // filled, so showListServer stays shut.
        while (lstAssetDownload is [var asset, ..])
        {
            currentDownload.Text = $"{Terms.Get("Dangtai")} {asset.name}";
            wwwDownload = BundleRequest.ByVersion(asset.url, asset.version);
            yield return wwwDownload.Done;

            // Clearing the field before the result is examined stops ShowDownloadProgress from
            // writing to the label again.
            var download = wwwDownload;
            (wwwDownload, currentDownload.Text) = (null, "");
            if (!download.Succeeded)
            {
                Tell($"{Terms.Get("Loikhitai")}{asset.name} {download.Error}");
                yield break;
            }

            asset.bundle = download.Bundle;
            VxAssetManager.Instance.addAssetBundle(asset.name, asset);
            lstAssetDownload.Remove(asset);
        }

        downloadAssetDone();
    }

    public void downloadAssetDone()
    {
        // While Ota has something pending, this method is handed to the loader as its callback, so
        // Pending is tested afresh when it is called back.
        contentReady = panelStart.Active = !Ota.Pending;
        if (!contentReady)
            StartRoutine(Ota.Load(currentDownload, downloadAssetDone));
    }

    static void HandOverSections(JsonTree answer)
    {
        DataTables.Take(answer["tables"]);
        CustomAvatars.Take(answer["avatars"]);
        Ota.Take(answer["ota"], answer["terms"]);
        XmasTheme.Take(answer["theme"]);
        TowerUi.Take(answer["tower"]);
        LoanUi.Take(answer["loan"]);
        WeaponUi.Take(answer["weapons"]);
        NoelUi.Take(answer["noel"]);
    }

    static IEnumerable<AssetVersion> BundlesOf(JsonTree answer)
    {
        var prefix = answer["urlPrefix"].Text;
        if (WebAddress.Parse(prefix) == null || !answer["assetFiles"].IsArray)
            yield break;

        foreach (var file in answer["assetFiles"].Items.Select(item => item.Text).Where(Ota.IsPlainFileName))
        {
            // The name must split into at least two non-empty pieces: "hero" and "12" give key
            // hero, version 12. A second piece that is no integer, such as "12a", skips the file.
            if (file.Split(VxAssetManager.SPLIT, StringSplitOptions.RemoveEmptyEntries) is [var key, var digits, ..]
                && int.TryParse(digits, out var version))
            {
                yield return new AssetVersion(key, prefix + file, version);
            }
        }
    }

    void TakeContent(JsonTree? answer)
    {
        lstAssetDownload.Clear();
        if (answer != null && VxAssetManager.Instance.dictAsset.Count == 0)
        {
            HandOverSections(answer);
            lstAssetDownload.AddRange(BundlesOf(answer));
        }

        if (lstAssetDownload.Count > 0)
            panelStart.Active = false;
        // Runs for an empty list as well: the loop is then skipped and downloadAssetDone is
        // reached at once.
        StartRoutine(DownloadAndCache());
    }

    void ShowDownloadProgress()
    {
        if (wwwDownload is not { Progress: var progress } || lstAssetDownload is not [var asset, ..])
            return;

        // A progress of 0.5 reads "50.0%", and from 1 on the caption changes to the unpacking
        // term.
        currentDownload.Text = progress < 1
            ? $"{Terms.Get("Dangtai")} {asset.name} {progress * 100:.0}%"
            : Terms.Get("Danggianen") + asset.name;
    }
}
