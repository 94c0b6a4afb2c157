/*
 * Wraps Tween.To for single properties of a node, which is both what the getter and setter reach
 * and the tween's target, so the start value is read when the tween first applies and destroying
 * the node ends it.
 */
namespace Zelk.Engine;

/// <summary>Tweens of a node's placement.</summary>
public static class NodeTweens
{
    public static Tween TweenLocalPosition(this Node node, Vector2 to, float duration, Ease ease = Ease.Linear) =>
        Tween.To(node, () => node.LocalPosition, value => node.LocalPosition = value, to, duration, ease);

    public static Tween TweenAnchoredPosition(this Node node, Vector2 to, float duration, Ease ease = Ease.Linear) =>
        Tween.To(node, () => node.AnchoredPosition, value => node.AnchoredPosition = value, to, duration, ease);

    public static Tween TweenPosition(this Node node, Vector2 to, float duration, Ease ease = Ease.Linear) =>
        Tween.To(node, () => node.Position, value => node.Position = value, to, duration, ease);

    public static Tween TweenScale(this Node node, Vector2 to, float duration, Ease ease = Ease.Linear) =>
        Tween.To(node, () => node.LocalScale, value => node.LocalScale = value, to, duration, ease);

    /// <summary>
    /// Blends the plain numbers, so a linear turn from 350 to 10 passes 180 halfway instead of
    /// crossing 0.
    /// </summary>
    public static Tween TweenRotation(this Node node, float to, float duration, Ease ease = Ease.Linear) =>
        Tween.To(node, () => node.Rotation, value => node.Rotation = value, to, duration, ease);
}
