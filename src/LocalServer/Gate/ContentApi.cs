namespace Zelk.LocalServer;

/// <summary>Tells a client that has logged in what there is to download.</summary>
public sealed class ContentApi : Feature
{
    [Route("pack4")]
    object List(WebCall call) => new { assetFiles = Array.Empty<string>(), urlPrefix = $"http://{Ports.Host}:{Ports.Gate}/" };
}
