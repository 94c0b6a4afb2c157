/*
 * Downloads the content packs that Take put in the wanted list, as a routine that its caller steps
 * once per frame while a request runs. Load closes the old pack of a name, fetches the new one by
 * hash and hands it to Open, which registers its assets. The done callback runs last, even when
 * packs have failed.
 */
using Port.UI;

namespace Port;

public static partial class Ota
{
    const float DownloadTimeout = 90;

    /// <summary>Downloads and opens the wanted packs one by one. A pack that fails is logged and left out.</summary>
    public static IEnumerable<Wait> Load(Label? label, Action? done)
    {
        Item[] todo = [.. wanted];
        wanted.Clear();
        var caption = Terms.Get("Dangtai");
        foreach (var (index, item) in todo.Index())
        {
            // The old pack closes before the download starts, so after a failure no pack of this
            // name is open.
            Unload(item.name);
            var address = $"{WebConfig.LoginBase}update/ota/{Platform}/{item.file}";
            using var request = BundleRequest.ByHash(address, item.hash, item.crc, DownloadTimeout);
            while (!request.IsDone)
            {
                ShowProgress(label, caption, index, todo.Length, request.Progress);
                yield return Wait.NextFrame;
            }

            if (request.Bundle is { } bundle)
                Open(item, bundle);
            else
                Log.Warning($"[ota] {item.file}: {request.Error}");
        }

        label.OrNull()?.Text = "";
        LoginStyle.Progress(0, 0, 1);
        done?.Invoke();
    }

    static void ShowProgress(Label? label, string caption, int index, int total, float progress)
    {
        // Finished packs count as full shares: index 1 of 4 at progress 0.5 gives 1.5 * 100 / 4 =
        // 37.5, cut to 37.
        var percent = (int)((Math.Clamp(progress, 0, 1) + index) * 100 / total);
        var barShowsIt = LoginStyle.Progress(index + 1, total, progress);
        label.OrNull()?.Text = barShowsIt ? "" : $"{caption} nội dung mới {index + 1}/{total} ({percent}%)";
    }
}
