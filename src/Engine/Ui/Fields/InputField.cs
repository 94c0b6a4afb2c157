namespace Zelk.Engine;

/// <summary>A box to type in. It shows its text through a label, whose wrapping and rich text it takes over.</summary>
public sealed partial class InputField : Control, IDragHandler
{
    const char PasswordDot = '•';
    const float DoubleClickSeconds = 0.35f;

    /// <summary>Raised with the new text, whether the player or code changed it.</summary>
    public Signal<string> Changed { get; } = new();

    /// <summary>Raised by Return, Tab or a press elsewhere; not by Escape, nor when the field is hidden.</summary>
    public Signal<string> EditEnded { get; } = new();

    /// <summary>Raised by Return, before <see cref="EditEnded"/>.</summary>
    public Signal<string> Submitted { get; } = new();

    readonly TextBuffer buffer = new();
    readonly TextCursor cursor;
    string composition = "";
    (float Time, int Index) lastPress = (float.NegativeInfinity, 0);

    public InputField() => cursor = new(this);

    public Label? Label { get; set => Change(ref field, value); }

    /// <summary>Drawn only while the field is empty.</summary>
    public Graphic? Placeholder { get; set => Change(ref field, value); }

    public InputKind Kind { get; set => Change(ref field, value); }

    /// <summary>The most characters that it holds; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>Its text can be selected and copied, but not changed by the player.</summary>
    public bool ReadOnly { get; set; }

    /// <summary>Null for the label's colour.</summary>
    public Color? CaretColor { get; set; }

    public Color SelectionColor { get; set; } = new(0.4f, 0.7f, 1, 0.55f);

    /// <summary>Null is taken for the empty text.</summary>
    [NotCloned]
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get => buffer.Text;
        set
        {
            var before = Text;
            SetSilently(value);
            if (Text != before)
                Changed.Raise(Text);
        }
    }

    public bool IsFocused { get; private set; }

    [Cloned]
    string Stored
    {
        get => buffer.Text;
        set => buffer.Reset(value);
    }

    PointerRouter Router => Stage.Current.Service<PointerRouter>();

    InputDevices Devices => Stage.Current.Service<InputDevices>();

    public void SetSilently(string? text)
    {
        text ??= "";
        if (text == Text)
            return;

        buffer.Reset(CharacterLimit > 0 && text.Length > CharacterLimit ? text[..CharacterLimit] : text);
        Show();
    }

    /// <summary>Gives it the keyboard, with the caret at the end.</summary>
    public void Focus()
    {
        if (IsFocused || !IsUsable)
            return;

        Router.Focused?.Unfocus();
        (Router.Focused, IsFocused) = (this, true);
        buffer.MoveTo(Text.Length);
        Show();
    }

    public void Unfocus()
    {
        if (DropFocus())
            EditEnded.Raise(Text);
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (!IsFocused)
            return;

        buffer.MoveTo(IndexAt(pointer), selecting: true);
        Show();
    }

    internal void ShowComposition(string text)
    {
        if (text != composition && !ReadOnly)
            Change(ref composition, text);
    }

    protected override void OnPress(PointerEvent pointer)
    {
        var index = IndexAt(pointer);
        Focus();
        if (Time.RealNow - lastPress.Time < DoubleClickSeconds && lastPress.Index == index && Kind != InputKind.Password)
            buffer.SelectWordAt(index);
        else
            buffer.MoveTo(index, selecting: Input.Held(Key.LeftShift) || Input.Held(Key.RightShift));
        lastPress = (Time.RealNow, index);
        Show();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Show();
    }

    // Hiding a field is the game's doing, not the end of an edit: a half-typed chat line must not be sent.
    protected override void OnDisable()
    {
        base.OnDisable();
        DropFocus();
    }

    protected override void OnAfterFrame()
    {
        base.OnAfterFrame();
        if (IsFocused && !IsUsable)
            DropFocus();
        if (!IsFocused || Label == null)
            return;

        cursor.Follow(Label);
        Devices.TypingArea = Label.CaretAt(cursor.Caret).Transform(ScreenSpace.LocalToScreen(Label.Node));
        Devices.TypingSecret = Kind == InputKind.Password;
    }

    bool DropFocus()
    {
        if (!IsFocused)
            return false;

        (Router.Focused, IsFocused) = (null, false);
        (Devices.TypingArea, Devices.Composition, composition) = (null, "", "");
        cursor.Scroll = Vector2.Zero;
        Show();
        return true;
    }

    int IndexAt(PointerEvent pointer) => Label?.IndexAt(Label.Node.ScreenToLocal(pointer.Position)) ?? Text.Length;

    void Change<T>(ref T field, T value)
    {
        field = value;
        Show();
    }

    void Show()
    {
        var composing = composition.Length > 0;
        var shown = composing ? Text[..buffer.Start] + composition + Text[buffer.End..] : Text;
        Placeholder?.Concealed = shown.Length > 0;
        if (Label == null)
            return;

        (Label.Rich, Label.BestFit, Label.Truncates, Label.Wraps) = (false, false, false, Kind == InputKind.Lines);
        Label.Text = Kind == InputKind.Password ? new string(PasswordDot, shown.Length) : shown;
        Label.Cursor = cursor;
        if (composing)
            cursor.Place(buffer.Start + composition.Length, default, composition.Length);
        else
            cursor.Place(buffer.Caret, (buffer.Start, buffer.End), 0);
    }
}
