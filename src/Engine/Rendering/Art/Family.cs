/*
 * Builds one drawing from a JSON description of layers. Compose resolves each layer's drawing and
 * palette up front, so a missing name fails there and not while painting. The drawing it returns
 * paints the layers in listed order, later ones on top, each placed from the middle of the
 * picture. A layer is either a design or texture found near the family file, or a still of a rig.
 */
using SkiaSharp;

namespace Zelk.Engine;

/// <summary>Composes the pictures of a family file: other drawings in a palette, alone or laid over each other.</summary>
sealed class Family(AssetFile file, Dictionary<string, Palette> palettes)
{
    static readonly Vector2 Middle = new(0.5f);

    public Drawing Compose(JsonTree picture)
    {
        // A picture without layers is read as its own single layer. The list must not be empty,
        // since the first layer supplies the defaults below.
        var listed = picture.Has("layers") ? picture["layers"].Items : [picture];
        Layer[] layers = [.. listed.Select(layer => ReadLayer(layer, PaletteOf(layer) ?? PaletteOf(picture)))];
        var first = layers[0].Drawing;
        var ownSize = Pair(picture["size"]);
        var size = ownSize ?? first.Size;
        // The first layer's pivot and border fit only its own size, so a picture that gives a size
        // falls back to a central pivot and no border.
        var pivot = Pair(picture["pivot"]) ?? (ownSize == null ? first.Pivot : Middle);
        return new Drawing(size, pivot, ownSize == null ? first.Border : default, canvas =>
        {
            // Moves from the picture's pivot to its middle: at 100 by 100 with pivot (0.5, 0), the
            // middle lies at (0, 50).
            foreach (var layer in layers)
                layer.Paint(canvas, (Middle - pivot) * size);
        });
    }

    Layer ReadLayer(JsonTree layer, Palette? palette) => new(
        layer.Has("rig") ? StillOf(layer) : DrawingOf(layer, palette),
        new Vector2(layer["x"].Float, layer["y"].Float),
        layer.Has("scale") ? layer["scale"].Float : 1,
        layer["rotation"].Float);

    Drawing DrawingOf(JsonTree layer, Palette? palette)
    {
        var name = layer["drawing"].Text;
        return file.Library.LoadNear<PictureKind.Design>(file, name)?.In(palette)
            ?? file.Library.LoadNear<Texture>(file, name)?.Drawing
            ?? throw new InvalidDataException($"There is no drawing \"{name}\".");
    }

    /// <summary>A moment of a rig's animation, with its origin where the layer is put, or fitted into a square there.</summary>
    Drawing StillOf(JsonTree layer)
    {
        var rig = new RigPlayer { Data = file.Library.LoadNear<RigData>(file, layer["rig"].Text) };
        if (rig.Data is null || (layer.Has("animation") && !rig.Play(layer["animation"].Text, loop: false)))
            throw new InvalidDataException($"There is no such rig or animation: {layer}");

        rig.Advance(layer["time"].Float);
        // Measured after Advance, so that the bounds are those of the chosen moment. With a fit of
        // 50, a reach of 200 by 100 is centred and scaled by 0.25 to 50 by 25.
        var reach = rig.Reach();
        var placement = layer.Has("fit")
            ? Matrix3x2.CreateTranslation(-reach.MidX, -reach.MidY)
                * Matrix3x2.CreateScale(layer["fit"].Float / Math.Max(reach.Width, reach.Height))
            : Matrix3x2.Identity;
        // The zero size cancels the pivot shift in Layer.Paint, which leaves the rig's origin on
        // the layer's place. It also means that a picture whose first layer is a rig has to give
        // its own size.
        return new Drawing(Vector2.Zero, Middle, default, canvas =>
        {
            canvas.Concat(placement);

            // Any thread may rasterise a drawing, and a player works in buffers of its own.
            lock (rig)
                rig.Paint(canvas);
        });
    }

    /// <summary>
    /// A name is looked up among the family's own palettes before the library's shared ones. Null
    /// means only that the layer names none, which lets Compose fall back to the picture's palette.
    /// </summary>
    Palette? PaletteOf(JsonTree layer) => layer["palette"] switch
    {
        { Exists: false } => null,
        { IsObject: true } slots => Palette.Read(slots),
        { Text: var name } => palettes.GetValueOrDefault(name)
            ?? ArtLibrary.For(file.Library).FindPalette(name)
            ?? throw new InvalidDataException($"There is no palette \"{name}\"."),
    };

    static Vector2? Pair(JsonTree pair) => pair.Exists ? new Vector2(pair[0].Float, pair[1].Float) : null;

    sealed record Layer(Drawing Drawing, Vector2 Offset, float Scale, float Rotation)
    {
        public void Paint(SKCanvas canvas, Vector2 centre)
        {
            // Drawings paint about their pivot, so this shift brings the middle onto the layer's
            // place: with pivot (0, 0) and size 100 by 100, it is (-50, -50). Being the last
            // transform set, it applies first, and so scaling and rotation turn about the middle.
            var pivot = (Drawing.Pivot - Middle) * Drawing.Size;
            canvas.Save();
            canvas.Translate(centre.X + Offset.X, centre.Y + Offset.Y);
            canvas.RotateDegrees(Rotation);

            // A negative scale mirrors left and right only.
            canvas.Scale(Scale, MathF.Abs(Scale));
            canvas.Translate(pivot.X, pivot.Y);
            Drawing.Paint(canvas);
            canvas.Restore();
        }
    }
}
