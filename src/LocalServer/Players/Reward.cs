using static Zelk.LocalServer.RewardKind;

namespace Zelk.LocalServer;

/// <summary>
/// One thing to give. <see cref="Preview"/> shows a list of them, and <see cref="Rewards.Grant"/> hands it over.
/// </summary>
/// <param name="Amount">How many; for a costume, bomb, pet or gadget, its level.</param>
/// <param name="Id">Which hero, item, activity, rank and so on, for the kinds that have several.</param>
public readonly record struct Reward(RewardKind Kind, long Amount = 1, int Id = 0, int Stars = 0)
{
    enum Field { Id, Amount, Stars, Unused }

    /// <summary>The list that tells a client what would be given.</summary>
    public static List<long> Preview(params IEnumerable<Reward> rewards) =>
        [.. rewards.SelectMany(reward => LayoutOf(reward.Kind).Select(reward.ValueOf).Prepend((long)reward.Kind))];

    /// <summary>Reads a list in the preview layout, which is how the tables hold theirs.</summary>
    public static List<Reward> Read(IReadOnlyList<long> preview)
    {
        var rewards = new List<Reward>();
        for (var at = 0; at < preview.Count;)
        {
            var reward = new Reward((RewardKind)preview[at++]);
            foreach (var field in LayoutOf(reward.Kind))
                reward = reward.With(field, preview[at++]);

            rewards.Add(reward);
        }

        return rewards;
    }

    static Field[] LayoutOf(RewardKind kind) => kind switch
    {
        Gold or Gems or Trophies or Exp or RewardKind.Stamina or Atomic or BossBadges or Medals or ClanMedals => [Field.Amount],
        Hero or Picture or Rank => [Field.Id],
        Pet => [Field.Id, Field.Amount, Field.Stars],
        PetExp => [Field.Id, Field.Unused, Field.Amount],
        _ when Enum.IsDefined(kind) => [Field.Id, Field.Amount],
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "A reward list cannot hold this kind."),
    };

    long ValueOf(Field field) => field switch { Field.Id => Id, Field.Amount => Amount, Field.Stars => Stars, _ => 0 };

    Reward With(Field field, long value) => field switch
    {
        Field.Id => this with { Id = (int)value },
        Field.Amount => this with { Amount = value },
        Field.Stars => this with { Stars = (int)value },
        _ => this,
    };
}
