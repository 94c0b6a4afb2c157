public partial class BossController
{
    public const string TemplatePrefix = GameScene.MapFolder + "Monsters/" + GameScene.STR_MONSTER;

    /// <summary>The Christmas hunt's boss, who comes after the adventure's eight.</summary>
    public const int Santa = 109;

    /// <summary>
    /// Two runs of eight ids, 1 to 8 and 101 to 108, with 109 appended on its own. A ninth kind in
    /// either run needs a larger count here and rig data named after its id.
    /// </summary>
    const int Kinds = 8;
    const int FirstBoss = 101;

    [TemplateFamily]
    static IEnumerable<Template> Layouts() =>
        Enumerable.Range(1, Kinds).Concat(Enumerable.Range(FirstBoss, Kinds)).Append(Santa)
            .Select(id => new Template(TemplatePrefix + id, () => Layout(id)));

    static Node Layout(int id)
    {
        // Santa, 109, passes this test too, so it gets the taller figure, the attack sound and the
        // widened health bar.
        var isBoss = id >= FirstBoss;
        var view = Figure<BossController>(height: isBoss ? 1.25f : 0.62f);
        view.aniSet.Rig.Data = Resources.Load<RigData>($"Rig/Monster/{id}_SkeletonData");
        if (isBoss)
        {
            view.sound_Atk = "boss_attack";
            view.healthBar!.LocalScale = new Vector2(2.2f, 1.3f);
        }

        return view.Node;
    }
}
