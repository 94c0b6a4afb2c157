/*
 * Checks the table of card effects: the built-in entries, the pictures they are cut from, and the
 * rows a server may add. LoanFx.Ensure registers the built-in effects and Take lays server rows
 * over them, while SheetFx holds the resulting specs, frames and prefabs under the same keys.
 */
using Port.Battle;
using Port.UI;

namespace Zelk.Client.Tests;

public class CardEffectTests
{
    [Fact]
    public Task The_card_effects_are_built_in_and_every_picture_cuts_into_its_frames() => Journey.Inside(_ =>
    {
        LoanFx.Ensure();
        // Only the first nine keys are compared, because rows taken from a server are listed after
        // the built-in ones.
        Assert.Equal(
            ["Effect_231", "Effect_232", "Effect_233", "Effect_234", "Effect_236", "Effect_237", "Effect_238", "Effect_239", "Effect_240"],
            LoanFx.Keys.Take(9));
        Assert.Equal(new SheetFx.Spec("loan/fx/phoenix", 10, 1.5f, 3, 0.125f, SortingLayer.Effect, 65), SheetFx.Find("Effect_236"));

        foreach (var key in LoanFx.Keys.Take(9))
            Assert.Equal(SheetFx.Find(key)!.frames, SheetFx.Frames(SheetFx.Find(key)!)?.Length);
        LoanFx.Preload();
        Assert.All(LoanFx.Keys.Take(9), key => Assert.NotNull(SheetFx.Prefab(key)));
    });

    [Fact]
    public Task Server_rows_replace_or_add_effects_and_short_rows_are_skipped() => Journey.Inside(_ =>
    {
        LoanFx.Ensure();
        // A row needs seven values; the eighth, the layer, and the ninth, the rotation, are
        // optional. Numbers may come as strings, an unreadable one counts as 0, as the cycle of
        // 963 shows, and an empty layer means Effect. The row of six values and the null are
        // passed over without stopping the rest.
        LoanFx.Take(Json.Parse("""
            [
              ["231", "rain", 12, "2", "3", "0.3", 70],
              [961, "blade", 6, 0.5, 2, 0.5, 60],
              [962, "blade", 6, 0.5, 2, 0.5, 60, "", 45],
              [963, "blade", 6, "x", 2, 0.5, 60, "Item", "90"],
              [964, "blade", 6, 0.5, 2, 0.5],
              null
            ]
            """));
        // A missing table changes nothing: the rows taken just before must still be there.
        LoanFx.Take(null);

        Assert.Equal(new SheetFx.Spec("loan/fx/rain", 12, 2, 3, 0.3f, SortingLayer.Effect, 70), SheetFx.Find("Effect_231"));
        Assert.Equal(new SheetFx.Spec("loan/fx/blade", 6, 0.5f, 2, 0.5f, SortingLayer.Effect, 60), SheetFx.Find("Effect_961"));
        Assert.Equal(SortingLayer.Effect, SheetFx.Find("Effect_962")!.layer);
        Assert.Equal(45, SheetFx.Find("Effect_962")!.rot);
        Assert.Equal((SortingLayer.Item, 90f, 0f), (SheetFx.Find("Effect_963")!.layer, SheetFx.Find("Effect_963")!.rot, SheetFx.Find("Effect_963")!.cycle));
        Assert.Null(SheetFx.Find("Effect_964"));
        // Replacing a built-in effect must not list its key a second time.
        Assert.Single(LoanFx.Keys, "Effect_231");
        Assert.Equal(["Effect_961", "Effect_962", "Effect_963"], LoanFx.Keys.Skip(9).Where(key => key.StartsWith("Effect_96")));
    });
}
