public sealed partial class BuyCharacterScript
{
    /// <summary>Lays the card out in the buy popup's hero group.</summary>
    public static BuyCharacterScript Build(Node group)
    {
        // Every field that fillData writes is assigned here, so a card has to come from this
        // method, or be wired the same way, before it is filled.
        var card = group.Add<BuyCharacterScript>();
        // Pinned offsets place the centre of a node: a width of 230 at 115 puts the left edge on
        // the group's edge. The text column below does the same on the right, with 380 and -190.
        var stage = group.Panel("Stage", Surface.Well, 230, 330).Pin(Alignment.Left, 115, 0).Node;
        stage.Rays("Rays", 240).Tinted(Look.Gold.WithAlpha(0.3f)).Node.At(0, 40);
        stage.Picture("Plinth", "Images/HomeScene/pedestal").Sized(190, 70).At(0, -70);
        card.m_AvatarUI = stage.Figure("Figure", 1.5f);
        card.m_AvatarUI.Node.At(0, -60);
        // Only the hero is on sale, so the figure's pet, bomb and symbol are switched off.
        card.m_AvatarUI.aniPet!.Node.Active = card.m_AvatarUI.aniBomb!.Node.Active = card.m_AvatarUI.aniSymbol!.Node.Active = false;
        card.m_TxtHpAtk = stage.Text("HpAtk", pen: Pen.Small, width: 200).Pin(Alignment.Bottom, 0, 42);

        var about = group.Group("About", 380, 330).Pin(Alignment.Right, -190, 0);
        card.m_TxtName = about.Text("Name", pen: Pen.Title.Left, width: 360).Pin(Alignment.TopLeft, 190, -22);
        card.m_TxtSkill = about.Paragraph("Skill", pen: Pen.Small.Left, width: 360).Pin(Alignment.TopLeft, 190, -78);
        // The three bars sit 46 apart, at -150, -196 and -242; a fourth would need the column's
        // height of 330 rechecked against the price row.
        card.m_IdxBomb = CharacterIndex.Bars(about, "Count", "LoginC/stat_Bomb", Tone.Blue, 300).Pin(Alignment.TopLeft, 210, -150);
        card.m_IdxPower = CharacterIndex.Bars(about, "Length", "LoginC/stat_Power", Tone.Orange, 300).Pin(Alignment.TopLeft, 210, -196);
        card.m_IdxSpeed = CharacterIndex.Bars(about, "Speed", "LoginC/stat_Speed", Tone.Green, 300).Pin(Alignment.TopLeft, 210, -242);
        var price = about.Row("Price", 8).Pin(Alignment.BottomLeft, 110, 30);
        card.m_ImgPrice = price.Picture("Currency", size: 36);
        card.m_TxtPrice = price.Word("Value", "0", Pen.Title with { Size = 28 });
        // Starts empty and stays so for an offer without a discount text.
        card.m_TxtSaleOff = price.Word("SaleOff", "", Pen.Small with { Color = Look.Good });
        return card;
    }
}
