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
        for (var i = ships.Count - 1; i >= 0; i--)
        {
            // Kills shorten the list while the check waits.
            if (i >= ships.Count || !IsNeighbour(ships[i], currentPos))
            {
                continue;
            }

            if (new LaunchSpacing(this, currentPos, seedPos, ships[i]).Conflicts)
            {
                posVerified4Launch = false;
                yield break;
            }

            yield return YieldResolver.NextPhysicsLoop;
        }
    }

    private bool IsNeighbour(Enemy_Properties other, Vector3 position) =>
        other.IsInBattle && other != this && Vector3.DistanceSquared(position, other.cur_ShipPos) <= NearbySqrDistance;
}
