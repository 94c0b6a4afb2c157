namespace Zelk.Engine;

/// <summary>Shows its node's descendants, and lets pointers reach them, only inside that node's rectangle.</summary>
public sealed class RectMask : Component;
