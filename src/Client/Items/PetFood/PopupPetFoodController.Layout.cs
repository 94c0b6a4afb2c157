public sealed partial class PopupPetFoodController
{
    [Template(TemplatePath)]
    static Node Layout() => Feeding.Window<PopupPetFoodController>(
        Look.Term("Chothucungan"), Look.Term("Thucungkhongancachnay"), Look.Term("Dongy"), popup => popup.CloseOnClick, popup => popup.UsedClick,
        (popup, parts) =>
        {
            // Feeding.Window builds the shared parts and hands them over here. The figure arrives
            // empty, so border and pet are added to it, the border first so that the smaller pet
            // picture lies on top.
            popup.content = parts.Content;
            popup.border = parts.Figure.Picture("Border", size: 150);
            popup.iconPet = parts.Figure.Picture("Pet", size: 130);
            (popup.txt_NamePet, popup.txt_LvlPet, popup.txt_Exp, popup.procesBar_Fragment_Pet) = (parts.Name, parts.Level, parts.Exp, parts.Bar);
            (popup.hp_txt, popup.atk_txt, popup.foodManager, popup.empty_txt, popup.effect_exp) = (parts.Hp, parts.Atk, parts.Foods, parts.Empty, parts.Gain);
        });
}
