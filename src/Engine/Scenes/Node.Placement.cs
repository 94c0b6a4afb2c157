namespace Zelk.Engine;

public sealed partial class Node
{
    static readonly Vector2 Middle = new(0.5f);

    Vector2 anchorMin = Middle;
    Vector2 anchorMax = Middle;
    Vector2 pivot = Middle;
    Vector2 anchoredPosition;
    Vector2 sizeDelta;
    Vector2 size;
    Vector2 scale = Vector2.One;
    float rotation;
    Matrix3x2 localToWorld;
    bool moved = true;

    /// <summary>The lower left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get => anchorMin; set => Reshape(ref anchorMin, value); }

    public Vector2 AnchorMax { get => anchorMax; set => Reshape(ref anchorMax, value); }

    /// <summary>The point of the rectangle that stands at the node's position, and that it scales and turns about.</summary>
    public Vector2 Pivot { get => pivot; set => Reshape(ref pivot, value); }

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 SizeDelta { get => sizeDelta; set => Reshape(ref sizeDelta, value); }

    /// <summary>The pivot's offset from its place between the anchors.</summary>
    public Vector2 AnchoredPosition { get => anchoredPosition; set => Move(ref anchoredPosition, value); }

    /// <summary>A negative scale mirrors.</summary>
    public Vector2 LocalScale { get => scale; set => Move(ref scale, value); }

    /// <summary>Degrees counter-clockwise, relative to the parent.</summary>
    public float Rotation
    {
        get => rotation;
        set
        {
            rotation = value;
            MarkMoved();
            ForgetPlaceAmongSiblings();
        }
    }

    /// <summary>The rectangle's real size, whatever the anchors.</summary>
    public Vector2 Size { get => size; set => SizeDelta = value - AnchorSpan; }

    public float Width { get => size.X; set => SizeDelta = sizeDelta with { X = value - AnchorSpan.X }; }

    public float Height { get => size.Y; set => SizeDelta = sizeDelta with { Y = value - AnchorSpan.Y }; }

    /// <summary>The rectangle in this node's own space, where the pivot is the origin.</summary>
    public Rect Rect => new(-pivot * size, size);

    /// <summary>The lower left corner's offset from the lower left anchor.</summary>
    public Vector2 OffsetMin { get => anchoredPosition - sizeDelta * pivot; set => SetOffsets(value, OffsetMax); }

    /// <summary>The upper right corner's offset from the upper right anchor.</summary>
    public Vector2 OffsetMax { get => anchoredPosition + sizeDelta * (Vector2.One - pivot); set => SetOffsets(OffsetMin, value); }

    /// <summary>The pivot's place in the parent's space.</summary>
    public Vector2 LocalPosition { get => AnchorPoint + anchoredPosition; set => AnchoredPosition = value - AnchorPoint; }

    /// <summary>The pivot's place in the world.</summary>
    public Vector2 Position { get => LocalToWorld.Translation; set => LocalPosition = Parent?.ToLocal(value) ?? value; }

    /// <summary>The product of the scales from the root down to here.</summary>
    public Vector2 WorldScale => scale * (Parent?.WorldScale ?? Vector2.One);

    /// <summary>The smallest upright world rectangle around this node's.</summary>
    public Rect WorldRect => Rect.Transform(LocalToWorld);

    public Matrix3x2 LocalToParent
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(scale);
            if (rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(rotation));
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    public Matrix3x2 LocalToWorld
    {
        get
        {
            if (moved)
            {
                localToWorld = Parent is null ? LocalToParent : LocalToParent * Parent.LocalToWorld;
                moved = false;
            }

            return localToWorld;
        }
    }

    Vector2 AnchorSpan => (Parent?.size ?? Vector2.Zero) * (anchorMax - anchorMin);

    Vector2 AnchorPoint => Parent is null ? Vector2.Zero : Parent.size * (anchorMin + (anchorMax - anchorMin) * pivot - Parent.pivot);

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    /// <summary>A world point in this node's space. A node scaled to nothing has only its origin.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    public void SetAnchors(Vector2 min, Vector2 max)
    {
        (anchorMin, anchorMax) = (min, max);
        Replace();
    }

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        AnchoredPosition = min + (max - min) * pivot;
        SizeDelta = max - min;
    }

    /// <summary>Makes the rectangle fill the parent's, less the given margins.</summary>
    public Node Stretch(float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        SetAnchors(Vector2.Zero, Vector2.One);
        SetOffsets(new Vector2(left, bottom), new Vector2(-right, -top));
        return this;
    }

    internal void CopyPlacement(Node source)
    {
        (anchorMin, anchorMax, pivot) = (source.anchorMin, source.anchorMax, source.pivot);
        (anchoredPosition, sizeDelta, scale, rotation) = (source.anchoredPosition, source.sizeDelta, source.scale, source.rotation);
        Replace();
    }

    void PlaceAt(Matrix3x2 world, Vector2 formerSize)
    {
        if (!Matrix3x2.Invert(Parent?.LocalToWorld ?? Matrix3x2.Identity, out var inverse))
            return;

        // The mirror stays on the axis that had it; the rest of the turn is rotation.
        var local = world * inverse;
        var across = new Vector2(local.M11, local.M12) * (scale.X < 0 ? -1 : 1);
        var scaleX = MathF.CopySign(across.Length(), scale.X);
        var scaleY = new Vector2(local.M21, local.M22).Length() * (local.GetDeterminant() * scaleX < 0 ? -1 : 1);
        Rotation = scaleX == 0 ? rotation : float.RadiansToDegrees(MathF.Atan2(across.Y, across.X));
        LocalScale = new Vector2(scaleX, scaleY);
        Size = formerSize;
        LocalPosition = local.Translation;
    }

    void Move(ref Vector2 field, Vector2 value)
    {
        if (field == value)
            return;

        field = value;
        MarkMoved();
        ForgetPlaceAmongSiblings();
    }

    void Reshape(ref Vector2 field, Vector2 value)
    {
        if (field == value)
            return;

        field = value;
        Replace();
    }

    // Sizes are kept up to date at once, since layout reads them at once; world matrices wait until they are asked for.
    void Replace()
    {
        MarkMoved();
        ForgetPlaceAmongSiblings();
        var wanted = AnchorSpan + sizeDelta;
        if (wanted == size)
            return;

        size = wanted;
        for (var i = 0; i < children.Count; i++)
            children[i].Replace();
        Notify(Callback.Resized);
        Parent?.Notify(Callback.ChildResized);
    }

    // Moving a node moves its children with it but leaves them where they were in its space, so only the parent forgets.
    void ForgetPlaceAmongSiblings()
    {
        if (Parent is { } parent)
            parent.ChildOrder = ChildOrder.Unknown;
    }

    void MarkMoved()
    {
        if (moved)
            return;

        moved = true;
        foreach (var child in children)
            child.MarkMoved();
    }
}
