namespace GridSearch;

/// <summary>A search in which leaving a cell also costs that cell's weight.</summary>
public class AStarWithWeight<TNode, TContext>(TNode[,] inGrid) : SpatialAStar<TNode, TContext>(inGrid) where TNode : IPathNode<TContext>
{
    protected override double Heuristic(PathNode inStart, PathNode inEnd) => base.Heuristic(inStart, inEnd) + inStart.Weight();

    protected override double NeighborDistance(PathNode inStart, PathNode inEnd) => Heuristic(inStart, inEnd);
}
