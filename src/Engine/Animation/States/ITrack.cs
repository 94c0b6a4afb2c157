namespace Zelk.Engine;

/// <summary>Something that a state of an <see cref="Animator"/> changes over time.</summary>
interface ITrack
{
    void Apply(Node root, float time);
}
