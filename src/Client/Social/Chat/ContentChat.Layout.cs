public sealed partial class ContentChat
{
    const int OwnFrame = 2;
    const int OtherFrame = 3;

    /// <summary>The player's own bubble is green, and has the picture on its right.</summary>
    public static ContentChat Build(Node parent, string name, bool own)
    {
        var side = own ? Alignment.TopRight : Alignment.TopLeft;
        var row = parent.Group(name).AsRow(14, side).Hugging();
        var view = row.Add<ContentChat>();
        // Made before the words, and so first in the row; the player's own row is reordered at the
        // end.
        var portrait = BaseItemUI.Build<BaseItemUI>(row, "Portrait", 68);
        portrait.m_ImgBorder!.Sprite = Util.createSpriteBorder(own ? OwnFrame : OtherFrame, ItemModel.MASK_ROUND);
        view.m_ImgAvatar = portrait.m_ImgItem!;
        view.m_ImgAvatar.Node.Parent!.Fill();

        var words = row.Group("Words").AsColumn(0, side).Hugging();
        view.m_TxtName = words.Word("Name", pen: Pen.Small with { Color = own ? Look.Good : Look.Sky });

        // The name line already ends with the time.
        view.m_TxtTime = words.Word("Time", pen: Pen.Hint).Hidden();

        var color = own ? Color.Lerp(Color.White, Look.Good, 0.5f) : Color.White;
        var bubble = words.Panel("Bubble", Surface.Bubble).Tinted(color).Node.AsTextBox(new Padding(18, 10, 18, 12));
        // Tinted like the bubble so that the two read as one shape. The picture is drawn for the
        // left side, and a horizontal scale of -1 mirrors it for the player's own.
        var tail = bubble.Picture("Tail", "Images/Chat/bubble_tail").Tinted(color).Loose().Pin(side, own ? 1 : -1, -23);
        tail.Node.LocalScale = new Vector2(own ? -1 : 1, 1);
        view.m_TxtChat = bubble.Passage("Text", pen: Pen.Ink.Left with { Color = Look.Outline });
        // Sits on the text's node, where ContentChat.fillData switches it on to hold long messages
        // to a set width.
        view.m_LeChat = view.m_TxtChat.Node.Add<LayoutElement>();
        // Moves the portrait behind the words in the row's order, which puts it on the right.
        if (own)
            portrait.Node.MoveToFront();
        return view;
    }
}
