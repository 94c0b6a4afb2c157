namespace Zelk.Engine;

/// <summary>Something that a player operates with a pointer. It knows when it is hovered, pressed or disabled.</summary>
public abstract class Control : Component, IPressHandler, IHoverHandler
{
    /// <summary>Raised with the new state, for a style that does more than tint or swap a sprite.</summary>
    public Signal<ControlState> StateChanged { get; } = new();

    int hovers;
    int presses;
    Color fadeFrom = Color.White;
    float fadeLeft;

    public bool Interactable { get; set; } = true;

    /// <summary>The graphic that shows the state; null for the one on the control's own node.</summary>
    public Graphic? Target { get; set; }

    public Feedback Feedback { get; set; } = Feedback.Tint;

    public StateColors Colors { get; set; } = StateColors.Default;

    public StateSprites Sprites { get; set; }

    public ControlState State { get; private set; }

    /// <summary>It is shown, enabled and interactable, and no canvas group above it says otherwise.</summary>
    public bool IsUsable => Interactable && Enabled && Node.ActiveInTree && CanvasGroup.Over(Node).Interactable;

    void IHoverHandler.OnEnter(PointerEvent pointer) => hovers++;

    void IHoverHandler.OnExit(PointerEvent pointer) => hovers = Math.Max(0, hovers - 1);

    void IPressHandler.OnPress(PointerEvent pointer)
    {
        presses++;
        if (IsUsable)
            OnPress(pointer);
    }

    void IPressHandler.OnRelease(PointerEvent pointer) => presses = Math.Max(0, presses - 1);

    void IPressHandler.OnClick(PointerEvent pointer)
    {
        if (IsUsable)
            OnClick();
    }

    protected virtual void OnPress(PointerEvent pointer) { }

    protected virtual void OnClick() { }

    protected override void OnEnable() => Show(StateNow(), fade: false);

    protected override void OnDisable()
    {
        hovers = presses = 0;
        Show(ControlState.Normal, fade: false);
    }

    protected override void OnAfterFrame() => Show(StateNow(), fade: true);

    ControlState StateNow() =>
        !IsUsable ? ControlState.Disabled
        : presses > 0 ? ControlState.Pressed
        : hovers > 0 ? ControlState.Hovered
        : ControlState.Normal;

    void Show(ControlState state, bool fade)
    {
        var graphic = Target ?? Node.Get<Graphic>();
        var changed = state != State;
        if (changed)
            (State, fadeFrom, fadeLeft) = (state, graphic?.Tint ?? Color.White, Colors.FadeSeconds);
        fadeLeft = fade ? Math.Max(0, fadeLeft - Time.RealDelta) : 0;

        var tint = Feedback == Feedback.Tint ? Colors.For(state) : Color.White;
        graphic?.Tint = fadeLeft > 0 && Colors.FadeSeconds > 0 ? Color.Lerp(tint, fadeFrom, fadeLeft / Colors.FadeSeconds) : tint;
        (graphic as Image)?.Replacement = Feedback == Feedback.SwapSprite ? Sprites.For(state) : null;
        if (changed)
            StateChanged.Raise(state);
    }
}
