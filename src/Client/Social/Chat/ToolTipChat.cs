/*
 * Shows a small bubble beside a player's name in the chat, with a button to befriend that player
 * and one to invite them to battle. Layout builds the bubble, and initToolTip must then be called
 * to store the player, choose the buttons and place the bubble by the name. Each button sends its
 * request through the session and then retires, and the bubble is destroyed when no button remains
 * or when the player presses outside it.
 */
using Port;

/// <summary>What can be done with a name in the chat: befriend its owner and, in a room, invite them.</summary>
public sealed class ToolTipChat : Component
{
    public const string TemplatePath = "Prefabs/ToolTip/ToolTipChat";

    static readonly Vector2 ContentSize = new(80, 80);

    public Node toolTip = null!;
    public Node? panelOutSide;
    public Node rectContent = null!;
    public Node btn_Add = null!;
    public Node btn_Invite = null!;
    public long idUser;
    public string name = "";

    public void initToolTip(Node anchor, string name, long userId, bool isFriend)
    {
        (idUser, this.name) = (userId, name);
        var inRoom = Scenes.Active.Contains("RoomScene");
        // A friend outside a room leaves nothing to offer, so the bubble goes away unshown. A
        // friend in a room gets the invite, a stranger outside one the add button, and a stranger
        // in a room both.
        if (isFriend && !inRoom)
        {
            Node.Destroy();
            return;
        }

        (btn_Add.Active, btn_Invite.Active, rectContent.Size) = (!isFriend, inRoom, ContentSize);
        var child = toolTip.Require<ToolTipChild>();
        (child.padding, child.pivot) = (new Vector2(0, anchor.Height / 2), anchor.Pivot);
        // Called last, once the padding and pivot are taken from the anchor: a name 40 high gives
        // a vertical padding of 20.
        child.initPos(anchor.Position);
    }

    public void AddFriendClick()
    {
        Game.GetInstance().session.requestFriend(name, idUser);
        Retire(btn_Add, btn_Invite);
    }

    public void InviteBattleClick()
    {
        Game.GetInstance().session.inviteFriendBattle(idUser, name);
        Retire(btn_Invite, btn_Add);
    }

    protected override void OnFrame()
    {
        // A press on a button falls inside the panel and so does not close the bubble before the
        // button can act.
        if (panelOutSide is { Active: true } && PortInput.GetMouseButton(0) && !panelOutSide.ContainsScreenPoint(PortInput.mousePosition))
            Node.Destroy();
    }

    [Template(TemplatePath)]
    static Node Layout() => Look.Unit<ToolTipChat>((tip, root) =>
    {
        tip.toolTip = root.Pin(Alignment.BottomLeft, 0, 0);
        tip.rectContent = root.Group("Content");
        tip.panelOutSide = tip.rectContent.Panel("Panel", Surface.Bubble).Node.AsRow(8, padding: new Padding(12, 10, 12, 10)).Hugging();
        tip.btn_Add = tip.panelOutSide.RoundButton("AddFriend", Sign.User, Tone.Green, tip.AddFriendClick, 52).Node;
        tip.btn_Invite = tip.panelOutSide.RoundButton("Invite", Sign.Play, Tone.Orange, tip.InviteBattleClick, 52).Node;
        // Goes on the root, which is also toolTip, because initToolTip requires this component
        // there.
        root.Add<ToolTipChild>(child => child.rectContent = tip.rectContent);
    });

    /// <summary>
    /// Hides the button just used while the other is still on offer; with nothing left to do, the
    /// whole bubble is destroyed.
    /// </summary>
    void Retire(Node used, Node other)
    {
        if (other.Active)
            used.Active = false;
        else
            Node.Destroy();
    }
}
