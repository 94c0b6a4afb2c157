/// <summary>A box that shows a message and leaves when it is answered. Only the first answer counts.</summary>
public abstract class MessageBox : Component
{
    protected const float ScaleSeconds = 0.3f;

    protected bool Answered { get; private set; }

    /// <summary>Sets a label's text, and grows the panel by what the text needs beyond <paramref name="heightBase"/>.</summary>
    protected static void Write(Label label, string text, Node panel, float heightBase, float maxHeight)
    {
        label.Text = text;
        label.Squeeze(maxHeight);
        panel.Height += Math.Max(0, label.PreferredHeight - heightBase);
    }

    protected void Answer(CallFunc? callback)
    {
        if (Answered)
            return;

        // Leaving starts first, so that a callback that fails cannot leave a dead box on the screen.
        Answered = true;
        Leave();
        callback?.execute();
    }

    protected abstract void Leave();
}
