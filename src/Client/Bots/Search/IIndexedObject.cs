namespace GridSearch;

/// <summary>An element that knows its place in a <see cref="PriorityQueue{T}"/>.</summary>
public interface IIndexedObject
{
    int Index { get; set; }
}
