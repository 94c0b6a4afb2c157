/// <summary>
/// Keeps a lipped button's own face while it is shown grey, as one that cannot act now, and answers a press on it then with
/// why: a button that only looks usable, or that ignores a press, leaves a player guessing.
/// </summary>
public sealed class Unready : Component, IPressHandler
{
    /// <summary>The face that the button shows again once it can act.</summary>
    public Sprite? Face;

    /// <summary>What a press says while the button cannot act; null says nothing.</summary>
    public Func<string>? Why;

    public bool IsOff => Node.Get<Button>() is { Interactable: false };

    void IPressHandler.OnPress(PointerEvent pointer) { }

    void IPressHandler.OnRelease(PointerEvent pointer) { }

    void IPressHandler.OnClick(PointerEvent pointer)
    {
        if (!IsOff || Why?.Invoke() is not { Length: > 0 } why)
            return;

        VxSoundManager.getInstance().playSFX("button_click", false);
        Util.ShowToast(why, Toast.LONG_TIME);
    }
}
