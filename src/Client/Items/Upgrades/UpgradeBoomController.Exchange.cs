/// <summary>
/// The material exchange of the upgrade popup: buying materials for atomic energy and selling them back. No tab shows its
/// panel, and nothing asks for its prices; its answers are handled should they come.
/// </summary>
public sealed partial class UpgradeBoomController
{
    public Label txt_Name = null!;
    public Label txt_Automic = null!;
    public Label txt_Desc = null!;
    public Label txt_SL = null!;
    public Label txt_TotalAutomic = null!;
    public Label txt_Btn = null!;
    public Button addBtn = null!;
    public Button subBtn = null!;
    public Node buyBtn = null!;

    /// <summary>
    /// The material chosen for exchange. Null means nothing is chosen, and the add, subtract and
    /// buy clicks then do nothing.
    /// </summary>
    public MaterialModel? itemExchange;
    public int currSL;
    /// <summary>
    /// The number owned while selling. While buying it is 0 and AddClick does not look at it.
    /// </summary>
    public int SLMax;
    public List<MaterialModel> lstMaterialShop = [];

    /// <summary>
    /// The chosen material's own count decides the direction: one or more owned means selling, none
    /// means buying.
    /// </summary>
    bool Selling => itemExchange is { number: > 0 };

    public void AddClick()
    {
        // Only a sale has an upper limit here; a purchase is held back by the balance check in
        // BuyClick.
        if (itemExchange == null || (Selling && currSL >= SLMax))
            return;

        currSL++;
        ShowTotal();
    }

    public void SubClick()
    {
        // The count may go down to 0, which BuyClick then refuses with a toast.
        if (itemExchange == null || currSL <= 0)
            return;

        currSL--;
        ShowTotal();
    }

    public void BuyClick()
    {
        if (itemExchange is not { } material)
            return;

        if (currSL == 0)
        {
            Util.ShowToast(Terms.Get("Banchuanhapsoluong"), Toast.LONG_TIME);
            return;
        }

        // The cast comes before the multiplication, so a high price times a large count is worked
        // out as a long and does not overflow an int.
        if (!Selling && User.atomic.getAtomic() < (long)material.atomic * currSL)
        {
            Util.ShowToast(Terms.Get("BankhongduAtomic"), Toast.LONG_TIME);
            return;
        }

        // The direction and count are fixed before the question is shown, so the answer sends what
        // was asked about even if the selection changes meanwhile.
        var (selling, count) = (Selling, currSL);
        Util.ShowConfirm(
            $"{Terms.Get("Banchacchanmuanguyenlieu")}{Util.StringColor(material.itemName, "#00CC00")}{Terms.Get("Naykhong")}",
            new CallFunc(() =>
            {
                if (selling)
                    Session.SellMaterial(material.idItem, count);
                else
                    Session.BuyMaterial(material.idItem, count);
            }));
    }

    /// <summary>
    /// Returns the panel to its state with nothing chosen; Exchanged calls it after a trade and
    /// CloseOnClick before the popup goes.
    /// </summary>
    public void ResetInfoShop()
    {
        addBtn.Interactable = subBtn.Interactable = false;
        (txt_Name.Text, txt_Desc.Text, txt_Automic.Text, txt_SL.Text, txt_TotalAutomic.Text) = ("", "", "0", "0", "");
        (currSL, SLMax, itemExchange) = (0, 0, null);
        buyBtn.Active = false;
    }

    void ChooseExchange(MaterialModel material)
    {
        itemExchange = material;
        buyBtn.Active = true;
        addBtn.Interactable = subBtn.Interactable = true;
        (txt_Name.Text, txt_Automic.Text, txt_Desc.Text) = (material.itemName, $"{material.atomic}", material.Desc);
        txt_Btn.Text = Terms.Get(material.number > 0 ? "Ban" : "Mua");
        SLMax = material.number > 0 ? (int)material.number : 0;
        // Starts at one, so the total first shows the price of a single piece.
        currSL = 1;
        ShowTotal();
    }

    void ShowTotal()
    {
        txt_SL.Text = $"{currSL}";
        txt_TotalAutomic.Text = $"{(long)currSL * (itemExchange?.atomic ?? 0)}";
    }

    /// <summary>
    /// Reads two shapes of reply. A price list is triples of id, price for the owned entry and
    /// price for the table. A trade is the new atomic balance, then pairs of id and count.
    /// </summary>
    void Exchanged(int service, List<long> numbers)
    {
        var tables = DatabaseModel.getInstance();
        if (service == NetConstants.LIST_COST_MATERIAL)
        {
            // The triple 3, 5, 8 gives the owned material 3 the price 5 and its table entry the
            // price 8. Incomplete triples and ids not in the table are skipped.
            foreach (var triple in numbers.Chunk(3).Where(triple => triple.Length == 3 && tables.dictMaterial.ContainsKey((int)triple[0])))
            {
                if (Owned.getMaterial((int)triple[0]) is { } owned)
                    owned.atomic = (int)triple[1];
                tables.dictMaterial[(int)triple[0]].atomic = (int)triple[2];
            }

            // Walks the keys upward from 1, so the list is in id order and a missing id leaves no
            // hole.
            lstMaterialShop = [.. Enumerable.Range(1, tables.dictMaterial.Count).Where(tables.dictMaterial.ContainsKey).Select(key => tables.dictMaterial[key])];
            return;
        }

        if (numbers.Count == 0)
            return;

        User.atomic.SetAtomic((int)numbers[0]);
        // For 500, 3, 7 the balance becomes 500 and material 3 is stored with 7 pieces. The count
        // goes on a copy, because the table entry is shared and must keep its own.
        foreach (var pair in numbers.Skip(1).Chunk(2).Where(pair => pair.Length == 2 && tables.dictMaterial.ContainsKey((int)pair[0])))
            Owned.addInventer(tables.dictMaterial[(int)pair[0]].ShallowCopy(material => material.number = pair[1]));

        ResetInfoShop();
        gridPoolInventoryUpgrade.gridPoolControl.setAdapter(Owned.getListItemPool(RewardModel.MATERIAL, false), toFirst: false);
    }
}
