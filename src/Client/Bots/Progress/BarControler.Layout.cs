public sealed partial class BarControler
{
    /// <summary>The row "Bar", with the balances "Gem" and "Stamina".</summary>
    public static BarControler Build(Node parent)
    {
        var row = parent.Row("Bar");
        var bar = row.Add<BarControler>();
        bar.gemValue = row.MoneyPill("Gem", "Images/Common/item_gem", bar.DiamondAddClick).Value;
        bar.staminaValue = row.MoneyPill("Stamina", LevelScene.ArtFolder + "stamina", bar.StaminaAddClick).Value;
        return bar;
    }
}
