namespace GridSearch;

/// <summary>What a search asks of a cell. The context is the caller's own, handed on unchanged.</summary>
public interface IPathNode<in TContext>
{
    bool IsWalkable(TContext inContext);

    /// <summary>The extra cost of leaving this cell.</summary>
    int Weight();

    int NodeType(TContext inContext);
}
