public sealed partial class GroupLevelControl
{
    public const float Width = 980;
    public const float Height = 550;

    /// <summary>
    /// Five columns make three full rows of the 15 levels on a page. Another number here changes
    /// the rows that Place works out.
    /// </summary>
    const int Columns = 5;
    const int StonesPerLeg = 3;

    public static Node Layout() => Look.Unit<GroupLevelControl>((page, root) =>
    {
        page.island = root.Picture("Island").Sized(Width, Height);
        page.layoutItemLevel = root.Group("Levels");
        // Cells are added in level order, because initGroup matches the children to the levels by
        // index.
        for (var i = 0; i < LevelsPerPage; i++)
        {
            var cell = ItemLevelControl.Build(page.layoutItemLevel, $"Level{i + 1}").Node.At(Place(i).X, Place(i).Y);
            if (i > 0)
                LayOutTrail(cell, Place(i - 1) - Place(i));
        }
    });

    /// <summary>The trail winds to and fro, a row at a time, and waves a little.</summary>
    static Vector2 Place(int index)
    {
        // Odd rows run backwards, so a row starts in the column where the last one ended. Index 4
        // is row 0, column 4, at (328, 144); index 5 is row 1, step 0, also column 4, at (328,
        // 10).
        var (row, step) = Math.DivRem(index, Columns);
        var column = row % 2 == 0 ? step : Columns - 1 - step;
        return new Vector2((column - 2) * 164, 152 - row * 134 + (column % 2 == 0 ? -8 : 12));
    }

    /// <summary>Stepping stones from the level before, which hide with this one.</summary>
    static void LayOutTrail(Node cell, Vector2 toPrevious)
    {
        // Only a leg between two rows stays in one column. It bows outwards, by 62 at x = 328 and
        // by -62 at x = -328.
        var bend = toPrevious.X == 0 ? new Vector2(Math.Sign(cell.AnchoredPosition.X) * 62, 0) : Vector2.Zero;
        for (var stone = 0; stone < StonesPerLeg; stone++)
        {
            // The stones lie at 0.36, 0.50 and 0.64 of the way back, clear of both buttons, and
            // the middle one takes the full bend.
            var place = toPrevious * (0.36f + 0.14f * stone) + bend * (stone == 1 ? 1 : 0.88f);
            cell.Picture("Stone", LevelScene.ArtFolder + "stepping_stone").At(place.X, place.Y).Node.MoveToBack();
        }
    }
}
