/// <summary>A symbol's cell.</summary>
[Unbuilt]
public class ItemSymbolController : BaseItemEquip
{
    public BaseItemSymbolDelegate? symbolOnclickCB;

    public delegate void BaseItemSymbolDelegate(SymbolModel symbol);
}
