public partial class MoneyHandler
{
    /// <summary>Puts an entry for a currency in a money bar, named "Money" and the currency's number.</summary>
    public static MoneyHandler Build(Node bar, int priceType, float width = 170)
    {
        var (node, value) = bar.MoneyPill($"Money{priceType}", "Images/Common/Icon/gold", width: width);
        node.Find("Icon")!.Require<Image>().Sprite = Util.createPriceType(priceType);
        var handler = node.Add<MoneyHandler>(made => (made.m_TxtNumber, made.m_PriceType) = (value, (PriceType)priceType));
        value.Fill(30, 2, 36, 2);
        node.RoundButton("Add", Sign.Plus, Tone.Green, handler.onAddClick, 34).Pin(Alignment.Right, -19, 0);
        return handler;
    }
}
