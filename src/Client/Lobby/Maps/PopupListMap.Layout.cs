public partial class PopupListMap
{
    /// <summary>In the order of the tabs' ids.</summary>
    static readonly string[] Themes = ["Forest", "Ice", "Desert", "Candy", "Volcano"];

    /// <summary>
    /// Builds the popup hidden under the given parent; init shows it later.
    /// </summary>
    public static PopupListMap Build(Node parent)
    {
        var root = Look.Window<PopupListMap>(980, 330, (popup, box) =>
        {
            popup.content = box.At(0, HiddenY);
            box.Title(Look.Term("Room_Chonbando"));
            box.CloseButton(popup.close);
            popup.tabGroup = box.Group("Tabs", 890, 52).At(0, 70).AsRow(8);
            // The index in Themes becomes the tab's id, so a theme out of step with the TAB
            // constants would list another theme's maps.
            foreach (var (id, theme) in Themes.Index())
                LayOutTab(popup.tabGroup, id, theme);

            var grid = box.Scroller("Maps", 920, 170).WhenEmpty(Look.Term("Room_Chuacobando")).At(0, -40);
            (popup.scrollRect, popup.layoutRect) = (grid.Node, grid.Content);
        });
        root.Hidden().SetParent(parent);
        return root.Fill().Require<PopupListMap>();
    }

    static void LayOutTab(Node row, int id, string theme)
    {
        // Five tabs of 170 with four gaps of 8 take 882 of the row's 890.
        var button = row.Tab($"Tab_{theme}", Look.Term($"Room_Map{theme}"), width: 170);
        // The tab's id is set here, but its onClick only in the popup's OnCreate.
        button.Clicked.Bind(button.Node.Add<TabButton>(tab => (tab.id, tab.icon) = (id, button.Label.Node)).BtnOnClick);
    }
}
