namespace Zelk.LocalServer;

/// <summary>How a battle ended for one player.</summary>
public enum Outcome
{
    Won,
    Lost,
    Drew,
    Left,
}
