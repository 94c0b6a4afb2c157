namespace Zelk.LocalServer;

/// <summary>An item on a cell or, with an owner, a trap that only the owner's rivals set off.</summary>
public sealed record Pickup(int Id, Drop Kind, Cell Cell, Fighter? Owner = null);
