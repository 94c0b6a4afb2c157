namespace Zelk.Engine;

/// <summary>The way into a phone's store.</summary>
public interface IPurchaseService
{
    /// <summary>Answers later, through one of the listener's two initialisation calls.</summary>
    void Start(IReadOnlyList<string> productIds, IPurchaseListener listener);
}
