/*
 * Stores the point in ship_SeedPos, which the launch code then passes to the spacing check and to
 * Walker, so seed_Lnch_Pnt has to run before both. Smaller x lies ahead, so distances are
 * subtracted from the ship's position.
 */
namespace com.quillmoor;

// The seed point: the first point that a ship flies to.
public sealed partial class Enemy_Properties
{
    private const float CapitalSeedMinX = 285, CapitalSeedMaxX = 290;

    public float randomize_X_Distance => SeedOffset.Ahead;
    public float randomize_Y_Distance_T2D => SeedOffset.Height;
    public float randomize_Y_Distance_D2T => -SeedOffset.Height;

    private (float Ahead, float Height) SeedOffset => cur_Ship_Type switch
    {
        ShipType.tier1 => (4.5f, 21.5f),
        ShipType.tier2 => (4.75f, 22.5f),
        ShipType.tier3 => (5, 23),
        ShipType.tier4 => (5.25f, 23.5f),
        ShipType.tier5 => (5.5f, 24),
        ShipType.tier6 => (6, 24.5f),
        _ => (-5, 24),
    };

    /// <param name="pref">0 to enter from above, 1 from below. A ship in the middle band flies straight ahead.</param>
    public IEnumerator<Wait> seed_Lnch_Pnt(int pref)
    {
        if (cur_ShipZone == shipZone.ZoneII && ship_Tier_Score <= 6)
        {
            // A tier6 ship gets an x within fixed limits wherever it waits.
            var x = cur_Ship_Type == ShipType.tier6
                ? Rng.Game.Range(CapitalSeedMinX, CapitalSeedMaxX)
                : cur_ShipPos.X - Rng.Game.Range(2, 2.5f) * ship_FrwdRadii;
            ship_SeedPos = new Vector3(x, 0, ship_Depth);
            iscentralMvmnt = true;
        }
        else
        {
            // The larger distance wins: from x 300, a tier1 ship seeds at 292 if zoneMaxSafeDist
            // is 8, but at 295.5 if it is 3.
            var x = cur_ShipPos.X - MathF.Max(zoneMaxSafeDist, randomize_X_Distance);
            ship_SeedPos = new Vector3(x, pref == 0 ? randomize_Y_Distance_T2D : randomize_Y_Distance_D2T, ship_Depth);
        }

        yield return YieldResolver.NextFrame;
    }
}
