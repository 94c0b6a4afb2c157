using GridSearch;

/// <summary>Finds some cell of a kind. Despite its name it goes depth first, so the cell need not be the nearest.</summary>
public class BFS<TNode, TContext>(TNode[,] inGrid) : GridSearcher<TNode, TContext>(inGrid) where TNode : IPathNode<TContext>
{
    /// <summary>The route to the first match, or an empty list. <paramref name="excludeStartNode"/> skips its neighbours.</summary>
    public LinkedList<TNode> Search(Point inStartNode, TContext inUserContext, int searchType, bool excludeStartNode = false)
    {
        var start = m_SearchSpace[inStartNode.X, inStartNode.Y];
        var parents = new PathNode?[Width, Height];
        var neighbors = new PathNode?[NeighborSlots];
        var open = new Stack<PathNode>([start]);
        while (open.TryPop(out var current))
        {
            StoreNeighborNodes(current, neighbors);
            foreach (var next in neighbors)
            {
                if (next == null || parents[next.X, next.Y] != null)
                    continue;

                parents[next.X, next.Y] = current;
                var matches = next.NodeType(inUserContext) == searchType;
                if (matches && !(excludeStartNode && current == start))
                    return reconstructPath(start, next, parents);
                if (!matches && next.IsWalkable(inUserContext))
                    open.Push(next);
            }
        }

        return [];
    }

    static LinkedList<TNode> reconstructPath(PathNode startNode, PathNode endNode, PathNode?[,] parents)
    {
        var route = new LinkedList<TNode>([endNode.NodeData]);
        for (var node = endNode; node != startNode;)
        {
            node = parents[node.X, node.Y]!;
            route.AddFirst(node.NodeData);
        }

        return route;
    }
}
