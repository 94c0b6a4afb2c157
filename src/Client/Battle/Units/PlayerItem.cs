/// <summary>A kind of item together with the hero that it belongs to.</summary>
public sealed record PlayerItem(int type, int characterId);
