namespace Kelvarrin.Platform.Services;

/// <summary>Something that the store sells. A price in micros is a million times the amount.</summary>
public sealed record StoreProduct(string ProductId, string CurrencyCode, long PriceMicros, string PriceText);

/// <summary>A product that was bought.</summary>
public sealed record StorePurchase(string ProductId, string OrderId);

/// <summary>What a successful connection tells.</summary>
public sealed record StoreConnection(bool PurchasesAvailable);

/// <summary>What is on sale, and what was bought and not yet consumed.</summary>
public sealed record StoreInventory(IReadOnlyList<StoreProduct> Products, IReadOnlyList<StorePurchase> Purchases)
{
    public StoreProduct? FindProduct(string productId) => Products.FirstOrDefault(product => product.ProductId == productId);

    public StorePurchase? FindPurchase(string productId) => Purchases.FirstOrDefault(purchase => purchase.ProductId == productId);
}

/// <summary>Sells products that are used up.</summary>
public interface IBilling
{
    /// <summary>Empty until a connection has succeeded.</summary>
    StoreInventory Inventory { get; }

    /// <summary>Says what the game sells, before it connects.</summary>
    void Declare(IEnumerable<StoreProduct> products);

    void Connect(Action<ServiceResult<StoreConnection>> answer);

    /// <summary>The purchase stays in the inventory, over restarts, until it is consumed; till then it cannot be repeated.</summary>
    void Purchase(string productId, Action<ServiceResult<StorePurchase>> answer);

    void Consume(StorePurchase purchase, Action<ServiceResult> answer);
}
