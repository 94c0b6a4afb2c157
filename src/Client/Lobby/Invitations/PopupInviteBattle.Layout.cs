public partial class PopupInviteBattle
{
    [Template(TemplatePath)]
    static Node Layout() => Look.Window<PopupInviteBattle>(700, 540, (popup, box) =>
    {
        // The box starts below the screen at the resting x, so the opening move in OnCreate is
        // purely vertical.
        popup.content = box.At(Rest.X, -Look.OffScreen);
        box.Title(Look.Term("Room_Moiban"));
        box.CloseButton(popup.CloseClick);
        popup.nameFind = box.Input("NameFind", Look.Term("Room_Timtheoten"), limit: 32, width: 566).At(-36, 194);
        box.RoundButton("Find", Sign.Search, Tone.Blue, popup.FindFriendClick).At(290, 194);

        // OnCreate hands these two nodes to the pool, the scroller and the content that holds its
        // rows.
        var list = box.Scroller("Friends", 638, 396).WhenEmpty(Look.Term("Room_Chuacoban")).At(0, -42);
        (popup.scrollRectFriend, popup.layoutRectFriend) = (list.Node, list.Content);
    });
}
