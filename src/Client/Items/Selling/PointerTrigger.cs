/// <summary>Tells its screen when a press on its node begins, passing the word it was given, and when it ends.</summary>
public sealed class PointerTrigger : Component, IPressHandler
{
    public string m_Word = "";
    public Action<string>? m_OnDown;
    public Action? m_OnUp;

    public void OnPress(PointerEvent pointer)
    {
        if (Enabled)
            m_OnDown?.Invoke(m_Word);
    }

    public void OnRelease(PointerEvent pointer)
    {
        if (Enabled)
            m_OnUp?.Invoke();
    }
}
