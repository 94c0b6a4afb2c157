/// <summary>One row of the key panel: an action, and the key that is bound to it.</summary>
public class HotKeyScript : Component
{
    public Label m_TxtHotkey = null!;
    public HotKeyEnum m_HotKeyEnum;

    public void onChange() => KeyboardInput.showYourSelf(HotKey.key.description(m_HotKeyEnum), Bind);

    public void onReset() => Bind(HotKey.key.defaultKeyCode(m_HotKeyEnum));

    protected override void OnStart() => ShowKey();

    void Bind(Key code)
    {
        HotKey.key.setKeyCode(m_HotKeyEnum, code);
        ShowKey();
    }

    void ShowKey() => m_TxtHotkey.Text = HotKey.NameOf(m_HotKeyEnum);
}
