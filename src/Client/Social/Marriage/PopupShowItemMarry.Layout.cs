public partial class PopupShowItemMarry
{
    [Template(TemplatePath)]
    static Node Layout() => Look.Dialog<PopupShowItemMarry>(width: 520, fill: (popup, box) =>
    {
        popup.content = box;
        box.Title(Look.Term("Card_Tangqua"), 300);
        box.CloseButton(popup.onClose);

        var item = box.Group("Item", 440, 130);
        popup.border = item.Picture("Border", size: 120).Pin(Alignment.Left, 60, 0);
        // A child of the border, so the 96 wide icon stays inside its 120 wide frame wherever that
        // is placed.
        popup.icon = popup.border.Node.Picture("Icon", size: 96);
        popup.labelName = item.Text("Name", pen: Pen.Heading.Left).Fill(140, 14, 0, 70);
        var heart = item.Picture("Heart", "Images/Friends/heart", 34).Pin(Alignment.Left, 160, -24).Node;
        // Shows the points of the whole gift, count times points of one, and is rewritten by
        // onChangeNumber.
        popup.labelPoint = heart.Text("Point", pen: Pen.Body.Left, width: 200).Pin(Alignment.Left, 120, 0);

        var stepper = box.Row("Stepper", 16);
        // The button gets no click action of its own, because StepperPress reports both press and
        // release. A click action here would count a short press twice.
        Stepper(stepper.RoundButton("Less", Sign.Minus, Tone.Blue, null, 56), popup, Less);
        popup.labelNumber = stepper.Panel("Count", Surface.Pill, 140, 56).Node.Text("Value", pen: Pen.Body).Fill();
        Stepper(stepper.RoundButton("More", Sign.Plus, Tone.Blue, null, 56), popup, More);
        box.Button("Give", Look.Term("Marry_Tang"), Tone.Green, popup.GiveClick).Sized(220, 62).WithIcon(Sign.Heart);
    });

    /// <summary>
    /// Sets the popup and the type as the component is added, so both are there before the first
    /// press. The type must be Less or More, since onChangeNumber resets the count to 1 for others.
    /// </summary>
    static void Stepper(Button button, PopupShowItemMarry popup, string type) =>
        button.Node.Add<StepperPress>(press => (press.popup, press.type) = (popup, type));

    /// <summary>Tells the picker when a stepper goes down and comes up.</summary>
    public sealed class StepperPress : Component, IPressHandler
    {
        public PopupShowItemMarry popup = null!;
        public string type = "";

        public void OnPress(PointerEvent pointer) => popup.PointerDown(type);

        /// <summary>
        /// May follow a PointerUp already made by OnFrame. That does no harm, as the first call
        /// cleared the hold time and the second then changes nothing.
        /// </summary>
        public void OnRelease(PointerEvent pointer) => popup.PointerUp();
    }
}
