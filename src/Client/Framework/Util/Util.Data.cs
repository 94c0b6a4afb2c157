/// <summary>The helpers that every screen uses. This file holds those that the game data needs.</summary>
public static partial class Util
{
    public static string StringColor(string source, string colorHTMLformat) => $"<color=\"{colorHTMLformat}\">{source}</color>";

    public static string getRankName(int rank) => DatabaseModel.getInstance().dataRank[Math.Max(1, rank)].rankName;

    /// <summary>A text from the downloaded database bundle, else the packaged one at the path.</summary>
    public static TextAsset? createTextAsset(string path, string assetName) =>
        VxAssetManager.Instance.getTextAsset(VxAssetManager.DATABASE, assetName) ?? Resources.Load<TextAsset>(path);

    [Unbuilt]
    public static RigData? getRigDataAsset(RigType type, string id) => Resources.Load<RigData>(type switch
    {
        RigType.Bomb => $"Pack/Rig/Bomb/{id}/Boom{id}_SkeletonData",
        RigType.Pet => $"Pack/Rig/Pet/{id}/Pet{id}_SkeletonData",
        RigType.Symbol => $"Pack/Rig/Danhhieu/{id}/danhhieu{id}_SkeletonData",
        RigType.Ufo => $"Pack/Rig/UFO/{id}/UFO{id}_SkeletonData",
        _ => $"Pack/Rig/Hero/{id}/Player{id}_SkeletonData",
    });

    [Unbuilt]
    public static void levelUp()
    {
    }
}
