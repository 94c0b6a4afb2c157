/*
 * Checks how TextureAtlas shares pages among rasters: which place a new raster gets, when a place,
 * shelf or page becomes free, and when a page can be lent. Place ties a raster to an owner, and
 * the place is freed by Release or after the owner is collected, which is why tests hold owners
 * with GC.KeepAlive or lose them through PlaceForgotten. Pixels become lendable only after
 * Refresh, which uploads at most one page a call. Rasters with the side of a quarter page less
 * both margins fill a page with 16, and several tests build on that count.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Zelk.Engine.Tests;

public sealed class TextureAtlasTests
{
    [Fact]
    public void A_collected_drawing_leaves_its_place_to_the_next_raster_that_fits_and_a_large_one_shares_no_page()
    {
        var atlas = new TextureAtlas();
        var kept = new object();
        var keptPlace = atlas.Place(Picture(30, 30), kept)!.Value;
        // The second place's owner is out of reach once the helper returns, so the collection
        // below can take it.
        var gone = PlaceForgotten(atlas);
        GC.Collect();
        GC.WaitForPendingFinalizers();

        var next = atlas.Place(Picture(28, 20), new object())!.Value;
        var beside = atlas.Place(Picture(30, 30), new object())!.Value;

        // Only the corner is compared, as the 28 by 20 raster is smaller than the 30 by 30 place
        // it takes.
        Assert.Equal((gone.Page, gone.Area.Location), (next.Page, next.Area.Location));
        Assert.False(beside.Area.IntersectsWith(keptPlace.Area) || beside.Area.IntersectsWith(gone.Area));
        // A raster a full quarter page wide is refused, however low; with its margins it would
        // need more than a quarter.
        Assert.Null(atlas.Place(Picture(TexturePage.Side / 4, 8), kept));
        Assert.Equal(keptPlace.Page, beside.Page);
        // Without this the JIT could let the owner die early, and its place could be given away.
        GC.KeepAlive(kept);
    }

    [Fact]
    public void A_released_place_goes_to_the_next_raster_at_once_though_its_owner_lives()
    {
        var atlas = new TextureAtlas();
        var owner = new object();
        var released = atlas.Place(Picture(30, 30), owner)!.Value;
        var kept = atlas.Place(Picture(30, 30), owner)!.Value;
        atlas.Release(released.Page, released.Area);

        var next = atlas.Place(Picture(30, 30), new object())!.Value;
        var beside = atlas.Place(Picture(30, 30), new object())!.Value;

        Assert.Equal(released.Area, next.Area);
        Assert.NotEqual(kept.Area.Location, beside.Area.Location);
        GC.KeepAlive(owner);
    }

    [Fact]
    public void A_shelf_whose_every_raster_is_let_go_gives_its_rows_to_rasters_of_another_height()
    {
        var atlas = new TextureAtlas();
        var owner = new object();
        var gone = Enumerable.Range(0, 2).Select(_ => atlas.Place(Picture(30, 30), owner)!.Value).ToList();
        var kept = atlas.Place(Picture(30, 60), owner)!.Value;
        foreach (var place in gone)
            atlas.Release(place.Page, place.Area);

        // At 100 wide it fits neither 30-wide place, so it can stand at their top only if the
        // emptied shelf gave up its rows whole.
        var lower = atlas.Place(Picture(100, 20), owner)!.Value;
        // What the 20-high raster leaves of the old rows is too low for 30, so this one goes below
        // the 60-high raster.
        var below = atlas.Place(Picture(30, 30), owner)!.Value;

        Assert.Equal((kept.Page, gone[0].Area.Top), (lower.Page, lower.Area.Top));
        Assert.True(below.Area.Top > kept.Area.Bottom, "A gap too low for a shelf is passed over.");
        GC.KeepAlive(owner);
    }

    [Fact]
    public void Rasters_keep_apart_with_their_edges_repeated_round_them_and_a_full_page_opens_another()
    {
        var atlas = new TextureAtlas();
        var owner = new object();
        var side = TexturePage.Side / 4 - 2 * TexturePage.Margin;
        // Sixteen quarter rasters fill the first page, the seventeenth opens the second, and the
        // forty small ones, 5 to 11 wide and 3 to 7 high, join it there.
        var places = Enumerable.Range(0, 17).Select(_ => atlas.Place(Picture(side, side), owner)!.Value)
            .Concat(Enumerable.Range(0, 40).Select(index => atlas.Place(Picture(5 + index % 7, 3 + index % 5), owner)!.Value))
            .ToList();

        Assert.Equal(2, places.Select(place => place.Page).Distinct().Count());
        // Both areas are widened by the margin, so even the repeated edges of two rasters may not
        // overlap.
        Assert.All(places.Index(), place => Assert.DoesNotContain(places.Index(), other => other.Index != place.Index
            && other.Item.Page == place.Item.Page && Inflated(other.Item.Area).IntersectsWith(Inflated(place.Item.Area))));

        // A frame uploads one page at most: the first page shows its rasters first, the second in the next.
        var (page, area, stamp) = places[^1];
        Assert.Null(page.Lend(stamp));
        atlas.Refresh();
        Assert.Null(page.Lend(stamp));
        var onFirst = places[0].Page.Lend(places[0].Stamp);
        Assert.NotNull(onFirst);
        onFirst.Value.Dispose();
        atlas.Refresh();
        using var loan = page.Lend(stamp)!.Value;
        using var pixels = loan.Image.PeekPixels();
        // The last raster is 9 by 7 (index 39), and y runs from the margin above it to the margin
        // below; a row outside is clamped to the nearest raster row, whose edge colour the margin
        // must repeat.
        Assert.All(Enumerable.Range(-TexturePage.Margin, area.Height + 2 * TexturePage.Margin), y =>
        {
            var row = Math.Clamp(area.Top + y, area.Top, area.Bottom - 1);
            Assert.Equal(pixels.GetPixelColor(area.Left, row), pixels.GetPixelColor(area.Left - TexturePage.Margin, area.Top + y));
            Assert.Equal(pixels.GetPixelColor(area.Right - 1, row), pixels.GetPixelColor(area.Right + 1, area.Top + y));
        });
        GC.KeepAlive(owner);
    }

    [Fact]
    public void A_raster_goes_onto_the_page_it_is_drawn_beside_where_that_has_room_and_moves_only_onto_one_that_has()
    {
        var atlas = new TextureAtlas();
        var owner = new object();
        var side = TexturePage.Side / 4 - 2 * TexturePage.Margin;
        var full = Enumerable.Range(0, 17).Select(_ => atlas.Place(Picture(side, side), owner)!.Value).ToList();
        var (first, second) = (full[0].Page, full[^1].Page);
        atlas.Release(first, full[0].Area);

        var picture = Picture(side - 4, side - 4);
        // The first page has a gap too, so only the hint takes this raster to the second; the same
        // picture without a hint fills that gap.
        var beside = atlas.Place(picture, owner, near: second)!.Value;
        var anywhere = atlas.Place(picture, owner)!.Value;
        Assert.Equal((second, first), (beside.Page, anywhere.Page));
        // The first page is full again, so the move is refused and the raster keeps its place on
        // the second.
        Assert.Null(atlas.Move(picture, owner, second, beside.Area, first));

        var moved = atlas.Move(picture, owner, first, anywhere.Area, second)!.Value;
        Assert.DoesNotContain(new[] { full[^1].Area, beside.Area }, other => Inflated(other).IntersectsWith(Inflated(moved.Area)));
        // A moved raster counts as newly placed and gets a later stamp.
        Assert.True(moved.Stamp > beside.Stamp);
        // A successful move frees the place it left, so the next raster gets the very same area.
        var next = atlas.Place(picture, owner)!.Value;
        Assert.Equal((first, anywhere.Area), (next.Page, next.Area));
        GC.KeepAlive(owner);
    }

    [Fact]
    public void A_page_whose_every_raster_is_let_go_is_freed_keeping_its_pixels_while_a_picture_of_it_is_lent()
    {
        var atlas = new TextureAtlas();
        var (kept, lettingGo) = (new object(), new object());
        var side = TexturePage.Side / 4 - 2 * TexturePage.Margin;
        var full = Enumerable.Range(0, 16).Select(_ => atlas.Place(Picture(side, side), kept)!.Value).ToList();
        var later = Enumerable.Range(0, 2).Select(_ => atlas.Place(Picture(30, 30), lettingGo)!.Value).ToList();
        Assert.Single(full.Select(place => place.Page).Distinct());
        Assert.All(later, place => Assert.NotSame(full[0].Page, place.Page));
        atlas.Refresh();
        atlas.Refresh();
        var (page, area, stamp) = later[0];
        var loan = page.Lend(stamp)!.Value;

        atlas.Release(page, later[0].Area);
        var whileOneIsLeft = page.Lend(stamp);
        Assert.NotNull(whileOneIsLeft);
        whileOneIsLeft.Value.Dispose();
        atlas.Release(page, later[1].Area);

        Assert.Null(page.Lend(stamp));
        // The loan was taken before the page was freed, so its picture must still show the
        // raster's red left edge.
        using (loan)
        using (var pixels = loan.Image.PeekPixels())
            Assert.Equal(SKColors.Red, pixels.GetPixelColor(area.Left, area.Top));
        var next = atlas.Place(Picture(30, 30), lettingGo)!.Value;
        Assert.NotSame(page, next.Page);
        Assert.NotSame(full[0].Page, next.Page);
        atlas.Refresh();
        // The page that is still full must outlast the other's end; a null here would throw and
        // fail the test.
        using var stillShown = full[0].Page.Lend(full[0].Stamp)!.Value;
        GC.KeepAlive(kept);
    }

    [Fact]
    public void A_sweep_frees_a_page_whose_rasters_were_all_collected_and_gives_a_collected_shelf_to_another_height()
    {
        var atlas = new TextureAtlas();
        var kept = new object();
        var side = TexturePage.Side / 4 - 2 * TexturePage.Margin;
        var full = Enumerable.Range(0, 12).Select(_ => atlas.Place(Picture(side, side), kept)!.Value).ToList();
        // Twelve rasters fill three shelves, the forgotten four the last shelf of the same page,
        // and the forgotten sixteen a whole second page.
        var (shelf, other) = PlaceForgotten(atlas, 4, 16);
        Assert.All(shelf, place => Assert.Same(full[0].Page, place.Page));
        Assert.All(other, place => Assert.NotSame(full[0].Page, place.Page));
        atlas.Refresh();
        atlas.Refresh();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The collection alone frees no page: it can still be lent until Sweep runs.
        var shown = other[0].Page.Lend(other[0].Stamp);
        Assert.NotNull(shown);
        shown.Value.Dispose();

        atlas.Sweep();

        // Too small for a collected place, too short for the shelves left: it needs the rows of the shelf that was cut.
        var shorter = atlas.Place(Picture(100, 100), kept)!.Value;
        Assert.Null(other[0].Page.Lend(other[0].Stamp));
        Assert.Equal((full[0].Page, shelf[0].Area.Top), (shorter.Page, shorter.Area.Top));
        using var stillShown = full[0].Page.Lend(full[0].Stamp)!.Value;
        GC.KeepAlive(kept);
    }

    static SKRectI Inflated(SKRectI area) => SKRectI.Inflate(area, TexturePage.Margin, TexturePage.Margin);

    /// <summary>
    /// Kept out of line, since inlining could leave the owner referenced from the caller's frame
    /// and stop it being collected.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static (TexturePage Page, SKRectI Area, int Stamp) PlaceForgotten(TextureAtlas atlas) => atlas.Place(Picture(30, 30), new object())!.Value;

    /// <summary>
    /// Places two runs of a quarter page's rasters, owned by an object that nothing keeps once they are placed, and not before,
    /// so that no place of the first is reused by the second.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static (List<(TexturePage Page, SKRectI Area, int Stamp)>, List<(TexturePage Page, SKRectI Area, int Stamp)>) PlaceForgotten(
        TextureAtlas atlas, int first, int second)
    {
        var owner = new object();
        var side = TexturePage.Side / 4 - 2 * TexturePage.Margin;
        List<(TexturePage Page, SKRectI Area, int Stamp)> Run(int count) => [.. Enumerable.Range(0, count).Select(_ => atlas.Place(Picture(side, side), owner)!.Value)];
        // The tuple is filled from left to right, so the first run takes its places before the
        // second.
        var runs = (Run(first), Run(second));
        GC.KeepAlive(owner);
        return runs;
    }

    /// <summary>Opaque to its edges, with an edge of another colour on each side.</summary>
    static SKImage Picture(int width, int height)
    {
        // Red and blue edges against gold let a test tell a repeated edge column from the inside.
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        using var paint = new SKPaint();
        surface.Canvas.Clear(SKColors.Gold);
        (SKColor, SKRect)[] edges = [(SKColors.Red, SKRect.Create(0, 0, 1, height)), (SKColors.Blue, SKRect.Create(width - 1, 0, 1, height))];
        foreach (var (color, edge) in edges)
        {
            paint.Color = color;
            surface.Canvas.DrawRect(edge, paint);
        }

        return surface.Snapshot();
    }
}
