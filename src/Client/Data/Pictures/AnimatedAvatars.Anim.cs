/*
 * Holds one sheet animation as pixel blocks cut in advance and plays it by overwriting a single
 * texture. Build checks the settings and the picture, cuts the frames and only then calls the
 * private constructor, which makes the sprite and paints the first frame. After that the outer
 * component calls ShowAt with the time on each of its frames, and whatever shows the sprite
 * changes with it.
 */
namespace Port;

public sealed partial class AnimatedAvatars
{
    /// <summary>The frames of one animation, and the texture on which they take turns.</summary>
    sealed class Anim
    {
        const float DefaultFps = 12;

        public readonly Sprite sprite;

        readonly Texture tex;
        readonly Pixel[][] frames;
        readonly float fps;

        /// <summary>The order of play; null for every frame in turn.</summary>
        readonly int[]? seq;

        int shown = -1;

        Anim(string name, Texture tex, Pixel[][] frames, JsonTree settings)
        {
            this.tex = tex;
            this.frames = frames;
            sprite = new Sprite(tex, name);
            // A rate that is missing, unreadable, infinite or not above 0 gives the default.
            fps = Num.F(settings["fps"].Text, 0) is > 0 and < float.PositiveInfinity and var given ? given : DefaultFps;
            // Clamping keeps ShowAt inside the array: with 4 frames, an entry of 9 plays frame 3.
            if (settings["seq"] is { IsArray: true, Count: > 0 } order)
                seq = [.. order.Items.Select(frame => Math.Clamp(frame.Int, 0, frames.Length - 1))];

            tex.SetPixels(frames[0]);
        }

        /// <summary>Cuts a sheet into frames, row by row from the top; null when it is no picture or too small for them.</summary>
        public static Anim? Build(string name, JsonTree settings, byte[]? picture)
        {
            var count = settings["frames"].Int;
            if (picture is null || count <= 0 || Texture.Decode(picture) is not { } sheet)
                return null;

            var columns = settings["cols"].Int is > 0 and var given ? Math.Min(given, count) : count;
            // Rounds up, so a part-filled last row counts: 10 frames in 4 columns need 9 / 4 + 1 =
            // 3 rows.
            var rows = (count - 1) / columns + 1;
            var (width, height) = (sheet.Width / columns, sheet.Height / rows);
            if (width == 0 || height == 0)
                return null;

            var pixels = sheet.GetPixels();
            var frames = new Pixel[count][];
            for (var i = 0; i < count; i++)
            {
                // Pixel rows count from the bottom, so the sheet row is flipped: in that example
                // frame 5 lies in column 1, one row above the lowest.
                var corner = i % columns * width + (rows - 1 - i / columns) * height * sheet.Width;
                frames[i] = new Pixel[width * height];
                for (var line = 0; line < height; line++)
                    Array.Copy(pixels, corner + line * sheet.Width, frames[i], line * width, width);
            }

            return new Anim(name, new Texture(width, height, name), frames, settings);
        }

        public void ShowAt(float seconds)
        {
            var step = (long)(seconds * fps);
            var frame = seq?[step % seq.Length] ?? (int)(step % frames.Length);
            // Pixels are written only when the frame changes, not at every call.
            if (frame == shown)
                return;

            shown = frame;
            tex.SetPixels(frames[frame]);
        }
    }
}
