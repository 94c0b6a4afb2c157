/// <summary>A speech bubble, with its sender's picture and name.</summary>
public sealed partial class ContentChat : Component
{
    public const float WIDTH1 = 350;
    public const float WIDTH2 = 600;
    public const float WIDTH3 = 800;
    public const float STEP = 2;

    public Image m_ImgAvatar = null!;
    public Label m_TxtName = null!;
    public Label m_TxtChat = null!;
    public Label m_TxtTime = null!;
    public LayoutElement m_LeChat = null!;

    public void fillData(int avatarId, int vip, string name, string message, string labelTime)
    {
        m_ImgAvatar.Sprite = Util.createUserAvatar(avatarId);
        var vipLabel = vip > 0 ? Util.StringColor($" VIP{vip}", "#FFEA00") : "";
        // Only the name is escaped, because the VIP mark and the time bring tags of their own that
        // must take effect.
        m_TxtName.Text = RichText.Escape(name) + vipLabel + Port.ChatTime.AfterName(labelTime);
        fillTime(labelTime);

        // Switched off first, so that a short message in a reused bubble does not keep the width
        // of a longer one.
        m_LeChat.Enabled = false;
        m_TxtChat.Text = RichText.Escape(message);
        // The widest match wins, as later passes overwrite earlier ones. A text 1300 wide passes
        // 700 and 1200 but not 1600, so it is set to 600; one below 700 keeps its natural width.
        foreach (var width in (ReadOnlySpan<float>)[WIDTH1, WIDTH2, WIDTH3])
        {
            if (m_TxtChat.PreferredWidth >= width * STEP)
                setPreferenceWidth(width);
        }
    }

    public void fillTime(string label) => m_TxtTime.Text = label;

    public void setPreferenceWidth(float w) => (m_LeChat.Enabled, m_LeChat.PreferredWidth) = (true, w);
}
