namespace Zelk.Engine;

/// <summary>What a pose or a track can change about a bone.</summary>
enum RigChannel
{
    X,
    Y,
    Turn,
    Scale,
    ScaleX,
    ScaleY,
    Alpha,
}
