namespace Port.Net;

/// <summary>One action of a response: its service id (-1 when it carries none) and its body.</summary>
public readonly record struct K2Message(int Opcode, byte[]? Payload);
