/*
 * Plays a store whose lasting record is the list of unconsumed purchases. Declare sets what is on
 * sale and Connect loads the saved list into Inventory; Purchase and Consume need that connection,
 * and each reads the list afresh, changes it and passes it to Store. A refusal is a
 * ServiceException thrown inside the work given to Answer.
 */
namespace Kelvarrin.Platform.Services;

/// <summary>A store that keeps proper books and charges nothing.</summary>
public sealed class LocalBilling : LocalService, IBilling
{
    private IReadOnlyList<StoreProduct> products = [];
    private bool isConnected;

    public bool PurchasesAvailable { get; init; } = true;

    public StoreInventory Inventory
    {
        get
        {
            ThrowIfFailing(nameof(Inventory));
            return field;
        }

        private set;
    } = new([], []);

    private static StateFile<Books> Stored => StateFile<Books>.OfAccount("store");

    /// <summary>
    /// Copies the sequence. Inventory shows the new products only after the next Connect, Purchase
    /// or Consume rebuilds it.
    /// </summary>
    public void Declare(IEnumerable<StoreProduct> products) => this.products = [.. products];

    public void Connect(Action<ServiceResult<StoreConnection>> answer) => Answer(nameof(Connect), answer, () =>
    {
        Inventory = new StoreInventory(products, Stored.Read().Unconsumed);
        isConnected = true;
        return new StoreConnection(PurchasesAvailable);
    });

    public void Purchase(string productId, Action<ServiceResult<StorePurchase>> answer) => Answer(nameof(Purchase), answer, () =>
    {
        // Read first, so that an unconnected store is reported as such and not as a missing
        // product.
        var unconsumed = ReadUnconsumed();
        if (!PurchasesAvailable || products.All(product => product.ProductId != productId))
        {
            throw new ServiceException($"{productId} is not on sale.");
        }

        if (unconsumed.Exists(owned => owned.ProductId == productId))
        {
            throw new ServiceException($"{productId} is already owned.");
        }

        var purchase = new StorePurchase(productId, $"local-{Guid.NewGuid():N}");
        Store([.. unconsumed, purchase]);
        return purchase;
    });

    public void Consume(StorePurchase purchase, Action<ServiceResult> answer) => Answer(nameof(Consume), answer, () =>
    {
        var unconsumed = ReadUnconsumed();
        // Purchases are records, so Remove compares product and order identifiers; a copy read
        // from the file matches the one the caller holds.
        if (!unconsumed.Remove(purchase))
        {
            throw new ServiceException($"{purchase.OrderId} is not owned.");
        }

        Store(unconsumed);
    });

    private List<StorePurchase> ReadUnconsumed() =>
        isConnected ? Stored.Read().Unconsumed : throw new ServiceException("The store is not connected.");

    private void Store(List<StorePurchase> unconsumed)
    {
        // Written before Inventory changes, so a write that throws leaves Inventory as it was.
        Stored.Write(new Books { Unconsumed = unconsumed });
        Inventory = new StoreInventory(products, unconsumed);
    }

    private sealed class Books
    {
        public List<StorePurchase> Unconsumed { get; init; } = [];
    }
}
