public static partial class Look
{
    /// <summary>A place for a rig, with its origin at (x, y). It takes no clicks.</summary>
    public static RigGraphic Puppet(this Node parent, string name, float x = 0, float y = 0, float scale = 1)
    {
        var node = parent.Group(name).At(x, y);
        node.LocalScale = new Vector2(scale);
        return node.Add<RigGraphic>(rig => rig.TakesInput = false);
    }

    /// <summary>A player on their saucer, with pet, bomb and symbol. The feet are at its centre; at scale 1 it is 120 wide.</summary>
    public static CanvasAvatarUI Figure(this Node parent, string name, float scale = 1)
    {
        var node = parent.Group(name);
        node.LocalScale = new Vector2(scale);
        return node.Add<CanvasAvatarUI>(figure =>
        {
            figure.aniUfo = node.Puppet("Ufo", scale: 0.9f);
            figure.aniPet = node.Puppet("Pet", -38, 2, 0.62f);
            figure.aniAvatar = node.Puppet("Hero", 0, -2, 1.1f);
            figure.aniBomb = node.Puppet("Bomb", 38, 10, 0.62f);
            figure.aniSymbol = node.Puppet("Symbol", 42, 84, 0.55f);
        });
    }
}
