public partial class PopupHistoryArena
{
    const float SlotWidth = 118;
    const float SlotHeight = 44;
    const float Top = 176;
    const float FirstStagePitch = 54;

    /// <summary>The horizontal place of each stage's column on the left half; the right half mirrors it.</summary>
    static readonly float[] Columns = [-448, -318, -188, -70];

    /// <summary>A window over the arena scene, hidden until the bracket arrives.</summary>
    public static PopupHistoryArena Build(Node parent)
    {
        var root = Look.Window<PopupHistoryArena>(1060, 560, (popup, box) =>
        {
            box.Title(Look.Term("Arena_Nhanhdau"));
            box.CloseButton(popup.close);
            popup.content = box.Group("Content", 1000, 470).At(0, -24);
            LayOutPlaces(popup.content);

            popup.cup = popup.content.Picture("Cup", "Images/ArenaScene/cup", 120).At(0, 100).Node;
            popup.king = SlotRoomController.Build(popup.content, "King");
            popup.king.Node.At(0, 112).Hidden().LocalScale = new Vector2(0.5f);
            popup.king.addBtn.Find("Text")?.Active = false;
            popup.king.addBtn.Active = false;
            popup.vodich = popup.content.Picture("Champion", "Images/ArenaScene/champion").At(0, -110).Hidden().Node;
            popup.vodich.Text("Text", Look.Term("Arena_Vodich"), Pen.Heading with { Color = Color.White }, 200).At(0, 4);
        }, Entrance.None);
        root.Hidden().SetParent(parent);
        return root.Fill().Require<PopupHistoryArena>();
    }

    /// <summary>
    /// Places 1-16 are the sixteen, the first eight on the left; then each stage's winners, half on each side, nearer the middle
    /// and between the two whose match they won.
    /// </summary>
    static void LayOutPlaces(Node content)
    {
        var index = 0;
        for (var stage = 0; stage < Columns.Length; stage++)
        {
            var perSide = 8 >> stage;
            var pitch = FirstStagePitch * (1 << stage);
            for (var side = 0; side < 2; side++)
            {
                for (var row = 0; row < perSide; row++)
                {
                    var y = Top - (pitch - FirstStagePitch) / 2 - row * pitch;
                    var x = side == 0 ? Columns[stage] : -Columns[stage];
                    Place(content, ++index).At(x, y);
                }
            }
        }
    }

    static Node Place(Node content, int number)
    {
        var place = content.Group($"Slot{number}", SlotWidth, SlotHeight);
        // The picture comes first: the bracket fills a place's first picture and first label.
        var picture = place.Picture("Picture", "Images/ArenaScene/nobody", 40).Pin(Alignment.Left, 22, 0);
        picture.Node.Picture("x", "Images/ArenaScene/lost", 34).Hidden();
        place.Panel("Plate", Surface.Pill, SlotWidth - 46, 30).Pin(Alignment.Right, -(SlotWidth - 46) / 2, 0);
        place.Text("Name", pen: Pen.Small with { Size = 15 }, width: SlotWidth - 54).Pin(Alignment.Right, -(SlotWidth - 46) / 2, 0);
        return place;
    }
}
