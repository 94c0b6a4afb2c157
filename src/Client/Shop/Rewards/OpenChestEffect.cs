/// <summary>A chest that rattles and bursts open before a reward is revealed. It stays in the scene, hidden, for the next time.</summary>
public static class OpenChestEffect
{
    /// <summary>
    /// The length of the whole animation. PopupGift passes it on as the popup's delay, so the first
    /// reward appears when the chest is done.
    /// </summary>
    public const float Seconds = 2;

    const string Name = "Effect_Open_Chest";
    const string TemplatePath = "Prefabs/Common/" + Name;
    /// <summary>
    /// The moment, in seconds, when the open chest replaces the shut one and the rays begin to
    /// grow.
    /// </summary>
    const float Opens = 1.2f;

    public static void Play()
    {
        // An earlier chest is looked up among the scene's roots by name, and one is made if there
        // is none. Setting the name on the instance is what lets the next call find it again, and
        // it is made active before its animation starts.
        var effect = Node.Roots.FirstOrDefault(root => root.Name == Name) ?? Util.createPrefab(TemplatePath)!.Instantiate();
        (effect.Name, effect.Active) = (Name, true);
        effect.Require<Animator>().Play("Open");
    }

    [Template(TemplatePath)]
    static Node Layout()
    {
        var root = new Node(Name).AsCanvas(SortingLayer.UI).Node;
        var stage = root.Group("Stage");
        stage.Rays("Rays", 420);
        // Both pictures share one place on the stage, and the animation keeps one of them active
        // at a time.
        stage.Picture("Shut", "Images/Reward/chest_shut", 260);
        stage.Picture("Open", "Images/Reward/chest_open", 260);

        // The stage grows in by 0.3 s while the shut chest starts to rock in ever wider swings. At
        // 1.2 s the pictures swap and the stage jumps from 1.1 to 1.3 by 1.4 s, holds until 1.75 s
        // and shrinks to nothing at 2 s.
        root.Add<Animator>().State("Open", Seconds)
            .Scale("Stage", (0, 0), (0.3f, 1, Ease.BackOut), (Opens, 1.1f), (Opens + 0.2f, 1.3f, Ease.BackOut), (1.75f, 1.3f), (Seconds, 0))
            .Rotation("Stage/Shut",
                (0.3f, 0), (0.45f, 6), (0.6f, -6), (0.72f, 9), (0.84f, -9), (0.94f, 12), (1.04f, -12), (1.12f, 12), (Opens, 0))
            .Scale("Stage/Rays", (Opens, 0), (Opens + 0.25f, 1))
            .Active("Stage/Shut", (0, true), (Opens, false))
            .Active("Stage/Open", (0, false), (Opens, true))
            .AtEnd(root.Add<VxAnimation>().setVisiable);
        return root;
    }
}
