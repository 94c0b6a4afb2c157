namespace Zelk.LocalServer;

/// <summary>What a box lets its opener choose from. The bag's opening reads the same table, so that a choice shown is a choice given.</summary>
public sealed class BoxChoices(Tables tables, CharacterUnlock heroes) : Feature
{
    public const string Table = "box_choice";

    static readonly Phrase NoChoice = new("Hộp này không có gì để chọn", "This box offers nothing to choose", "此盒子没有可选物品");

    /// <summary>The choices of a box, in the order they are shown; none for an item that is no such box.</summary>
    public List<Reward> Of(int box) => tables.Find(Table, box) is { } row ? Reward.Read(row.Numbers("rewards")) : [];

    [Serves(NetConstants.LIST_CHOSE_ITEM)]
    void List(Request request)
    {
        var choices = Of(request.Number(0));
        if (choices.Count == 0 && heroes.IsHero(request.Number(0)))
        {
            heroes.Unlock(request);
            return;
        }

        if (choices.Count == 0)
            throw new Refusal(NoChoice);

        request.Reply(Reward.Preview(choices));
    }
}
