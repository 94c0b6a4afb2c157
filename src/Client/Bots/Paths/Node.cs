using Vector3 = System.Numerics.Vector3;

namespace Zelk.Bots;

/// <summary>A cell with its place in the world. Its namespace keeps it apart from the engine's node.</summary>
public class Node(int type, Vector3 worldPosition, int gridX, int gridY)
{
    public int type = type;
    public Vector3 worldPosition = worldPosition;
    public int gridX = gridX;
    public int gridY = gridY;
    public Node? parent;

    public Node ShallowCopy() => (Node)MemberwiseClone();
}
