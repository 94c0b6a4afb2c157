// The mode cards. The newer modes rearrange them, so each is centre-anchored, with its rig and its labels as direct children.
public partial class GameSelectScene
{
    const float WideCard = 276;
    const float NarrowCard = 180;
    const float CardHeight = 180;
    /// <summary>
    /// The rows' centres are 189 apart and a card is 180 high, which leaves a gap of 9.
    /// </summary>
    const float UpperRow = 100;
    const float LowerRow = -89;
    const float StatusX = -70;
    const float StatusY = 62;

    void LayOutCards(Node centre)
    {
        // The lambda delays playMode until the card is pressed; the mode is fixed by the card.
        var adventure = Card(centre, "Button_ThamHiem", "thamhiem", "Lobby_Thamhiem", WideCard, () => playMode(RoomModel.BOSS));
        Actor(adventure.At(287, UpperRow), RigType.Monster, 101, "Idle_Down", 62, -40, 0.95f);
        Actor(adventure, RigType.Hero, 67, "Run_Right", -72, -42, 1.05f);

        Card(centre, "Button_TrangBi", "trangbi", "Lobby_Trangbi", NarrowCard, showEquip).At(143.5f, LowerRow);

        // Its right edge meets that of the adventure card above: 335 + 90 and 287 + 138 both give
        // 425.
        var activities = Card(centre, "Button_HoatDong", "hoatdong", "Lobby_Hoatdong", NarrowCard, ActionBtnClick).At(335, LowerRow);
        Actor(activities, RigType.Monster, 1, "Idle_Down", -44, -42, 0.95f);

        var ranks = centre.Group("PanelRankVN");
        var ranked = RankedCard(ranks, "Button_XepHang");
        // Inside the card's top edge: a card in the grid clips what stands out of it.
        ranked.Panel("StatusPlate", Surface.Pill, 104, 30).At(StatusX, StatusY);
        // Sits on the plate made just before it, at the same offsets. Its text and colour come
        // from showNotifyIcon.
        notifyFuncRank = ranked.Text("Status", pen: Pen.Small with { Size = 17 }, width: 90).At(StatusX, StatusY);
        lstObjIgnore = [ranked];

        var training = Card(ranks, "Button_LuyenTap", "luyentap", "Lobby_Luyentap", NarrowCard, () => playMode(RoomModel.TRAIN));
        Actor(training.At(-48, LowerRow), RigType.Hero, 2, "Run_Right", -46, -42, 1);

        // Takes the same place as the first ranked card, as RankedCard puts both at (0, 100), but
        // has no status text.
        btnRankGlobal = RankedCard(ranks, "Button_XepHangGlobal");
    }

    Node RankedCard(Node parent, string name)
    {
        var card = Card(parent, name, "dautruong", "Lobby_Xephang", WideCard, () => playMode(RoomModel.TEAM)).At(0, UpperRow);
        Actor(card, RigType.Hero, 1, "Idle_Right", -84, -42, 1.15f);
        // Both heroes play the right-facing pose, so the one on the right is mirrored to face the
        // other across the card.
        Actor(card, RigType.Hero, 3, "Idle_Right", 84, -42, 1.15f).Rig.FlipX = true;
        return card;
    }

    static Node Card(Node parent, string name, string skin, string term, float width, Action onClick)
    {
        // Starts at the parent's centre; callers move it with At once it is made.
        var card = parent.ClickArea(name, onClick).At(0, 0, width, CardHeight).Node;
        card.Add<Bounce>();
        // The group must be called "Rig", because Actor looks it up by that name. The art takes no
        // input, which leaves presses to the card's own click area.
        card.Group("Rig", width, CardHeight).Add<RigGraphic>(art => art.TakesInput = false).Rig.Data =
            Resources.Load<RigData>($"Rig/Lobby/{skin}_SkeletonData");
        card.Text("Text", Look.Term(term), Pen.Body with { Size = 26 }, width - 24).At(0, -65);
        return card;
    }

    /// <summary>One of the game's own figures, playing a part in a card's picture.</summary>
    static RigGraphic Actor(Node card, RigType kind, int skin, string animation, float x, float y, float scale)
    {
        // The node's name joins kind and skin, such as Hero_67, while the rig data is looked up by
        // kind and the bare skin number.
        var actor = card.Require("Rig").Puppet($"{kind}_{skin}", x, y, scale);
        actor.Rig.Data = Util.getRigDataAsset(kind, $"{skin}");
        actor.Rig.Play(animation, loop: true);
        return actor;
    }
}
