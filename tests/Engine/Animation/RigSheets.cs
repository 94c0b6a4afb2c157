/*
 * Renders rigs to image files for the eye, and fails when one cannot be loaded, played or seen.
 * For the sheets, Row poses a skin once for each of its animations by way of Pose, and Save paints
 * the rows as a grid with the animation names on top. The riders take another way: they are placed
 * as nodes before a camera and photographed after a short run.
 */
using SkiaSharp;

namespace Zelk.Engine.Tests;

/// <summary>
/// Draws the shipped rigs into artifacts/screens/rigs: every skin in each of its animations, and one skin of each file frame by frame.
/// </summary>
public class RigSheets
{
    const int Caption = 16;
    const int SkinsPerPage = 9;

    /// <summary>
    /// Shares of an animation's duration, not seconds; each becomes one row of the frames sheet.
    /// </summary>
    static readonly float[] Frames = [0.02f, 0.15f, 0.3f, 0.45f, 0.6f, 0.75f, 0.9f];
    static readonly int[] Mounts = [4, 104, 6, 106];
    static readonly SKColor[] Grounds = [new(0xff86d65a), new(0xff7f72c4)];

    /// <summary>
    /// The cell is the side of a square in pixels, and the ground is the share of it below the
    /// rig's origin: 110 × 0.14 puts the heroes 15.4 pixels above the cell's lower edge.
    /// </summary>
    [Theory]
    [InlineData("Pack/Rig/Hero/heroes", 110, 0.14f)]
    [InlineData("Pack/Rig/Pet/pets", 100, 0.14f)]
    [InlineData("Pack/Rig/Bomb/bombs", 84, 0.4f)]
    [InlineData("Pack/Rig/UFO/saucers", 140, 0.6f)]
    [InlineData("Pack/Rig/Danhhieu/symbols", 84, 0.5f)]
    [InlineData("Rig/Monster/monsters", 150, 0.1f)]
    [InlineData("Rig/Monster/tower", 140, 0.1f)]
    [InlineData("Rig/Effect/banners", 380, 0.45f)]
    public void Every_skin_shows_in_every_animation(string file, int cell, float ground)
    {
        using var test = new TestStage();
        RigData[] skins = [.. Resources.Library.LoadAll<RigData>(file).Distinct()];
        Assert.Empty(test.Logged(LogLevel.Error));

        var name = Path.GetFileName(file);
        // Twenty skins would give pages of 9, 9 and 2; the index starts at 0, the file names at 1.
        foreach (var (page, some) in skins.Chunk(SkinsPerPage).Index())
            Save($"{name}-{page + 1}", cell, ground, [.. some.Select(skin => Row(skin, 0.3f))]);

        Save($"{name}-frames", cell, ground, [.. Frames.Select(progress => Row(skins[0], progress))]);
    }

    [Fact]
    public void A_rider_sits_on_each_mount()
    {
        using var test = new TestStage();
        new Node("Camera").Add<Camera>();
        var rider = Resources.Load<RigData>("Pack/Rig/Hero/3/Player3_SkeletonData")!;
        // Each of these names is played on the rider and on the mount alike, so a mount must have
        // an animation of the same name.
        string[] rides = [.. rider.Animations.Select(animation => animation.Name).Where(name => name.EndsWith("_Pet"))];
        foreach (var (row, mount) in Mounts.Index())
        {
            foreach (var (column, ride) in rides.Index())
            {
                // Columns run right from -4.5 and rows down from 1.4, so the fourth row stands at
                // 1.4 - 3 × 1.5 = -3.1.
                var place = new Node(ride) { LocalPosition = new Vector2(column * 1.8f - 4.5f, 1.4f - row * 1.5f), LocalScale = new(1.4f) };
                foreach (var data in new[] { rider, Resources.Load<RigData>($"Pack/Rig/Pet/{mount}/Pet{mount}_SkeletonData") })
                {
                    var rig = place.Add<RigView>().Rig;
                    rig.Data = data;
                    Assert.True(rig.Play(ride, loop: true), $"{data} cannot {ride}.");
                }
            }
        }

        test.Run(0.12);
        using var photo = new Photo();
        photo.Save("rigs/riders");
    }

    static RigPlayer[] Row(RigData skin, float progress) => [.. skin.Animations.Select(animation => Pose(skin, animation, progress))];

    static RigPlayer Pose(RigData skin, RigAnimation animation, float progress)
    {
        var rig = new RigPlayer { Data = skin };
        rig.Play(animation.Name, loop: false);
        // A fresh player is advanced in one go: progress 0.3 of a 2 s animation poses it at 0.6 s.
        rig.Advance(progress * animation.Duration);
        Assert.False(rig.Reach().IsEmpty, $"{skin} shows nothing in {animation.Name}.");
        return rig;
    }

    /// <summary>
    /// The first row sets the width and the captions for the whole sheet, so the captions fit only
    /// rows that have the same animations in the same order.
    /// </summary>
    static void Save(string name, int cell, float ground, RigPlayer[][] rows)
    {
        using var surface = SKSurface.Create(new SKImageInfo(rows[0].Length * cell, rows.Length * cell + Caption));
        using var font = new SKFont(SKTypeface.Default, 11);
        using var paint = new SKPaint();
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.White);
        // The captions come first, while the paint still has its default black and the canvas its
        // upright text; the rows change both.
        foreach (var (column, rig) in rows[0].Index())
            canvas.DrawText(rig.Current!.Name, (column + 0.5f) * cell, 12, SKTextAlign.Center, font, paint);

        foreach (var (row, rigs) in rows.Index())
        {
            // Turns the y axis upwards and puts the origin at the row's lower left corner: with
            // cells of 110, at 126 pixels for row 0 and 236 for row 1. Setting the matrix also
            // drops the shifts left by the row before.
            canvas.SetMatrix(SKMatrix.CreateScaleTranslation(1, -1, 0, Caption + (row + 1) * cell));
            paint.Color = Grounds[row % 2];
            canvas.DrawRect(0, 0, rigs.Length * cell, cell, paint);
            canvas.Translate(cell / 2, ground * cell);
            foreach (var rig in rigs)
            {
                rig.Draw(canvas, Color.White);
                canvas.Translate(cell, 0);
            }
        }

        using var image = surface.Snapshot();
        image.SavePng(Photo.PathOf($"rigs/{name}"));
    }
}
