namespace Zelk.Engine;

/// <summary>A listener's answer to a purchase.</summary>
public enum PurchaseHandling
{
    /// <summary>It is credited, and the store may consume it.</summary>
    Complete,

    /// <summary>The store is to report it again at the next start.</summary>
    Pending,
}
