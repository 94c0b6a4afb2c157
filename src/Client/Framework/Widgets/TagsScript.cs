/// <summary>A tag with an object for each of its two states, which reports its id when it is clicked.</summary>
public sealed class TagsScript : Component
{
    public Node? m_GoOn;
    public Node? m_GoOff;
    public Label m_TextUI = null!;
    public int m_Id;
    public string? m_Label;

    TagsDelegateCallback? m_CallBack;

    public delegate void TagsDelegateCallback(int id);

    [NotCloned]
    public int ID { get => m_Id; set => m_Id = value; }

    [NotCloned]
    public string Label { get => m_Label ?? ""; set => m_TextUI.Text = m_Label = value; }

    public Label TextUI => m_TextUI;

    public void callback(TagsDelegateCallback func) => m_CallBack = func;

    public void onClick() => m_CallBack?.Invoke(m_Id);

    public void turnOn() => Turn(on: true);

    public void turnOff() => Turn(on: false);

    // Without a label of its own, the tag keeps the term that its layout wrote.
    protected override void OnStart()
    {
        if (m_Label != null)
            m_TextUI.Text = m_Label;
    }

    void Turn(bool on)
    {
        m_GoOn?.Active = on;
        m_GoOff?.Active = !on;
    }
}
