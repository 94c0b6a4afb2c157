/// <summary>A transport: it carries frames for one client, and reports to that client's <see cref="InputHandler"/>.</summary>
public abstract class RawSocket(K2SocketHandler handler)
{
    protected readonly K2SocketHandler handler = handler;

    /// <summary>Whether a connect is under way that will deliver what is sent meanwhile.</summary>
    public virtual bool IsConnecting => false;

    /// <summary>Starts connecting. The outcome arrives as a connect-status event.</summary>
    public abstract void Connect(string host, int port);

    /// <summary>Does nothing: receiving starts with the connect.</summary>
    public virtual void Receive()
    {
    }

    public abstract void Close();

    /// <summary>Sends one frame. The caller may reuse the array as soon as this returns.</summary>
    public abstract void Send(byte[] data);
}
