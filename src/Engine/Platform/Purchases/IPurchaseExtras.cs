namespace Zelk.Engine;

/// <summary>What one particular store offers beyond <see cref="IPurchaseStore"/>; its own type says what.</summary>
public interface IPurchaseExtras;
