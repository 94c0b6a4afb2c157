/*
 * Compares two runs of one scene, one with its views drawn singly and one with them handed to a
 * StillViews group, and demands equal pixels in each frame and at most half the drawing
 * operations. Frames builds and plays the scene on a stage that it disposes before the next run
 * begins. Its local Shoot steps the game and copies pixels, while Recorded draws into a picture
 * recorder to count operations.
 */
using SkiaSharp;

namespace Zelk.Engine.Tests;

public sealed class StillViewsTests
{
    [Fact]
    public void A_still_group_draws_the_bytes_that_its_views_draw_while_they_change_leave_and_come_back()
    {
        var (plain, drawn) = Frames(still: false);
        var (kept, replayed) = Frames(still: true);

        Assert.Equal(plain.Count, kept.Count);
        Assert.All(Enumerable.Range(0, plain.Count), frame => Assert.True(plain[frame].AsSpan().SequenceEqual(kept[frame]), $"frame {frame}"));
        Assert.True(2 * replayed <= drawn, $"{replayed} operations recorded once the group had stayed, {drawn} without it");
    }

    /// <summary>
    /// The pixels of each frame while twelve views of a drawing, one turned and one see-through, with a fourth of the same layer
    /// in front, stay, then one moves, one is hidden and shown again; and how many operations a recording of a still frame took.
    /// </summary>
    static (List<byte[]> Frames, int Operations) Frames(bool still)
    {
        using var game = new TestStage();
        Screen.Resize(320, 240);
        new Node("Camera").Add<Camera>(camera => camera.Background = Color.Hex("#304050"));
        var gold = Resources.Load<Sprite>("Images/Common/item_gold");
        // Four columns and three rows: index 5 stands at (-1.5 + 0.9, -0.6 + 0.55) = (-0.6,
        // -0.05).
        var views = Enumerable.Range(0, 12).Select(index =>
            new Node("Gold") { Position = new(-1.5f + index % 4 * 0.9f, -0.6f + index / 4 * 0.55f), Rotation = index == 1 ? 30 : 0 }
                .Add<SpriteView>(view => (view.Sprite, view.Layer, view.Order) = (gold, SortingLayer.Characters, 5))).ToArray();
        views[2].Color = Color.White.WithAlpha(0.5f);
        new Node("Front") { Position = new(0.2f, 0.1f) }.Add<SpriteView>(view =>
            (view.Sprite, view.Layer, view.Order, view.Color) = (gold, SortingLayer.Characters, 6, Color.Red));
        if (still)
        {
            // The group has the layer and order of its views, so the red one of order 6 must still
            // cover them.
            var group = new Node("Still").Add<StillViews>(group => (group.Layer, group.Order) = (SortingLayer.Characters, 5));
            Assert.All(views, view => Assert.True(group.Take(view)));
        }

        var frames = new List<byte[]>();
        // Four frames without a change let the group settle before the count is taken.
        Shoot(4);
        var operations = Recorded();
        views[1].Node.Position += new Vector2(0.3f, 0.2f);
        Shoot(3);
        views[0].Node.Active = false;
        Shoot(3);
        views[0].Node.Active = true;
        Shoot(3);
        return (frames, operations);

        void Shoot(int count)
        {
            for (var i = 0; i < count; i++)
            {
                game.Step();
                using var image = Renderer.Current.Photograph();
                using var pixels = image.PeekPixels();
                // The span points into the image, which is disposed at the end of the pass, so the
                // bytes are copied.
                frames.Add(pixels.GetPixelSpan().ToArray());
            }
        }

        int Recorded()
        {
            using var recorder = new SKPictureRecorder();
            Renderer.Current.Draw(recorder.BeginRecording(new SKRect(0, 0, Screen.Width, Screen.Height)));
            using var picture = recorder.EndRecording();
            return picture.ApproximateOperationCount;
        }
    }
}
