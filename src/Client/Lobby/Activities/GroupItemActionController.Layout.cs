public partial class GroupItemActionController
{
    const float CardWidth = 236;
    const float CardHeight = 400;

    [Template(ActionSceneController.GroupTemplate)]
    static Node Layout() => Look.Unit<GroupItemActionController>((group, root) =>
    {
        root.Size = new Vector2(ActionSceneController.PageWidth, ActionSceneController.PageHeight);
        // The layout element states the same page size as the preferred size, for a parent that
        // arranges the pages by it.
        root.Add<LayoutElement>(shape => (shape.PreferredWidth, shape.PreferredHeight) = (ActionSceneController.PageWidth, ActionSceneController.PageHeight));
        // The array runs from left to right, and InitGroupItemAction fills it in that order.
        group.listItem = [.. Enumerable.Range(0, 4).Select(index => Card(root, index))];
    });

    static ItemActionController Card(Node page, int index)
    {
        // The step is 236 + 18 = 254, so indexes 0 to 3 stand at -381, -127, 127 and 381, centred
        // on the page. A card starts hidden and is shown only when it receives an activity.
        var frame = page.Panel($"Item{index + 1}", Surface.Frame, CardWidth, CardHeight).At((index - 1.5f) * (CardWidth + 18), 0).Node.Hidden();
        // The component sits on the frame itself, so hiding the frame hides the whole card, and
        // the buttons below can bind to its methods.
        var card = frame.Add<ItemActionController>();
        frame.Rays("Rays", 210).At(0, 92);
        card.iconAction = frame.Picture("Icon", size: 170).At(0, 92);
        card.lableStatus = frame.Picture("Status", "Images/ActionScene/lable_lock").Sized(110, 40).Pin(Alignment.Top, 0, -14).Node;
        card.Title = frame.Text("Title", pen: Pen.Heading, width: CardWidth - 30).At(0, -18);
        card.status_txt = frame.Text("StatusText", pen: Pen.Small with { Color = Look.Lilac }, width: CardWidth - 30).At(0, -56);
        card.infoAction = frame.RoundButton("Info", Sign.Info, Tone.Blue, card.InfoClick, 46).Pin(Alignment.TopRight, -26, -28);
        card.addTimesWar = frame.RoundButton("AddTimesWar", Sign.Plus, Tone.Green, card.AddTimesWarClick, 46).Pin(Alignment.TopLeft, 26, -28);
        card.addTimesWar.Node.Active = false;
        card.joinBtn = frame.Button("Join", Look.Term("Vao"), Tone.Orange, card.JoinClick).Pin(Alignment.Bottom, 0, 52).Sized(170, 60).WithIcon(Sign.Play);
        return card;
    }
}
