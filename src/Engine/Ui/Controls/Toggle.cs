/*
 * Keeps an on/off state, its mark and its group in step. Clicks, IsOn and SetSilently all end in
 * Switch, which updates the mark, switches the group's other toggles off and then raises Changed
 * unless told to be silent.
 */
namespace Zelk.Engine;

/// <summary>A control that a click switches on or off.</summary>
public sealed class Toggle : Control
{
    /// <summary>Raised whether the player or code switched it.</summary>
    public Signal<bool> Changed { get; } = new();

    [Cloned]
    bool isOn;

    /// <summary>The graphic that is drawn only while it is on.</summary>
    public Graphic? Mark
    {
        get;
        set
        {
            field = value;
            ShowMark();
        }
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            field?.Members.Add(this);
        }
    }

    [NotCloned]
    public bool IsOn
    {
        get => isOn;
        set => Switch(value, silently: false);
    }

    public void SetSilently(bool on) => Switch(on, silently: true);

    protected override void OnClick()
    {
        // In a group that doesn't allow none, clicking the toggle that is on does nothing; code
        // can still switch it off.
        if (!isOn || Group is not { AllowsNone: false })
            IsOn = !isOn;
    }

    protected override void OnCreate() => ShowMark();

    protected override void OnDestroy() => Group = null;

    void ShowMark() => Mark?.Concealed = !isOn;

    void Switch(bool on, bool silently)
    {
        if (isOn == on)
            return;

        isOn = on;
        ShowMark();
        if (on && Group != null)
        {
            // The array is a copy, because a Changed handler may move a toggle to another group
            // and so alter Members during the loop.
            foreach (var other in Group.Members.Where(member => member != this).ToArray())
                other.Switch(false, silently);
        }

        if (!silently)
            Changed.Raise(on);
    }
}
