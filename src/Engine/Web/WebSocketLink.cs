using System.Buffers;
using System.Net.WebSockets;

namespace Zelk.Engine;

/// <summary>A WebSocket that sends binary messages and hands every message, text or binary, to a handler in one piece.</summary>
public sealed class WebSocketLink(ILinkHandler handler) : Link(handler)
{
    const int ReadSize = 64 * 1024;

    readonly ClientWebSocket socket = new();
    readonly ArrayBufferWriter<byte> message = new(ReadSize);

    /// <summary>
    /// Starts connecting to a ws or wss address. The task never fails, and ends once the handler has been told the result.
    /// </summary>
    public Task Connect(string url) => Open(async cancel =>
    {
        using var opener = new HttpMessageInvoker(Network.NewHandler(NotePorts));
        await socket.ConnectAsync(new Uri(url), opener, cancel);
    });

    private protected override void Write(ReadOnlyMemory<byte> data)
    {
        using var timeout = new CancellationTokenSource(SendTimeout);
        socket.SendAsync(data, WebSocketMessageType.Binary, endOfMessage: true, timeout.Token).AsTask().GetAwaiter().GetResult();
    }

    private protected override async ValueTask<ReadOnlyMemory<byte>?> Read()
    {
        message.ResetWrittenCount();
        while (true)
        {
            var part = await socket.ReceiveAsync(message.GetMemory(ReadSize), CancellationToken.None);
            if (part.MessageType == WebSocketMessageType.Close)
                return null;

            message.Advance(part.Count);
            if (part.EndOfMessage)
                return message.WrittenMemory;
        }
    }

    private protected override void Release() => socket.Dispose();
}
