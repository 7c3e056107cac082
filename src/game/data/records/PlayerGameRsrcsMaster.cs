namespace com.quillmoor;

/// <summary>The resources record: energy, ammo and metal modules, fuel cells and purchases.</summary>
public sealed class PlayerGameRsrcsMaster
{
    public string playerID = "";
    public int inGame_Resources4E;
    public int inGame_Resources4A;
    public int inGame_Resources4M;
    public int inGame_Resources4F = 3;
    public int inGame_OfferWallResources;

    /// <summary>Each product's order ids, joined by '|'; also the marker of the review reward.</summary>
    public Dictionary<string, string> inGame_PurchaseOrders = [];

    public override int GetHashCode()
    {
        const int Addend = 0x51C3A7E9, Multiplier = 92821;

        var sum = Addend + Checksum.Fold(inGame_Resources4F, Multiplier,
            inGame_Resources4E, inGame_Resources4A, inGame_Resources4M, inGame_OfferWallResources);
        foreach (var (product, orders) in inGame_PurchaseOrders)
        {
            sum = Checksum.Fold(sum, Multiplier, Checksum.Of(product), Checksum.Of(orders));
        }

        return sum;
    }
}
