/*
 * Runs an A* search over the cells that GridSearcher wraps. Search clears what the last run left,
 * opens the start, then keeps taking a cell from the queue, closing it and offering its walkable
 * neighbours to Reach. Reach stores the costs and the cell it came from, and ReconstructPath
 * follows those links back once the end is taken. The sets, queue and links belong to the instance
 * and are reused, so an instance can run only one search at a time. AStarWithWeight changes the
 * costs by overriding Heuristic and NeighborDistance.
 */
namespace GridSearch;

/// <summary>Finds the cheapest route between two cells, stepping along rows and columns. It can search its grid many times.</summary>
public class SpatialAStar<TNode, TContext> : GridSearcher<TNode, TContext> where TNode : IPathNode<TContext>
{
    static readonly double SQRT_2 = Math.Sqrt(2);

    readonly OpenCloseMap m_ClosedSet;
    readonly OpenCloseMap m_OpenSet;
    readonly PathNode?[,] m_CameFrom;
    readonly PriorityQueue<PathNode> m_OrderedOpenSet = new(PathNode.Comparer);

    public SpatialAStar(TNode[,] inGrid) : base(inGrid)
    {
        m_ClosedSet = new OpenCloseMap(Width, Height);
        m_OpenSet = new OpenCloseMap(Width, Height);
        m_CameFrom = new PathNode[Width, Height];
    }

    /// <summary>The route with both its ends, or null when there is none. The start need not be walkable.</summary>
    public LinkedList<TNode>? Search(Point inStartNode, Point inEndNode, TContext inUserContext)
    {
        // A point outside the grid throws. The end must be walkable unless it is also the start,
        // which gives a route of one cell.
        var start = m_SearchSpace[inStartNode.X, inStartNode.Y];
        var end = m_SearchSpace[inEndNode.X, inEndNode.Y];
        var neighbors = new PathNode?[NeighborSlots];
        // A search that found its end leaves cells open, so everything is cleared before the next
        // and not after the last.
        m_ClosedSet.Clear();
        m_OpenSet.Clear();
        m_OrderedOpenSet.Clear();
        Array.Clear(m_CameFrom);
        Reach(start, null, 0, end);

        while (!m_OpenSet.IsEmpty)
        {
            var current = m_OrderedOpenSet.Pop();
            // Tested when the end is taken and not when it is first reached, so a cheaper way
            // found in between can still replace the first.
            if (current == end)
                return ReconstructPath(m_CameFrom, end);

            m_OpenSet.Remove(current);
            m_ClosedSet.Add(current);
            StoreNeighborNodes(current, neighbors);
            foreach (var next in neighbors)
            {
                // Slots are null at the edges and for diagonals. A closed cell is not opened
                // again, so its cost is final.
                if (next != null && next.IsWalkable(inUserContext) && !m_ClosedSet.Contains(next))
                    Reach(next, current, current.G + NeighborDistance(current, next), end);
            }
        }

        return null;
    }

    /// <summary>
    /// The straight line: 3 across and 4 down give 5.
    /// </summary>
    protected virtual double Heuristic(PathNode inStart, PathNode inEnd)
    {
        var (across, down) = (inStart.X - inEnd.X, inStart.Y - inEnd.Y);
        return Math.Sqrt(across * across + down * down);
    }

    /// <summary>
    /// StoreNeighborNodes offers only cells one step away, so a search gets 1 from here.
    /// </summary>
    protected virtual double NeighborDistance(PathNode inStart, PathNode inEnd) =>
        (Math.Abs(inStart.X - inEnd.X) + Math.Abs(inStart.Y - inEnd.Y)) switch
        {
            0 => 0,
            1 => 1,
            2 => SQRT_2,
            _ => throw new ApplicationException("The cells are no neighbours."),
        };

    /// <summary>
    /// Goes from the end to the start, whose link is null, and adds each cell in front so that the
    /// route reads forwards.
    /// </summary>
    static LinkedList<TNode> ReconstructPath(PathNode?[,] came_from, PathNode current_node)
    {
        var route = new LinkedList<TNode>();
        for (var node = current_node; node != null; node = came_from[node.X, node.Y])
            route.AddFirst(node.NodeData);

        return route;
    }

    /// <summary>
    /// Opens a cell, or improves one that is open. With G at 5, a way costing 4 replaces it and
    /// another costing 5 does not.
    /// </summary>
    void Reach(PathNode node, PathNode? from, double cost, PathNode end)
    {
        var known = m_OpenSet.Contains(node);
        if (known && cost >= node.G)
            return;

        // The costs must be set before Update or Push, as both order the cells by F.
        m_CameFrom[node.X, node.Y] = from;
        (node.G, node.H) = (cost, Heuristic(node, end));
        if (known)
        {
            m_OrderedOpenSet.Update(node);
            return;
        }

        // The set and the queue must hold the same cells: Search tests the set for emptiness but
        // pops the queue.
        m_OpenSet.Add(node);
        m_OrderedOpenSet.Push(node);
    }

    /// <summary>A set of cells, looked up by place.</summary>
    sealed class OpenCloseMap(int inWidth, int inHeight)
    {
        readonly PathNode?[,] m_Map = new PathNode[inWidth, inHeight];

        public int Count { get; private set; }
        public bool IsEmpty => Count == 0;

        public bool Contains(PathNode inValue) => m_Map[inValue.X, inValue.Y] != null;

        /// <summary>
        /// Counts without looking whether the cell is there already, so callers must not add one
        /// twice.
        /// </summary>
        public void Add(PathNode inValue) => (m_Map[inValue.X, inValue.Y], Count) = (inValue, Count + 1);

        public void Remove(PathNode inValue) => (m_Map[inValue.X, inValue.Y], Count) = (null, Count - 1);

        public void Clear()
        {
            Array.Clear(m_Map);
            Count = 0;
        }
    }
}
