/// <summary>The symbols that the player has earned, and those still locked.</summary>
public class UserSymbolModel
{
    public OrderedDictionary<int, SymbolModel> dicSymbol = [];
    public OrderedDictionary<int, SymbolModel> dicSymbolNoExist = [];

    public void addSymbol(SymbolModel symbol)
    {
        dicSymbolNoExist.Remove(symbol.id);
        dicSymbol[symbol.id] = symbol;
    }

    public void addSymbolNoExist(SymbolModel symbol) => dicSymbolNoExist[symbol.id] = symbol;

    public SymbolModel? getSymbolById(int id) => dicSymbol.GetValueOrDefault(id);

    /// <summary>The earned symbols, the worn one first.</summary>
    public List<SymbolModel> getListItem() => dicSymbol.Values.ToList().SwapToFront(symbol => symbol.checkUsing());

    public List<object> getListItemPool() => [.. getListItem()];
}
