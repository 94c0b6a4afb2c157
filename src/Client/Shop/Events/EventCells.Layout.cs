public partial class TagEvent
{
    /// <summary>
    /// The lambda stores the parts in the fields that fillData writes later, so a part added here
    /// needs its field assigned before the cell is first filled.
    /// </summary>
    public static Node Layout() => Look.Unit<TagEvent>((tag, root) =>
    {
        root.Size = new Vector2(230, 84);
        root.Panel("Card", Surface.Card).Fill();
        // Starts hidden; fillData switches it on from isFocus, which PopupEvent.getData sets for
        // the chosen event.
        tag.m_GoFocus = root.Panel("Focus", Surface.CardLit).Fill().Hidden().Node;
        tag.m_ImgEvent = root.Picture("Picture", size: 62).Pin(Alignment.Left, 42, 0);
        // Both name labels lie on the same spot and differ in their pen. fillData clears the two
        // and writes one of them, so the names don't print over each other.
        tag.m_NameTagRight = root.Text("NameRight", pen: Pen.Body.Left with { Size = 19 }, width: 140).Pin(Alignment.Left, 150, 0);
        tag.m_NameTagMid = root.Text("NameMid", pen: Pen.Body with { Size = 19 }, width: 140).Pin(Alignment.Left, 150, 0);
        tag.m_GoNotify = root.Badge("Notify").Node.Hidden();
        // The button sits on the root, so a press anywhere on the tag reaches onClick.
        root.Add<Button>(button => button.Feedback = Feedback.None).Clicked.Bind(tag.onClick);
    });
}

public partial class Event1
{
    /// <summary>
    /// The other headers and the steps take this width too, and PopupEvent.SizeOf reports it to the
    /// right list, so a change here moves all of them together.
    /// </summary>
    public const float Width = 670;
    public const float Height = 340;

    /// <summary>
    /// Title, picture and amount are fixed here. fillData writes the period and ShowStep sets the
    /// state of the claim button.
    /// </summary>
    public static Node Layout() => Look.Unit<Event1>((header, root) =>
    {
        root.Size = new Vector2(Width, Height);
        root.Panel("Card", Surface.Card).Fill();
        root.Picture("Picture", "Images/Event/event_balloon", 190).Pin(Alignment.Left, 120, 0);
        root.Text("Title", Look.Term("Event_FreeEnergy"), Pen.Title with { Color = Look.Gold }, 380).Pin(Alignment.Left, 440, 110);
        var energy = root.Row("Energy", 8).Pin(Alignment.Left, 440, 40);
        energy.Picture("Icon", "Images/Common/item_energy", 44);
        energy.Word("Amount", "+30", Pen.Title with { Color = Look.Good });
        // Hangs directly on the root, which is why Event1.fillData uses labelTime and not
        // ShowTime: ShowTime would hide a node above this card.
        header.m_TxtTime = root.Text("Time", pen: Pen.Body with { Color = Look.Lilac }, width: 380).Pin(Alignment.Left, 440, -36);
        header.m_BtnClaim = root.Button("Claim", Look.Term("Nhan"), Tone.Green, header.onClaim).Sized(190, 60).Pin(Alignment.Left, 440, -110);
    });
}

public partial class ItemEventInfo
{
    /// <summary>
    /// The period sits at height 10 to leave room below it for the standing, whose label and value
    /// fillData writes or blanks together.
    /// </summary>
    public static Node Layout() => Look.Unit<ItemEventInfo>((header, root) =>
    {
        (header.m_Img, header.m_TxtTitle, header.m_TxtTime) = LayOutHeader(root, timeY: 10);
        var current = root.Row("Current", 8).Pin(Alignment.Left, 440, -70);
        header.m_TxtCurrent1 = current.Word("Label", pen: Pen.Body with { Color = Look.Lilac });
        header.m_TxtCurrent2 = current.Word("Value", pen: Pen.Title with { Color = Look.Good });
    });

    /// <summary>The card of a header: its picture, its title and the row of its period, the time inside two levels down.</summary>
    internal static (Image Picture, Label Title, Label Time) LayOutHeader(Node root, float timeY)
    {
        // PopupEvent.SizeOf fills a hidden copy of the header and reads this node's size for the
        // list.
        root.Size = new Vector2(Event1.Width, 240);
        root.Panel("Card", Surface.Card).Fill();
        var picture = root.Picture("Picture", size: 150).Pin(Alignment.Left, 110, 0);
        var title = root.Text("Title", pen: Pen.Title with { Color = Look.Gold }, width: 400).Pin(Alignment.Left, 440, 80);
        // ShowTime hides the grandparent of the label: Time, then Holder, then TimeRow. With one
        // level less the grandparent would be the root, and an event without a period would lose
        // its whole header.
        var holder = root.Group("TimeRow", 400, 70).Pin(Alignment.Left, 440, timeY).Group("Holder").Fill();
        return (picture, title, holder.Text("Time", pen: Pen.Small with { Color = Look.Lilac }, width: 400).Fill());
    }
}

public partial class EventDefault
{
    public static Node Layout() => Look.Unit<EventDefault>((header, root) =>
    {
        (header.m_Img, header.m_TxtTitle, header.m_TxtTime) = ItemEventInfo.LayOutHeader(root, timeY: 50);
        // Takes the place that the standing has in ItemEventInfo, hence the higher period at 50.
        header.m_TxtDesc = root.Text("Desc", pen: Pen.Body, width: 400).Pin(Alignment.Left, 440, -50);
    });
}

public partial class ItemEventReward
{
    /// <summary>
    /// Used for the card, for the column in PopupEvent.Layout and for the step's size in
    /// PopupEvent.SizeOf, which have to agree.
    /// </summary>
    public const float Height = 160;

    public static Node Layout() => Look.Unit<ItemEventReward>((step, root) =>
    {
        root.Size = new Vector2(Event1.Width, Height);
        root.Panel("Card", Surface.Card).Fill();
        step.m_TxtTitle = root.Text("Title", pen: Pen.Body.Left, width: 620).Pin(Alignment.TopLeft, 335, -26);
        // The factory returns the node that carries ItemGift, because fillData requires that
        // component on the cell itself.
        step.m_PoolReward = root.PoolRow("Rewards", 440, 96, 88, () => ItemGift.Build(new Node("Reward"), "Cell", 84).Node);
        step.m_PoolReward.Node.Pin(Alignment.Left, 245, -18);
        // Shares its place with the state pill below; fillData shows one of the two, or neither
        // for a status it doesn't know.
        step.m_GoClaim = root.Button("Claim", Look.Term("Nhan"), Tone.Green, step.onEventReceive).Sized(150, 56).Pin(Alignment.Right, -95, -18).Node;
        step.m_GoNoClaim = root.Panel("State", Surface.Pill, 150, 48).Pin(Alignment.Right, -95, -18).Node;
        step.m_TxtNoClaim = step.m_GoNoClaim.Text("Text", pen: Pen.Body with { Color = Look.Lilac }).Fill(6, 0, 6, 0);
    });
}
