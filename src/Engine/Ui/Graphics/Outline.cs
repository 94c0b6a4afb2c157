namespace Zelk.Engine;

/// <summary>An outline around its node's graphic. Around text it is a rounded stroke as wide as the distance.</summary>
public sealed class Outline : GraphicEffect;
