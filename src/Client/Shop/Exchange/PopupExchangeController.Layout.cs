public sealed partial class PopupExchangeController
{
    [Template(TemplatePath)]
    static Node Layout() => Look.Window<PopupExchangeController>(620, 420, fill: (popup, box) =>
    {
        // Init slides this box in and CloseClick slides it out.
        popup.content = box;
        box.Title(Look.Term("Muathem"));
        box.CloseButton(popup.CloseClick);
        // OnCreate keeps this text as templateNote, and Init shows it for a type without a note of
        // its own, such as Atomic. Changing the term here changes that offer.
        popup.labelNote = box.Paragraph("Note", Look.Term("Bancomuonmuathemnangluong"), width: 520).Pin(Alignment.Top, 0, -100);

        var trade = box.Panel("Trade", Surface.Well, 540, 110).Pin(Alignment.Top, 0, -200).Node;
        var price = trade.Group("Price", 180, 70).Pin(Alignment.Left, 110, 0);
        // Init sets the price beside it but not this picture, so the gem stands for all offers.
        popup.iconPrice = price.Picture("Icon", "Images/Common/Icon/gem", 56).Pin(Alignment.Left, 30, 0);
        popup.price_txt = price.Text("Value", "0", Pen.Title with { Color = Color.White }, 110).Pin(Alignment.Left, 116, 0);
        // Init shows or hides the arrow together with the gain: both appear for Gold and Stamina,
        // and for other types the price stands alone.
        popup.objArrow = trade.Picture("Arrow", Sign.Forward, 48).Tinted(Look.Gold).Node;
        popup.objValue = trade.Group("Gain", 180, 70).Pin(Alignment.Right, -110, 0);
        // The gold picture is a start value; Init replaces it whenever the gain is shown.
        popup.iconValue = popup.objValue.Picture("Icon", "Images/Common/Icon/gold", 56).Pin(Alignment.Left, 30, 0);
        popup.value_txt = popup.objValue.Text("Value", "0", Pen.Title with { Color = Color.White }, 110).Pin(Alignment.Left, 116, 0);

        var left = box.Row("Left", gap: 8).Pin(Alignment.Bottom, 0, 126);
        left.Text("Caption", Look.Term("Conlaihomnay"), Pen.Small);
        // Written by Init from the offer and again by ProcessKEvent after a purchase, along with
        // the next price.
        popup.count_txt = left.Text("Count", "0", Pen.Body with { Color = Look.Gold });

        var buttons = box.Row("Buttons", gap: 28).Pin(Alignment.Bottom, 0, 56);
        buttons.Button("Close", Look.Term("Dong"), Tone.Blue, popup.CloseClick);
        // Sends the purchase and leaves the popup open, so the player can buy again at the new
        // price.
        buttons.Button("Buy", Look.Term("Mua1"), Tone.Green, popup.BuyClick).WithIcon("Images/Common/Icon/gem", 30);
    });
}
