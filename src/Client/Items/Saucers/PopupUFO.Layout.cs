public sealed partial class PopupUFO
{
    /// <summary>
    /// The close and confirm handlers are passed as functions of the popup, because no popup exists
    /// yet when these arguments are evaluated.
    /// </summary>
    [Template(TemplatePath)]
    static Node Layout() => Feeding.Window<PopupUFO>(
        Look.Term("Nangcapdiabay"), Look.Term("Chuacodaphuphep"), Look.Term("Dongy"), popup => popup.CloseOnClick, popup => popup.UsedClick,
        (popup, parts) =>
        {
            popup.content = parts.Content;
            popup.aniUfo = parts.Figure.Puppet("Ufo", 0, -10, 1.2f);
            (popup.txt_NamePet, popup.txt_Exp, popup.procesBar_Fragment_Pet) = (parts.Name, parts.Exp, parts.Bar);
            (popup.hp_txt, popup.atk_txt, popup.foodManager, popup.empty_txt, popup.effect_exp) = (parts.Hp, parts.Atk, parts.Foods, parts.Empty, parts.Gain);
            // The feeding window comes with a level label, which is blanked because a saucer has
            // only points.
            parts.Level.Text = "";
        });
}
