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
        var gone = PlaceForgotten(atlas);
        GC.Collect();
        GC.WaitForPendingFinalizers();

        var next = atlas.Place(Picture(28, 20), new object())!.Value;
        var beside = atlas.Place(Picture(30, 30), new object())!.Value;

        Assert.Equal((gone.Page, gone.Area.Location), (next.Page, next.Area.Location));
        Assert.False(beside.Area.IntersectsWith(keptPlace.Area) || beside.Area.IntersectsWith(gone.Area));
        Assert.Null(atlas.Place(Picture(TexturePage.Side / 4, 8), kept));
        Assert.Equal(keptPlace.Page, beside.Page);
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
    public void Rasters_keep_apart_with_their_edges_repeated_round_them_and_a_full_page_opens_another()
    {
        var atlas = new TextureAtlas();
        var owner = new object();
        var side = TexturePage.Side / 4 - 2 * TexturePage.Margin;
        var places = Enumerable.Range(0, 17).Select(_ => atlas.Place(Picture(side, side), owner)!.Value)
            .Concat(Enumerable.Range(0, 40).Select(index => atlas.Place(Picture(5 + index % 7, 3 + index % 5), owner)!.Value))
            .ToList();

        Assert.Equal(2, places.Select(place => place.Page).Distinct().Count());
        Assert.All(places.Index(), place => Assert.DoesNotContain(places.Index(), other => other.Index != place.Index
            && other.Item.Page == place.Item.Page && Inflated(other.Item.Area).IntersectsWith(Inflated(place.Item.Area))));

        var (page, area, stamp) = places[^1];
        Assert.Null(page.Lend(stamp));
        atlas.Refresh();
        using var loan = page.Lend(stamp)!.Value;
        using var pixels = loan.Image.PeekPixels();
        Assert.All(Enumerable.Range(-TexturePage.Margin, area.Height + 2 * TexturePage.Margin), y =>
        {
            var row = Math.Clamp(area.Top + y, area.Top, area.Bottom - 1);
            Assert.Equal(pixels.GetPixelColor(area.Left, row), pixels.GetPixelColor(area.Left - TexturePage.Margin, area.Top + y));
            Assert.Equal(pixels.GetPixelColor(area.Right - 1, row), pixels.GetPixelColor(area.Right + 1, area.Top + y));
        });
        GC.KeepAlive(owner);
    }

    static SKRectI Inflated(SKRectI area) => SKRectI.Inflate(area, TexturePage.Margin, TexturePage.Margin);

    [MethodImpl(MethodImplOptions.NoInlining)]
    static (TexturePage Page, SKRectI Area, int Stamp) PlaceForgotten(TextureAtlas atlas) => atlas.Place(Picture(30, 30), new object())!.Value;

    /// <summary>Opaque to its edges, with an edge of another colour on each side.</summary>
    static SKImage Picture(int width, int height)
    {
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
