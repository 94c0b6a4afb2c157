namespace GridSearch;

/// <summary>What the searches share: a record for each cell of the caller's grid, and the four neighbours of one.</summary>
public abstract class GridSearcher<TNode, TContext> where TNode : IPathNode<TContext>
{
    protected const int NeighborSlots = 8;

    protected readonly PathNode[,] m_SearchSpace;

    protected GridSearcher(TNode[,] inGrid)
    {
        SearchSpace = inGrid;
        m_SearchSpace = new PathNode[Width, Height];
        for (var x = 0; x < Width; x++)
        {
            for (var y = 0; y < Height; y++)
                m_SearchSpace[x, y] = new PathNode(x, y, inGrid[x, y] ?? throw new ArgumentNullException(nameof(inGrid)));
        }
    }

    public TNode[,] SearchSpace { get; }
    public int Width => SearchSpace.GetLength(0);
    public int Height => SearchSpace.GetLength(1);

    /// <summary>Fills the slots above, left, right and below; those of the diagonals stay empty.</summary>
    protected void StoreNeighborNodes(PathNode inAround, PathNode?[] inNeighbors)
    {
        var (x, y) = (inAround.X, inAround.Y);
        inNeighbors[1] = y >= 1 ? m_SearchSpace[x, y - 1] : null;
        inNeighbors[3] = x >= 1 ? m_SearchSpace[x - 1, y] : null;
        inNeighbors[4] = x < Width - 1 ? m_SearchSpace[x + 1, y] : null;
        inNeighbors[6] = y < Height - 1 ? m_SearchSpace[x, y + 1] : null;
    }

    /// <summary>A cell with its costs: G from the start, H the estimate to the end, and their sum F.</summary>
    protected sealed class PathNode(int x, int y, TNode data) : IPathNode<TContext>, IIndexedObject
    {
        public static readonly IComparer<PathNode> Comparer = Comparer<PathNode>.Create(Compare);

        public TNode NodeData => data;
        public int X => x;
        public int Y => y;
        public double G { get; set; }
        public double H { get; set; }
        public double F => G + H;
        public int Index { get; set; }

        public static int Compare(PathNode a, PathNode b) => a.F.CompareTo(b.F);

        public bool IsWalkable(TContext inContext) => data.IsWalkable(inContext);

        public int Weight() => data.Weight();

        public int NodeType(TContext inContext) => data.NodeType(inContext);
    }
}
