namespace Zelk.Engine;

/// <summary>A shadow that lies at a distance from its node's graphic, and from that graphic's outline.</summary>
public sealed class Shadow : GraphicEffect;
