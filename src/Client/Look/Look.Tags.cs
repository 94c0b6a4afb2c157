public static partial class Look
{
    /// <summary>The cell of a list of choices: a card with a <see cref="TagsScript"/>, lit while it is the chosen one.</summary>
    public static Node TagCell(Pen pen) => RowCard<TagsScript>(DefaultWidth, 56, (tag, card) =>
    {
        tag.m_GoOn = card.Panel("On", Surface.CardLit).Fill().Node;
        tag.m_TextUI = card.Text("Text", pen: pen).Fill(14, 2, 14, 6);
        card.Require<Image>().Clickable(tag.onClick, bounces: false);
    });

    /// <summary>Fills a <see cref="TagCell"/>.</summary>
    public static void ShowTag(this Node cell, int id, string label, bool chosen, Action choose)
    {
        var tag = cell.Require<TagsScript>();
        (tag.ID, tag.Label) = (id, label);
        tag.callback(_ => choose());
        if (chosen)
            tag.turnOn();
        else
            tag.turnOff();
    }
}
