/// <summary>The root of the "Symbol" table.</summary>
public class DataSymbol
{
    public SymbolModel[] symbol = [];
}
