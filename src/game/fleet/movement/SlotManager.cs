namespace com.quillmoor;

/// <summary>Holds a mission's lanes, a list for each capital ship: two for tier 3, then those for tier 4.</summary>
public sealed class SlotManager : Component
{
    private const int Tier3Lanes = 2;
    private const int ShipsPerTier3Lane = 2;

    public List<slotDetails> tier_MS1_SlotDetails = [];
    public List<slotDetails> tier_MS2_SlotDetails = [];
    public List<slotDetails> tier_MS3_SlotDetails = [];

    public static SlotManager slotManagerScript { get; private set; } = null!;

    /// <summary>Chooses a lane with room, if there is one. Booking it is up to the caller.</summary>
    public slotDetails? fetchSlotForMovement(int capitalShipIndex, ShipType tier) => capitalShipIndex switch
    {
        0 => Choose(tier_MS1_SlotDetails, tier, tier4Lanes: 2),
        1 => Choose(tier_MS2_SlotDetails, tier, tier4Lanes: 2),
        2 => Choose(tier_MS3_SlotDetails, tier, tier4Lanes: 3),
        _ => null,
    };

    protected override void OnCreated() => slotManagerScript = this;

    private static slotDetails? Choose(List<slotDetails> lanes, ShipType tier, int tier4Lanes) => tier switch
    {
        ShipType.tier3 => EmptierOf(lanes[0], lanes[1]),
        ShipType.tier4 => lanes.Skip(Tier3Lanes).Take(tier4Lanes).FirstOrDefault(lane => lane.slotObjectCount <= 0),
        _ => null,
    };

    private static slotDetails? EmptierOf(slotDetails first, slotDetails second)
    {
        var emptier = second.slotObjectCount < first.slotObjectCount ? second : first;
        return emptier.slotObjectCount < ShipsPerTier3Lane ? emptier : null;
    }
}
