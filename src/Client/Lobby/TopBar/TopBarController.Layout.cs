public partial class TopBarController
{
    /// <summary>Puts "Top_Bar" in the upper right corner. The stars and the atoms start hidden.</summary>
    public static TopBarController Build(Node parent, int type) => parent.Group("Top_Bar").Add<TopBarController>(bar =>
    {
        // OnCreate switches on type and sets the panels, so this callback must have filled those
        // fields by the time OnCreate runs.
        const string Pictures = "Images/Common/";
        var row = bar.Node.Across(Alignment.Top, -36, 48).Group("Layout").Fill(0, 0, 14, 0).AsRow(12, Alignment.Right);
        bar.type = type;
        (bar.goldPanel, bar.goldValue) = row.MoneyPill("Gold", Pictures + "item_gold", bar.GoldAddClick, 190);
        (bar.gemPanel, bar.gemValue) = row.MoneyPill("Diamond", Pictures + "item_gem", bar.DiamondAddClick);
        (bar.staminaPanel, bar.staminaValue) = row.MoneyPill("Stamina", Pictures + "item_energy", bar.StaminaAddClick);
        (bar.starPanel, bar.starValue) = row.MoneyPill("Star", Pictures + "Icon/icon_star");
        (bar.atomicPanel, bar.atomicValue) = row.MoneyPill("Atomic", Pictures + "item_atomic", bar.BuyAtomic);
        // OnCreate turns the stars on for WithStars, and no case there shows the atoms. OnFrame
        // skips a pill while its panel is inactive.
        bar.starPanel.Active = bar.atomicPanel.Active = false;
    });

    /// <summary>
    /// Build groups the bar under the stretched node, so Parent returns that outer node as the
    /// template's root.
    /// </summary>
    [Template("Prefabs/Common/Top_Bar")]
    static Node Layout() => Build(new Node("Top_Bar").Stretch(), WithStamina).Node.Parent!;
}
