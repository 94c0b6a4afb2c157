using System.Text.Json;

namespace Zelk.LocalServer;

/// <summary>
/// The card mode's cards, from the table that the content answer also sends: three tiers drawn in battle, and the mythic
/// tier, which only a loadout brings. A mythic card's id is that of the consumable that owns it.
/// </summary>
public sealed class CardDeck(Tables tables, ServerOptions options) : Feature
{
    public const string Table = "loan_cards";
    public const int Mythic = 4;

    JsonElement? section;

    public IReadOnlyList<Card> Cards => field ??=
        [.. tables.File(Table)["cards"].Items.Select(row => new Card(row.Id, row.Text("code"), Math.Clamp(row.Int("tier"), 1, Mythic)))];

    /// <summary>The content answer's section `loan`: the table as it stands.</summary>
    public JsonElement Section => section ??= JsonSerializer.Deserialize<JsonElement>(File.ReadAllText(
        Path.Combine(options.AssetsFolder, "Pack", "Database", Table + ".json")));

    public Card? Find(long id) => Cards.FirstOrDefault(card => card.Id == id);

    public bool IsMythic(long id) => Find(id) is { Tier: Mythic };

    public IEnumerable<Card> OfTier(int tier) => Cards.Where(card => card.Tier == tier);

    /// <summary>The mythic cards that the player owns: those whose consumable is in the bag.</summary>
    public IEnumerable<long> Owned(PlayerRecord player) =>
        OfTier(Mythic).Where(card => player.Items.CountOf(card.Id) > 0).Select(card => (long)card.Id);
}

public sealed record Card(int Id, string Code, int Tier);
