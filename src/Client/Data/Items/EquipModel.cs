/// <summary>One tab of the equipment popup.</summary>
public class EquipModel(int type, string barrier)
{
    public string barrier = barrier;
    public int type = type;
    public List<ItemModel> lstItemModel = [];
    public List<SymbolModel> lstSymbolModel = [];
    public List<UFOModel> lstUFOModel = [];
}
