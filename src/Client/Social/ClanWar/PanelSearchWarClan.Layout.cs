public sealed partial class PanelSearchWarClan
{
    /// <summary>
    /// ShowPopup opens the panel by this same TemplatePath, which ties the two together.
    /// </summary>
    [Template(TemplatePath)]
    static Node Layout() => LayOut<PanelSearchWarClan>("Images/RoomWarClanScene/war_flag");
}
