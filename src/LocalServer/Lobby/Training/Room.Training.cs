namespace Zelk.LocalServer;

public sealed partial class Room
{
    /// <summary>The match rules, in a training room.</summary>
    public TrainingRules Training { get; set; } = TrainingRules.Start;
}
