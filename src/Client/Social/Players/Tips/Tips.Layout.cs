public partial class ToolTipUserFewInfo
{
    /// <summary>
    /// Assigns the fields that fillData writes without null checks, so a label or picture dropped
    /// here breaks fillData.
    /// </summary>
    [Template(TemplatePath)]
    static Node Layout() => Look.Popup<ToolTipUserFewInfo>((tip, root) =>
    {
        var box = root.Panel("Content", Surface.Frame, 460, 300).Node;
        // One box serves both fields: fillData and onClose animate it as m_GoContent, while
        // m_RectContent is inherited from the base class.
        tip.m_GoContent = tip.m_RectContent = box;
        box.CloseButton(tip.onClose);
        var frame = box.Picture("Avatar", "Images/HomeScene/portrait", 80).Pin(Alignment.TopLeft, 70, -70).Node;
        tip.m_ImgAvatar = frame.Picture("Picture", size: 62);
        tip.m_TxtName = box.Text("Name", pen: Pen.Heading.Left).Fill(124, 30, 150, 230);
        tip.m_ImgRank = box.Picture("Rank", size: 54).Pin(Alignment.TopLeft, 150, -100);
        tip.m_TxtRank = box.Text("RankName", pen: Pen.Small.Left, width: 160).Pin(Alignment.TopLeft, 262, -100);
        var wins = box.Text("WinsCaption", Look.Term("Hoso_Thang"), Pen.Hint.Left, 100).Pin(Alignment.BottomLeft, 70, 90).Node;
        tip.m_TxtWin = wins.Text("Value", pen: Pen.Body.Left, width: 80).Pin(Alignment.Left, 120, 0);
        // The clan label needs this group of its own, because fillData hides the label's parent.
        // Placed straight in the box, it would take the whole card with it.
        var clan = box.Group("Clan", 200, 30).Pin(Alignment.BottomLeft, 120, 56);
        tip.m_TxtClan = clan.Text("Value", pen: Pen.Small.Left, width: 200);
        tip.m_CanvasAvatarUI = box.Figure("Figure", 0.9f);
        tip.m_CanvasAvatarUI.Node.Pin(Alignment.Right, -100, -40);
        var buttons = box.Row("Buttons", 10).Pin(Alignment.Bottom, -60, 40);
        // The node is kept so that fillData can hide the button for a friend and addFriend can
        // hide it after a request.
        tip.m_GoAddFriend = buttons.RoundButton("AddFriend", Sign.Plus, Tone.Blue, tip.addFriend, 50).Node;
        buttons.RoundButton("Report", Sign.Info, Tone.Red, tip.onReport, 50);
    });
}

public partial class ToolTipTeam
{
    [Template(TemplatePath)]
    static Node Layout() => Look.Unit<ToolTipTeam>((tip, root) =>
    {
        tip.toolTip = root.Pin(Alignment.BottomLeft, 0, 0);
        // This size and the panel's must agree, as initToolTip copies the panel's size back here
        // after growing it.
        tip.rectContent = root.Group("Content", 200, 48);
        tip.panelOutSide = tip.rectContent.Panel("Panel", Surface.Bubble, 200, 48).Node;
        // The text fills the panel less its insets, so it gains room when initToolTip enlarges the
        // panel.
        tip.content = tip.panelOutSide.Text("Text", pen: Pen.Ink).Fill(12, 6, 12, 6);
        // The positioning script sits on the root because initToolTip requires it from toolTip,
        // and it must know the same content node that gets resized.
        root.Add<ToolTipChild>(child => child.rectContent = tip.rectContent);
    });
}

public partial class ItemPlayer
{
    [Template(TemplatePath)]
    static Node Layout() => Look.RowCard<ItemPlayer>(520, 76, (row, card) =>
    {
        // The card's own image, whose sprite initData replaces for the player's own row.
        row.imgBgr = card.Require<Image>();
        row.iconLevel = card.Picture("Level", size: 60).Pin(Alignment.Left, 50, 0);
        row.labelName = card.Text("Name", pen: Pen.Body.Left).Fill(96, 8, 250, 30);
        // The amount hangs from its icon, so its offset is measured from the icon and both move
        // together.
        var gold = card.Picture("Gold", "Images/Common/Icon/gold", 26).Pin(Alignment.BottomLeft, 112, 18).Node;
        row.labelGold = gold.Text("Value", pen: Pen.Small.Left, width: 100).Pin(Alignment.Left, 66, 0);
        var exp = card.Picture("Exp", "Images/Common/Icon/icon_star", 26).Pin(Alignment.BottomLeft, 252, 18).Node;
        row.labelExp = exp.Text("Value", pen: Pen.Small.Left, width: 100).Pin(Alignment.Left, 66, 0);
        row.addFriend_Btn = card.RoundButton("AddFriend", Sign.Plus, Tone.Blue, row.AddFriend, 50).Pin(Alignment.Right, -46, 0).Node;
        // Starts hidden, because initData returns early outside solo and team play without
        // touching the button.
        row.addFriend_Btn.Active = false;
    });
}
