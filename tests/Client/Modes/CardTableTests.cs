/*
 * Checks the card table that a server sends and the card faces and hands drawn from it.
 * LoanUi.Take reads the table, passes its effect rows to LoanFx and stores the text in the
 * settings, while an empty table turns the mode off again. CardPick then looks up the offered ids
 * in that table, so the table has to be taken before a hand is offered.
 */
using Port.UI;

namespace Zelk.Client.Tests;

public class CardTableTests
{
    /// <summary>
    /// Each card tries one rule: tiers 0 and -3 and a missing tier all become 1, tier 7 becomes 4,
    /// and the second card with id 5 replaces the first. Missing names and descriptions are left
    /// out on purpose.
    /// </summary>
    const string Table = """
        {"cards": [
          {"id": 1, "code": "thorns", "tier": 0, "name": "A"},
          {"id": 2, "code": "dodge", "tier": -3, "name": "B", "desc": "bee"},
          {"id": 3, "code": "soul"},
          {"id": 4, "code": "starfall", "tier": 7},
          {"id": 5, "code": "mummy", "tier": 2},
          {"id": 5, "code": "meteor", "tier": 3, "name": "later"}
        ], "fx": [[961, "meteor", 10, 1.5, 3, 0.3, 60]]}
        """;

    [Fact]
    public Task The_table_clamps_tiers_keeps_the_later_of_two_ids_and_is_kept_only_while_the_mode_is_on() => Journey.Inside(_ =>
    {
        LoanUi.Take(Json.Parse(Table));
        Assert.True(LoanUi.On);
        Assert.Equal([(1, 1), (2, 1), (3, 1), (4, 4), (5, 3)], LoanUi.Cards.Values.OrderBy(card => card.Id).Select(card => (card.Id, card.Tier)));
        Assert.Equal(("later", "", "bee"), (LoanUi.Get(5)!.Name, LoanUi.Get(3)!.Name, LoanUi.Get(2)!.Desc));
        // The lookups clamp on their own too: -3 gives the key of the lowest tier, 9 that of the
        // highest, and 0 the colour of tier 1.
        Assert.Equal(("Bạc", "bac", "e6e9ee", "thanthoai", "ff9a3c"),
            (LoanUi.TierNames[LoanUi.Get(1)!.Tier], LoanUi.TierKey(-3), LoanGuide.TierHex(0), LoanUi.TierKey(9), LoanGuide.TierHex(4)));
        Assert.Contains("Effect_961", LoanFx.Keys);
        Assert.NotEmpty(Settings.GetString(LoanUi.Pref));

        // With a table already loaded, Ensure leaves it as it is.
        LoanUi.Ensure();
        Assert.Equal(5, LoanUi.Cards.Count);

        // An empty list, a missing list and a null all mean off, and each must also clear the
        // stored text, or the mode would return with the next load.
        foreach (var off in new[] { """{"cards": []}""", "{}", "null" })
        {
            LoanUi.Take(Json.Parse(off));
            Assert.False(LoanUi.On);
            Assert.Empty(LoanUi.Cards);
            Assert.Equal("", Settings.GetString(LoanUi.Pref));
        }

        // Broken stored text must neither throw nor switch the mode on.
        Settings.SetString(LoanUi.Pref, "{not json");
        LoanUi.Ensure();
        Assert.False(LoanUi.On);
    });

    [Fact]
    public Task A_card_face_keeps_its_shape_and_a_hand_stands_in_a_row_of_at_most_four() => Journey.Inside(client =>
    {
        LoanFx.Ensure();
        LoanUi.Take(Json.Parse(Table));
        var parent = new Node("Parent");
        var face = CardPick.CardView(parent, LoanUi.Get(5)!, CardPick.CW, CardPick.CH, withDesc: true);
        Assert.Equal((216f, 339.05f), (face.Width, face.Height));
        Assert.Equal([17f, 24f, 18f], new[] { "Tier", "Name", "Desc" }.Select(part => face.Require(part).Require<Label>().FontSize));
        Assert.Equal(["Glow", "Art", "Frame", "Tier", "Name", "Desc"], face.Children.Select(child => child.Name));
        // The small face has the same proportions, about 1.57 times as high as wide, and leaves
        // the description out.
        Assert.Null(CardPick.CardView(parent, LoanUi.Get(1)!, 92, 144.41f, withDesc: false).Find("Desc"));

        // Three cards stand 250 apart and four 236 apart, centred on zero in both cases. Id 99 is
        // a fifth card and also unknown to the table, and gets no place.
        foreach (var (hand, xs) in new (long[], float[])[] { ([1, 2, 3], [-250, 0, 250]), ([1, 2, 3, 4, 99], [-354, -118, 118, 354]) })
        {
            client.Show(() => Look.Scene());
            var offer = new CommonVector();
            // The card ids start only after three leading numbers.
            offer.aNumber.AddRange([1, 10, 1, .. hand]);
            CardPick.Offer(Port.Net.Proto.ToBytes(offer));
            var row = Node.FindActive("CardPick")!.Require("Cards");
            Assert.Equal(xs, row.Children.Select(card => card.LocalPosition.X));
            // In a hand of three the middle card is raised by 10; in a hand of four the second
            // card is level.
            Assert.Equal(hand.Length == 3 ? 10 : 0, row.Children[1].LocalPosition.Y);
            CardPick.Close(0);
        }
    });
}
