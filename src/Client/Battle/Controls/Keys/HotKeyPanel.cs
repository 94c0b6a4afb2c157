/// <summary>The list of the battle's key bindings, in the settings.</summary>
public partial class HotKeyPanel : Component
{
    public HotKeyScript[] m_HotKeyScripts = [];

    public void onSetDefault() => Array.ForEach(m_HotKeyScripts, row => row.onReset());
}
