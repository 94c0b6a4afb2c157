/// <summary>Marks an object under a <see cref="MapCreator"/> as a part of the map.</summary>
public class MapItem : Component
{
    /// <summary>Keeps a centre that rounding left a hair short from falling into the cell before.</summary>
    const float Slack = 0.001f;

    public int idServer;

    /// <summary>The picture's number, or the monster's or item's kind.</summary>
    public int id;

    public int typeUnit;
    public int x;
    public int y;
    public bool firstInit;

    public int getTypeUnit() => typeUnit;

    /// <summary>Takes the cell from the object's place.</summary>
    public void autoXY()
    {
        var cell = Vector2.Abs(Node.LocalPosition) / BoomConfig.squareEdge;
        (x, y) = ((int)(cell.X + Slack), (int)(cell.Y + Slack));
    }

    /// <summary>Puts the object on its cell.</summary>
    public void autoPos()
    {
        Node.LocalPosition = MapData.getUnit(x, y);
        Node.Get<VxSorting>()?.SortNow();
    }
}
