/// <summary>A package in the offline gem store. Its button does nothing until the store has started.</summary>
public sealed class ItemIAPF : Component
{
    public int m_ID;
    public Label m_TxtValue = null!;
    public Label m_TxtCost = null!;

    ItemIAPDelegate? m_BuyClickCB;

    public delegate void ItemIAPDelegate(int id);

    public int ID => m_ID;

    public void fillIAP(string cost, int value)
    {
        if (value > 0)
            m_TxtValue.Text = $"{value}";
        if (cost != "")
            m_TxtCost.Text = cost;
    }

    public void onBuyClick() => m_BuyClickCB?.Invoke(m_ID);

    public void onBuyClickCallback(ItemIAPDelegate func)
    {
        m_BuyClickCB = func;
        m_TxtCost.Node.Parent!.Require<Image>().Sprite = Look.Art(Tone.Green);
    }
}
