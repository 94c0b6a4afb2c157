public partial class TowerController
{
    /// <summary>The monster id that is drawn as a tower.</summary>
    public const int MonsterId = 200;

    /// <summary>
    /// Registers the template below and is the key by which FindTargets asks for one laser per
    /// target.
    /// </summary>
    const string LaserPath = GameScene.MapFolder + "Tower/Laser";

    [TemplateFamily]
    static IEnumerable<Template> Layouts() => [new(BossController.TemplatePrefix + MonsterId, Layout)];

    static Node Layout()
    {
        var view = Figure<TowerController>(height: 1.1f);
        // The same rig under a second name, so the tower's own setAnimation plays on the rig that
        // Figure built.
        view.aniTower = view.aniSet;
        view.aniTower.Rig.Data = Resources.Load<RigData>("Rig/Monster/Tower_SkeletonData");
        // The muzzle, 0.67 above the cell's centre (-0.18 + 0.85); Aim starts every beam here.
        view.pointStart = view.Node.Group("PointStart").At(0, Feet + 0.85f);
        return view.Node;
    }

    [Template(LaserPath)]
    static Node LaserLayout()
    {
        var laser = new Node("Laser").Add<LineView>(line => (line.Width, line.Color, line.Core) = (0.12f, Look.Sky, Color.White));
        return laser.Node.Add<SortingLayerTrail>(trail => trail.layerName = SortingLayerTrail.Layer.Characters).Node;
    }
}
