public static partial class Util
{
    /// <summary>Makes a stretched rectangle fill its parent exactly.</summary>
    public static void ResetPopupTrans(Node root)
    {
        root.SetOffsets(Vector2.Zero, Vector2.Zero);
        (root.LocalPosition, root.LocalScale) = (Vector2.Zero, Vector2.One);
    }
}
