public static partial class Util
{
    static DatabaseModel Tables => DatabaseModel.getInstance();

    /// <summary>A file of an animated figure, from a content update, a downloaded bundle or the packaged resources.</summary>
    public static T? getRig<T>(RigType type, string id, string suffix) where T : class
    {
        return type switch
        {
            RigType.Bomb => Updatable(VxAssetManager.RIG_BOMB, "Bomb", "Boom"),
            RigType.Hero => Updatable(VxAssetManager.RIG_HERO, "Hero", "Player"),
            RigType.Pet => Updatable(VxAssetManager.RIG_PET, "Pet", "Pet"),
            RigType.Symbol => Updatable(VxAssetManager.RIG_DANHHIEU, "Danhhieu", "danhhieu"),
            RigType.Ufo => Updatable(VxAssetManager.RIG_UFO, "UFO", "UFO"),
            RigType.Effect => Resources.Load<T>($"Rig/Effect/{id}/skeleton{suffix}"),
            RigType.Monster => Resources.Load<T>($"Rig/Monster/{id}{suffix}"),
            _ => null,
        };

        T? Updatable(string bundle, string folder, string prefix) =>
            VxAssetManager.Instance.getObject<T>(bundle, prefix + id + suffix)
            ?? Resources.Load<T>($"Pack/Rig/{folder}/{id}/{prefix}{id}{suffix}");
    }

    public static RigData? getRigDataAsset(RigType type, string id) => getRig<RigData>(type, id, "_SkeletonData");

    /// <summary>The picture that a figure is cut from. Only downloaded figures have one; the packaged ones are drawings.</summary>
    public static Texture? getRigMaterial(RigType type, string id) => getRig<Texture>(type, id, "_Material");

    /// <summary>A table or a map: the downloaded one of that name, else the packaged one at the path.</summary>
    public static TextAsset? createTextAsset(string path, string assetName) =>
        VxAssetManager.Instance.getTextAsset(VxAssetManager.DATABASE, assetName) ?? Resources.Load<TextAsset>(path);

    public static AudioClip? createAudioClip(string path) => Resources.Load<AudioClip>(path);
}
