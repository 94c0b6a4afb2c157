namespace Zelk.Engine;

/// <summary>A store that is ready to sell.</summary>
public interface IPurchaseStore
{
    /// <summary>In the order in which their ids were given.</summary>
    IReadOnlyList<Product> Products { get; }

    Product? Find(string id) => Products.FirstOrDefault(product => product.Id == id);

    /// <summary>Starts a purchase; the listener hears how it ends.</summary>
    void Buy(Product product);
}
