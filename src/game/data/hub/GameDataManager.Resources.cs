/*
 * Keeps count of energy, ammo, metal and fuel, and checks and pays upgrade costs. The methods that
 * change the stock go through ChangeStock, which adds signed amounts, runs an optional extra step
 * and then saves. The validate methods spend nothing, and consumeRsrcsOnUpgrade does not check
 * again, so validateRsrcs4Upgrade has to come first. Counters read as 0 without a profile, but a
 * change needs one.
 */
namespace com.quillmoor;

// The player's stock, shared by both modes. Every change is written at once; no counter is bounded, so callers check first.
public sealed partial class GameDataManager
{
    public int game_PlayerEnergyModules => Stock?.inGame_Resources4E ?? 0;
    public int game_PlayerRsrcAmmoModules => Stock?.inGame_Resources4A ?? 0;
    public int game_PlayerRsrcMetalModules => Stock?.inGame_Resources4M ?? 0;
    public int game_PlayerHyperFuelCells => Stock?.inGame_Resources4F ?? 0;
    public int game_PlayerOfferWallResources => Stock?.inGame_OfferWallResources ?? 0;

    private static PlayerGameRsrcsMaster? Stock => Profile.OrNull()?.playerRsrcMasterObj;

    public void updateInGameRsrcs(int E, int A, int M) => ChangeStock(E, A, M);

    public void updateAllGameRsrcs(int E, int A, int M, int F) => ChangeStock(E, A, M, F);

    public void updateInGameFuelRsrcs() => ChangeStock(fuel: 1);

    public void consumeInGameFuelRsrcs() => ChangeStock(fuel: -1);

    /// <summary>
    /// The lambda fetches the record when it runs, after the check in ChangeStock, so the credits
    /// go to the same record as the other amounts.
    /// </summary>
    public void OnOfferWallDoneUpdateRsrcs(int credits, int E, int A, int M) =>
        ChangeStock(E, A, M, inSameWrite: () => _GameRsrcs_MasterInstance.inGame_OfferWallResources += credits);

    /// <summary>
    /// The order id is recorded after the goods are added and before the save.
    /// </summary>
    public void onInGameRsrcsPurchase(string productId, string orderId, int E, int A, int M, int F) =>
        ChangeStock(E, A, M, F, inSameWrite: () => Profile.updatePurchaseOrderId(productId, orderId));

    public void updateReviewRewardRsrcs(int E, int A, int M) =>
        ChangeStock(E, A, M, inSameWrite: Profile.updateClaimStatusReward4Review);

    /// <summary>Pays a cost of ability points (X), energy (Y), ammo (Z) and metal (W).</summary>
    public void consumeRsrcsOnUpgrade(Vector4 cost) =>
        ChangeStock(-Whole(cost.Y), -Whole(cost.Z), -Whole(cost.W), inSameWrite: () => spend_Ability_Points += Whole(cost.X));

    /// <summary>
    /// Looks at ability points alone; the other three parts of the cost are ignored.
    /// </summary>
    public GameTaskStatus validateCommndPoints4Upgrade(Vector4 cost) => Verdict(HasPointsFor(cost));

    public GameTaskStatus validateRsrcs4Upgrade(Vector4 cost)
    {
        // The same check that a payment runs first, made before the counters are read, so the
        // verdict rests on the record that a payment would change.
        Profile.chkPlayerGameObjects4Save();
        return Verdict(HasPointsFor(cost)
            && Covers(game_PlayerEnergyModules, cost.Y)
            && Covers(game_PlayerRsrcAmmoModules, cost.Z)
            && Covers(game_PlayerRsrcMetalModules, cost.W));
    }

    /// <summary>
    /// Negative amounts take from the stock. The extra step runs between the new counts and the
    /// save, so whatever it changes in the stock is part of that write.
    /// </summary>
    private void ChangeStock(int energy = 0, int ammo = 0, int metal = 0, int fuel = 0, Action? inSameWrite = null)
    {
        // The check may put the last written record back, so the stock is fetched only after it.
        Profile.chkPlayerGameObjects4Save();
        var stock = _GameRsrcs_MasterInstance;
        stock.inGame_Resources4E += energy;
        stock.inGame_Resources4A += ammo;
        stock.inGame_Resources4M += metal;
        stock.inGame_Resources4F += fuel;
        inSameWrite?.Invoke();
        Profile.save_PlayerProfile_RsrcsObj();
    }

    private bool HasPointsFor(Vector4 cost) => game_AbilityPointsLeft >= Whole(cost.X);

    /// <summary>
    /// A part that costs nothing is covered even if the counter has gone below zero: owned -1 and
    /// cost 0 pass.
    /// </summary>
    private static bool Covers(int owned, float cost) => cost <= 0 || owned >= Whole(cost);

    /// <summary>
    /// Halves go to the even neighbour: 2.5 becomes 2 and 3.5 becomes 4. Checks and payments share
    /// this rounding, so the amount approved is the amount taken.
    /// </summary>
    private static int Whole(float amount) => (int)MathF.Round(amount, MidpointRounding.ToEven);

    private static GameTaskStatus Verdict(bool affordable) =>
        affordable ? GameTaskStatus.GameServiceAvailable : GameTaskStatus.ServiceCheckFailed;
}
