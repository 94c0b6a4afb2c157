namespace Zelk.LocalServer;

/// <summary>A stream of bytes to and from one client.</summary>
interface ITransport : IDisposable
{
    int RemotePort { get; }

    /// <summary>Gives the number of bytes read, or 0 when the client has closed.</summary>
    ValueTask<int> Read(Memory<byte> buffer, CancellationToken stop);

    ValueTask Write(byte[] bytes, CancellationToken stop);

    /// <summary>Tells the client that nothing more will come.</summary>
    ValueTask Finish(CancellationToken stop);
}
