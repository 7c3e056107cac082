namespace com.quillmoor;

// The spacing check: would a launch from the side crowd a ship that is near by?
public sealed partial class Enemy_Properties
{
    private const float NearbySqrDistance = 1200;

    /// <summary>The result of the last spacing check.</summary>
    public bool posVerified4Launch { get => _isLaunchPosVerifiedSafe; set => _isLaunchPosVerifiedSafe = value; }

    public IEnumerator<Wait> verifyLaunchPos(Vector3 currentPos, Vector3 seedPos)
    {
        posVerified4Launch = true;
        var ships = Registry?.inSceneEnemShips ?? [];
        var registered = Registry?.maxEnemCount ?? 0;
        var (from, to) = (ships.Count - 1, 0);
        while (from >= to)
        {
            for (var i = from; i >= to; i--)
            {
                // Kills shorten the list while the check waits.
                if (i >= ships.Count || !IsNeighbour(ships[i], currentPos))
                {
                    continue;
                }

                var isLevelAndFirst = ships[i].cur_ShipPos.X == currentPos.X && CameBefore(ships, i);
                if (new LaunchSpacing(this, currentPos, seedPos, ships[i], isLevelAndFirst).Conflicts)
                {
                    posVerified4Launch = false;
                    yield break;
                }

                yield return YieldResolver.NextPhysicsLoop;
            }

            // Ships that came in meanwhile are at the end of the list, and a launch beside one of them crowds it all the same.
            var newcomers = (Registry?.maxEnemCount ?? 0) - registered;
            registered += newcomers;
            (from, to) = (ships.Count - 1, Math.Max(0, ships.Count - newcomers));
        }
    }

    // Ships level with each other take turns in the order they arrived.
    private bool CameBefore(IReadOnlyList<Enemy_Properties> ships, int index)
    {
        for (var i = 0; i < index; i++)
        {
            if (ships[i] == this)
            {
                return false;
            }
        }

        return true;
    }

    private bool IsNeighbour(Enemy_Properties other, Vector3 position) =>
        other.IsInBattle && other != this && Vector3.DistanceSquared(position, other.cur_ShipPos) <= NearbySqrDistance;
}
