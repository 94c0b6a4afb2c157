public partial class PanelArenaSearch
{
    /// <summary>
    /// LayOut builds the panel; only the type and picture are chosen here.
    /// </summary>
    [Template(TemplatePath)]
    static Node Layout() => LayOut<PanelArenaSearch>("Images/ArenaScene/swords");
}
