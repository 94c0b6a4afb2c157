/*
 * Builds the node trees of the short effects of a battle and offers them under prefab paths. The
 * two families make one template per id and pass that id to Flame or Effect, while the other
 * builders stand for a single path. A builder makes a root, adds pictures or particles with a
 * sorting layer and order, and, apart from the radar's mark, gives the root a timed play.
 * Animation tracks find their nodes by name, with an empty name for the animated node itself, so a
 * renamed node needs its tracks renamed too.
 */
using static Look;

/// <summary>Flames, marks and effects. All but the radar's mark hide themselves when done, and so return to their pools.</summary>
static class EffectTemplates
{
    const string Folder = "Prefabs/Game/Effects/";
    const string Pictures = BattleArt + "Effects/";
    /// <summary>
    /// The ids run from 0 to 8, and each needs a rim, a body and a core picture.
    /// </summary>
    const int FlameKinds = 9;
    const float FlameSeconds = 0.5f;
    const float EffectSeconds = 0.8f;

    /// <summary>The rage, which glows behind its figure.</summary>
    const int Behind = 2;

    /// <summary>
    /// These drift up by 0.2 while they play. An id gets a template by standing in this list or in
    /// Striking; in both, its path would be offered twice.
    /// </summary>
    static readonly int[] Rising = [1, Behind, 4, 5, 6, 8, 9, 15];
    /// <summary>
    /// These stay where they struck, as Effect gives them no rise.
    /// </summary>
    static readonly int[] Striking = [7, 11, 14];

    [TemplateFamily]
    static IEnumerable<Template> Flames() =>
        Enumerable.Range(0, FlameKinds).Select(id => new Template($"Prefabs/Game/Bomb/Explosive/Explosive_{id}", () => Flame(id)));

    [TemplateFamily]
    static IEnumerable<Template> Effects() => Rising.Concat(Striking).Select(id => new Template($"{Folder}Effect_{id}", () => Effect(id)));

    [Template(Folder + Wood.Debris)]
    static Node Debris()
    {
        var root = new Node("Debris");
        var smoke = Spray(root, "Puff", Color.White.WithAlpha(0.8f), count: 4, speed: new(0.3f, 0.7f));
        // Replaces the order 5 that Spray sets, so the smoke lies behind the splinters.
        smoke.Order = -1;
        var splinters = Spray(root, "Splinter", Gold, count: 8, speed: new(1.4f, 2.8f));
        (splinters.Direction, splinters.Gravity, splinters.Spin) = (new(30, 150), new Vector2(0, -8), new(-540, 540));
        // A particle lives 0.7 at the longest, which ends before the 0.8 of the root's play.
        root.Plays(EffectSeconds);
        return root;
    }

    [Template(Folder + ItemUI.Glitter)]
    static Node Glitter()
    {
        var root = new Node("Glitter");
        Spray(root, "Spark", Gold, count: 7, speed: new(0.5f, 1.1f)).Spin = new(-200, 200);
        root.Plays(EffectSeconds);
        return root;
    }

    [Template("Prefabs/Game/Rada/Rada")]
    static Node RadarMark()
    {
        var root = new Node("Rada");
        root.Art("Mark", Pictures + "Rada", SortingLayer.Games, 1);
        return root;
    }

    [Template("Prefabs/Game/Rada/Alert")]
    static Node Warning()
    {
        var root = new Node("Alert");
        // The blink belongs to the mark's own node and repeats every 0.3 seconds, apart from the
        // root's play. That one lasts 1 second, so the mark dims about three times.
        root.Art("Mark", Pictures + "Alert", SortingLayer.Games, 2).Node.Loops(0.3f).Alpha("", (0, 1), (0.15f, 0.4f), (0.3f, 1));
        root.Plays(1).Scale("Mark", (0, 0.3f), (0.15f, 1, Ease.BackOut));
        return root;
    }

    [Template(Folder + "Gold")]
    static Node GoldFigure()
    {
        var root = new Node("Gold");
        var child = root.Group("Child").Pin(Alignment.BottomLeft, 0, 0);
        var content = child.Group("Content", 110, 34);
        child.Add<ToolTipChild>().rectContent = content;
        content.Picture("Icon", "Images/Common/item_gold", 28).At(-22, 0);
        content.Text("Text", pen: Pen.Heading.Left, width: 70).At(31, 0);
        // Lets the alpha track below fade the icon and the text as one.
        content.Add<CanvasGroup>();
        // The sum rises from -30 to 14 during the whole play, pops to full size in the first 0.2
        // seconds, and fades in the last 0.3.
        root.Plays(1.1f)
            .Y("Child/Content", (0, -30), (1.1f, 14, Ease.CubicOut))
            .Scale("Child/Content", (0, 0.4f), (0.2f, 1, Ease.BackOut))
            .Alpha("Child/Content", (0.8f, 1), (1.1f, 0));
        return root;
    }

    /// <summary>The three coats have the same orders on every cell, so that a blast fuses into one shape.</summary>
    static Node Flame(int id)
    {
        var root = new Node("Flame");
        var picture = $"{BattleArt}Flames/Explosive_{id}";
        // On two burning neighbours both rims sort under both bodies, and both bodies under both
        // cores, so no rim cuts across the next cell.
        root.Art("Rim", picture, SortingLayer.Effect, 1);
        root.Art("Body", picture + "_body", SortingLayer.Effect, 2);
        root.Art("Core", picture + "_core", SortingLayer.Effect, 3);
        // The core's scale multiplies with the root's: at the start it is 0.4 * 1.25 = 0.5 of its
        // size. At the end the root reaches 0, which hides all three coats.
        root.Plays(FlameSeconds)
            .Scale("", (0, 0.4f), (0.08f, 1.1f, Ease.QuadOut), (0.16f, 0.96f), (0.28f, 1.04f), (FlameSeconds, 0, Ease.QuadIn))
            .Scale("Core", (0, 1.25f), (0.2f, 1), (FlameSeconds, 0.6f));
        return root;
    }

    static Node Effect(int id)
    {
        var root = new Node("Effect");
        // The effect that glows behind its figure goes to the Item layer with an order of its own,
        // and the rest to the Effect layer.
        root.Art("ani", $"{Pictures}Effect_{id}", id == Behind ? SortingLayer.Item : SortingLayer.Effect, id == Behind ? 2000 : 30);
        root.Plays(EffectSeconds)
            .Scale("ani", (0, 0.3f), (0.2f, 1, Ease.BackOut))
            .Y("ani", (0, 0), (EffectSeconds, Striking.Contains(id) ? 0 : 0.2f, Ease.QuadOut))
            .Alpha("ani", (0.5f, 1), (EffectSeconds, 0));
        return root;
    }

    /// <summary>
    /// Sets what debris and glitter share. The picture's name also names the node, and callers
    /// change the order, spin or gravity on the result.
    /// </summary>
    static Particles Spray(Node root, string picture, Color color, int count, Spread speed) => root.Group(picture).Add<Particles>(spray =>
    {
        (spray.Sprite, spray.Color, spray.Layer, spray.Order) = (Art(Pictures + picture), color, SortingLayer.Effect, 5);
        (spray.Count, spray.Speed, spray.Life, spray.Scale) = (count, speed, new(0.45f, 0.7f), new(0.6f, 1));
    });
}
