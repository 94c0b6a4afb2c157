/*
 * Scales and shifts the battle controls so that they keep clear of the navigation bar. Each poll
 * calls FitHud, which turns the safe area into margins, drops those that a notch accounts for, and
 * acts only when the result differs from the margins last fitted. The node is looked up in battle
 * scenes and then kept, until ForgetHud clears it and the margins at a scene load.
 */
namespace Port.UI;

public sealed partial class NavBarGuard
{
    const float NotchSlack = 8;
    const float SmallestHud = 0.5f;

    static readonly string[] Battles = ["GameScene", "GameOfflineScene", "GameTutorialScene"];

    Node? hud;
    (float Left, float Right, float Bottom) fitted;

    void ForgetHud(string scene) => (hud, fitted) = (null, default);

    void FitHud(bool shown)
    {
        var margins = shown ? Margins() : default;
        if (margins == fitted)
            return;

        hud = hud.OrNull() ?? (Battles.Contains(Scenes.Active) ? Node.FindActive("CanvasPopup")?.Find("Control") : null);
        var scale = hud?.GetInParents<Canvas>()?.PixelsPerUnit ?? 1;
        // Leaving before fitted is stored makes the next poll try again.
        if (hud?.Parent?.Size is not { X: > 0, Y: > 0 } box || scale <= 0)
            return;

        fitted = margins;
        var (left, right, bottom) = (margins.Left / scale, margins.Right / scale, margins.Bottom / scale);
        // With a 1000 by 500 box and only a right margin of 100, the factor is 0.9 and the
        // controls move 50 to the left.
        var factor = Math.Clamp(Math.Min((box.X - left - right) / box.X, (box.Y - bottom) / box.Y), SmallestHud, 1);
        (hud.LocalScale, hud.AnchoredPosition) = (new Vector2(factor), new Vector2(left - right, bottom) / 2);
        Note(FormattableString.Invariant($"battle controls fitted: margins {margins} px, scale {factor:0.000}"));
    }

    (float Left, float Right, float Bottom) Margins()
    {
        var (safe, width) = (bars.SafeArea, Screen.Size.X);
        return (
            Margin(safe.X, notch => notch.X < safe.X ? notch.Max.X : 0),
            Margin(width - safe.Max.X, notch => notch.Max.X > safe.Max.X ? width - notch.X : 0),
            Margin(safe.Y, notch => notch.Y < safe.Y ? notch.Max.Y : 0));
    }

    // An inset that a notch explains is not the navigation bar.
    float Margin(float inset, Func<Rect, float> reach) => inset > bars.Notches.Select(reach).Append(0).Max() + NotchSlack ? inset : 0;
}
