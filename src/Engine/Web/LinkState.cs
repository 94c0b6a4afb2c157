namespace Zelk.Engine;

/// <summary>An open link's traffic so far; for a WebSocket, the bytes of its messages without their framing.</summary>
/// <param name="BytesHandled">Bytes received for which the handler has returned.</param>
public readonly record struct LinkState(int LocalPort, int RemotePort, long BytesSent, long BytesHandled);
