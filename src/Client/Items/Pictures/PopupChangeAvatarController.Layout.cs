public partial class PopupChangeAvatarController
{
    [Template(TemplatePath)]
    static Node Layout() => Look.Window<PopupChangeAvatarController>(860, 520, fill: (popup, box) =>
    {
        popup.content = box;
        box.Title(Look.Term("Hoso_Anhdaidien"));
        box.CloseButton(popup.CloseClick);
        // The cell size repeats the 150 by 190 that ItemUserAvatar.Layout gives its root, so
        // change both together.
        popup.groupItem = box.PoolGrid("Pictures", 800, 420, new Vector2(150, 190), ItemUserAvatar.Layout)
            .WhenEmpty(Look.Term("Hoso_Chuacoanh"));
        popup.groupItem.Node.At(0, -30);
    });
}
