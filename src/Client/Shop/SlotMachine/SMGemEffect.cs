/// <summary>The burst of gems over the slot machine when a spin wins. It goes once the last gem has fallen.</summary>
public class SMGemEffect : Component
{
    public const string TemplatePath = "Prefabs/SlotMachine/SMGemEffect";

    public Particles m_ParticleSystem = null!;

    public static void showYourSelf()
    {
        var effect = Util.createPrefab(TemplatePath)!.Instantiate();
        (effect.Position, effect.LocalScale) = (Vector2.Zero, Vector2.One);
    }

    protected override void OnFrame()
    {
        if (!m_ParticleSystem.IsAlive)
            Node.Destroy();
    }

    /// <summary>
    /// The path here is the same constant that showYourSelf passes to Util.createPrefab, so the two
    /// stay in step. Layout has to set m_ParticleSystem, because OnFrame reads it without a null
    /// check.
    /// </summary>
    [Template(TemplatePath)]
    static Node Layout()
    {
        var root = new Node("SMGemEffect");
        var effect = root.Add<SMGemEffect>();
        effect.m_ParticleSystem = root.Group("Gems").Add<Particles>(gems =>
        {
            (gems.Sprite, gems.Layer, gems.Order) = (Look.Art("Images/Common/Icon/gem"), SortingLayer.UI, 100);
            (gems.Count, gems.Duration, gems.Life, gems.Speed) = (40, 0.3f, new(1, 1.4f), new(3, 7));
            (gems.Direction, gems.Spin, gems.Scale, gems.Gravity) = (new(30, 150), new(-180, 180), new(0.6f, 1.1f), new Vector2(0, -9));
        });
        return root;
    }
}
