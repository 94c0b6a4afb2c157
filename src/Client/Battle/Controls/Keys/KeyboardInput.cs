/// <summary>The dialog that waits for the next key, to bind it.</summary>
public partial class KeyboardInput : Component
{
    static readonly Key[] IGNORE =
        [Key.MouseLeft, Key.MouseRight, Key.MouseMiddle, Key.MouseExtra1, Key.MouseExtra2, Key.MouseExtra3, Key.MouseExtra4];

    /// <summary>
    /// Leaves out the mouse buttons, so that a click, such as one on the cancel button, is not
    /// bound as a key.
    /// </summary>
    static readonly Key[] Bindable = [.. Enum.GetValues<Key>().Except(IGNORE)];

    public Label m_TxtDetail = null!;
    public Node m_GoContent = null!;

    Action<Key>? m_DetectSuccessCB;
    bool m_WaittingForInput;

    public static void showYourSelf(string detail, Action<Key>? callback)
    {
        var dialog = Util.OpenPopup<KeyboardInput>(TemplatePath);
        dialog.fillData(detail);
        dialog.detect(callback);
    }

    public void fillData(string detail)
    {
        m_TxtDetail.Text = detail;
        this.GrowIn(m_GoContent);
    }

    public void detect(Action<Key>? callback) => (m_DetectSuccessCB, m_WaittingForInput) = (callback, true);

    public void stop() => detect(null);

    public void onCancel()
    {
        (m_DetectSuccessCB, m_WaittingForInput) = (null, false);
        this.ShrinkOut(m_GoContent);
    }

    protected override void OnFrame()
    {
        // Held counts a key that was already down when the dialog opened. With several keys down,
        // the first in Bindable's order wins; with none, Array.Find gives the enum's default
        // value.
        if (!m_WaittingForInput || Array.Find(Bindable, Input.Held) is not (var held and not Key.None))
            return;

        // The callback has to run first, since onCancel clears it. onCancel also ends the wait, so
        // a key that stays down is not bound again in the next frame.
        m_DetectSuccessCB?.Invoke(held);
        onCancel();
    }
}
