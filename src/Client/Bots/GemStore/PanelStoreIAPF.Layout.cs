public sealed partial class PanelStoreIAPF
{
    const string TemplatePath = LevelScene.ArtFolder + "PopupShopGemIapFake";

    [Template(TemplatePath)]
    static Node Layout() => Look.Window<PanelStoreIAPF>(760, 550, entrance: Entrance.None, fill: (store, box) =>
    {
        box.Title(Look.Term("Kimcuong"));
        box.CloseButton(store.Close);
        // Three 212-wide cards with two gaps of 12 take 660 of the 690, and two rows take 440 of
        // the 464.
        var shelf = box.Panel("Packages", Surface.Well, 690, 464).At(0, -12).Node
            .AsGrid(new Vector2(212, 214), 12, Alignment.Center);
        store.m_ItemIAP = [.. Enumerable.Range(0, lstValueIAP.Length).Select(index => LayOutPackage(shelf, index))];
    });

    static ItemIAPF LayOutPackage(Node shelf, int index)
    {
        var card = shelf.Panel($"Package{index}", Surface.Card, 212, 214).Node;
        // The index picks the amount and the picture, and a click passes it on as the package's
        // id.
        var cell = card.Add<ItemIAPF>(item => item.m_ID = index);
        card.Picture("Picture", $"{LevelScene.ArtFolder}gems_{index}").At(0, 48);
        cell.m_TxtValue = card.Text("Value", $"{lstValueIAP[index]}", Pen.Title with { Color = Look.Sky }, 180).At(0, -16);
        // Grey and inert until onBuyClickCallback sets a handler and turns the label's parent
        // green, so the label must stay directly under the button's image.
        cell.m_TxtCost = card.Button("Buy", Terms.Get("Khongban"), Tone.Grey, cell.onBuyClick).At(0, -68, 184, 54).Label;
        return cell;
    }
}
