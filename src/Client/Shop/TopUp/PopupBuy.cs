/*
 * Builds one row for each purchase link of the login. PanelStore opens the popup and calls
 * initData, which reads the store's chosen product, creates the rows and sizes the window to them.
 * Links to a page get their click here, while the row of the phone's store is left in mKey for
 * PanelStore to connect.
 */
using Port.UI;

/// <summary>The purchase links that the login names: each opens its page in the browser, and a link "0" is the phone's own store.</summary>
public sealed partial class PopupBuy : Component
{
    public const string TemplatePath = "Prefabs/ShopIAP/PopupBuy";
    public const float Width = 620;
    public const float RowHeight = 60;
    public const float Margin = 80;

    public Node rect = null!;
    public Node content = null!;
    /// <summary>
    /// Stays null when no link is "0", so the caller must check it after initData.
    /// </summary>
    public ItemBuy? mKey;
    public PanelStore? panelStore;

    public void initData(PanelStore store)
    {
        panelStore = store;
        // A copy, so that removing an entry below leaves the user's own list whole.
        var links = UserModel.getInstance().lstShowBuy.ToList();
        if (NetConstants.CP_CODE.EndsWith("77", StringComparison.Ordinal) && links.Count > 0)
            links.RemoveAt(0);

        foreach (var (title, link) in links)
        {
            var row = Util.createPrefab(ItemBuy.TemplatePath)!.Instantiate<ItemBuy>(content);
            row.label.Text = title;
            if (link == PanelStore.InAppLink)
            {
                mKey = row;
                continue;
            }

            // The address is fixed when the row is built, so currentBuyId must be set before
            // initData and be a valid index of the product list.
            var address = link.Replace("<serverId>", $"{UserModel.getInstance().serverId}")
                .Replace("<itemId>", IAPMorl.PRODUCT_PACKAGE_GEM[store.currentBuyId]);
            row.btn.Clicked.Add(() => Links.Open(address));
        }

        // Counts the phone store's row too: three links give 60 * 3 + 80 = 260.
        rect.Size = new Vector2(Width, RowHeight * links.Count + Margin);
    }

    public void close() => Node.Destroy();
}
