/*
 * Builds the bomb, the items and traps, and the missiles, and offers them under prefab paths that
 * end in their ids. Every root gets its view component with the unit type set, and the view is
 * given the node or animator it drives. The item and missile builders serve a whole family and
 * choose type and motion by whether the id is in Traps or Rolling.
 */
using static Look;
using static UnitUI;

/// <summary>Bombs, items, traps and what flies.</summary>
static class UnitTemplates
{
    const int Missiles = 8;

    /// <summary>
    /// Ids 1 to 20, then 41 and 42: 22 items, which with the four traps give 26 templates.
    /// </summary>
    static readonly int[] Items = [.. Enumerable.Range(1, Item.CHEST), Item.RESET_SKILL, Item.MAX_BOMB];
    static readonly int[] Traps = [43, 1001, 1008, 1022];

    /// <summary>The missiles that are round, and roll rather than point.</summary>
    static readonly int[] Rolling = [1, 3, 5, 8];

    [Template("Prefabs/Game/Bomb/Bomb_1")]
    static Node BombLayout()
    {
        var root = new Node("Bomb").SortedByRow(moves: true);
        var bomb = root.Add<BombUI>(view => view.typeUnit = (int)UNIT_ID.BOMB);
        bomb.mJump = root.Add<VxJump>();
        // The tracks of the fuse look this node up as "obj".
        bomb.ani = root.Rig("obj", order: 1);
        bomb.obj = bomb.ani.Node;

        // It lands with a squash, and swells and flushes as its fuse runs out.
        var flush = new Color(1, 0.45f, 0.4f);
        // The landing squash is 1.25 wide and 0.8 high and is gone after 0.2 seconds. The bomb
        // then keeps its size until second 2 and swells to 1.22 at second 3. The flushes peak at
        // 2.2, 2.55, 2.8 and 3, so they come ever faster.
        root.Add<Animator>().State("Fuse", 3)
            .ScaleX("obj", (0, 1.25f), (0.2f, 1, Ease.BackOut), (2, 1), (3, 1.22f, Ease.QuadIn))
            .ScaleY("obj", (0, 0.8f), (0.2f, 1, Ease.BackOut), (2, 1), (3, 1.22f, Ease.QuadIn))
            .Number("obj", Flush, (2, 0), (2.2f, 1), (2.4f, 0), (2.55f, 1), (2.7f, 0), (2.8f, 1), (2.9f, 0), (3, 1));
        return root;

        void Flush(Node node, float share)
        {
            // The blend would bring its own alpha along, so the rig's present alpha is put back
            // and a see-through bomb stays see-through.
            var rig = node.Require<RigView>();
            rig.Color = Color.Lerp(Color.White, flush, share).WithAlpha(rig.Alpha);
        }
    }

    [TemplateFamily]
    static IEnumerable<Template> ItemLayouts() =>
        Items.Concat(Traps).Select(id => new Template($"Prefabs/Game/Item/Item_{id}", () => ItemLayout(id)));

    [TemplateFamily]
    static IEnumerable<Template> MissileLayouts() =>
        Enumerable.Range(1, Missiles).Select(id => new Template($"Prefabs/Game/UnitMoving/UnitMoving_{id}", () => MissileLayout(id)));

    static Node ItemLayout(int id)
    {
        var isTrap = Traps.Contains(id);
        var root = new Node("Item").SortedByRow();
        // One builder makes both kinds: a trap gets the type TRAP and no preRemove, an item the
        // type ITEM with preRemove.
        var item = root.Add<ItemUI>(view => (view.typeUnit, view.preRemove) = ((int)(isTrap ? UNIT_ID.TRAP : UNIT_ID.ITEM), !isTrap));
        item.ani = root.Art("ani", $"{BattleArt}Items/Item_{id}", SortingLayer.Item).Node.Add<Animator>();

        // The height is set to 0 as well, so a view used again does not start from where its
        // bobbing stopped.
        var appear = item.ani.State("Appear", 0.35f).Scale("", (0, 0.2f), (0.35f, 0.92f, Ease.BackOut)).Y("", (0, 0));
        // A trap lies still once it has appeared; an item goes on to bob in a loop.
        if (!isTrap)
        {
            appear.Then("Bob");
            item.ani.State("Bob", 1.2f, loop: true).Y("", (0, 0), (0.6f, 0.05f, Ease.SineInOut), (1.2f, 0, Ease.SineInOut));
        }

        return root;
    }

    static Node MissileLayout(int id)
    {
        var root = new Node("Missile");
        // Missiles 1, 3, 5 and 8 roll and get hasMoveDirect false; 2, 4, 6 and 7 get it true, and
        // pulse instead of turning.
        var missile = root.Add<UnitMovingUI>(view => (view.typeUnit, view.hasMoveDirect) = ((int)UNIT_ID.UNIT_FLY, !Rolling.Contains(id)));
        missile.avatar = root.Art("avatar", $"{BattleArt}Missiles/UnitMoving_{id}", SortingLayer.Effect, 10).Node;
        if (missile.hasMoveDirect)
            missile.avatar.Pulsing();
        else
            missile.avatar.Loops(0.8f).Rotation("", (0, 0), (0.8f, -360));

        return root;
    }
}
