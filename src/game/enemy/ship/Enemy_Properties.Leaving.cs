/*
 * Death runs from check_Conditions through _increment_KillBonus and _destroy_Ship, while
 * despawnShip skips the rewards; both end in _dataCleanUp. That withdraws the ship from the
 * registry, waits, and then returns it to the pool, or merely switches off an inhibitor, which
 * belongs to the scene. OnDespawned finishes each life by dropping the listeners and resetting the
 * data, and withdraws the ship itself if no other way out had begun.
 */
namespace com.quillmoor;

// Death with its rewards, and the quiet ways out. Each sets _isShipInDespawnProcess first, so only one of them ever runs.
public sealed partial class Enemy_Properties
{
    private const float OfflineShare = 0.8f;
    private const float OfflineReplayShare = 0.65f;

    public int rsrcGained = 10;
    public int xPointsGained = 5;

    /// <summary>The least and the most that the dropped resource box is worth.</summary>
    public Vector2 shipRsrcRange;

    /// <summary>Takes the ship away without reward: it has left the world, or the player has left the mission.</summary>
    public IEnumerator<Wait> despawnShip()
    {
        if (_isShipInDespawnProcess)
        {
            yield break;
        }

        _isShipInDespawnProcess = true;
        _remove_Listners();
        yield return Run(_dataCleanUp());
    }

    protected override void OnDespawned()
    {
        // If the flag is already set, _dataCleanUp takes care of the withdrawal, so only a despawn
        // that began elsewhere needs it here.
        if (!_isShipInDespawnProcess && Owner.IsActive)
        {
            _isShipInDespawnProcess = true;
            if (!IsInhibitor)
            {
                Withdraw();
            }
        }

        _remove_Listners();
        _resetShipData();
    }

    private IEnumerator<Wait> _increment_KillBonus()
    {
        // An inhibitor pays resources and experience but is not counted as a killed ship; the last
        // argument below carries the same distinction.
        if (!IsInhibitor)
        {
            CurrentLevel_Objectives.CLO_Script.incr_LevelEnemyKilled(cur_Ship_Type);
        }

        yield return Run(CurrentLevelData_Handler.LvlData_Handler.UpdateResources(rsrcGained, xPointsGained, !IsInhibitor));

        var news = cur_Ship_Type switch
        {
            ShipType.tier6 => "Enemy's Capitalship has been destroyed!",
            ShipType.tier5 => "Enemy's Battleship has been destroyed!",
            ShipType.StaticEnemyTarget => "Commander the Space-Jump Inhibitor has been destroyed!",
            _ => null,
        };
        if (news is not null)
        {
            this.Tell(news, Info_Type.InfoProgress);
        }
    }

    private IEnumerator<Wait> _destroy_Ship()
    {
        PlayDestructionSound();
        Explode();
        // An inhibitor drops no box, and it has no listeners to remove because its start-up never
        // adds them.
        if (!IsInhibitor)
        {
            _remove_Listners();
            CurrentLevelRsrcSpawnHandler.lvlRsrcsSpawner.OrNull()?.SpawnRsrcBox(cur_Ship_Type, ResourceBoxValue(), cur_ShipPos);
        }

        yield return Run(_dataCleanUp());
    }

    private float ResourceBoxValue()
    {
        // With a range of 100 to 200, an offline player gets 80, or 65 on a replay; online, a
        // replay pays 100 and a first run a random value from the range.
        var replay = Mission.Exists() && Mission.cur_LevelReplayCheck;
        if (!Game_Controller.GC_Script.isInternetServiceAvailable)
        {
            return shipRsrcRange.X * (replay ? OfflineReplayShare : OfflineShare);
        }

        return replay ? shipRsrcRange.X : Extensions.GetRandNum(shipRsrcRange.X, shipRsrcRange.Y, 1f);
    }

    private IEnumerator<Wait> _dataCleanUp()
    {
        // Registry removal must match how the ship was added: inhibitors through
        // add_EnemyTarStatic, pooled ships through add_EnemyShip.
        if (IsInhibitor)
        {
            Registry?.remove_EnemyTarStatic(this);
        }
        else
        {
            Withdraw();
        }

        yield return YieldResolver.EndOfFrame;

        if (IsInhibitor)
        {
            Owner.SetActive(false);
        }
        else
        {
            Pool.Return(Owner);
        }
    }

    private void Withdraw()
    {
        HideLifeBar();
        Registry?.remove_EnemyShip(this);
    }

    private void HideLifeBar()
    {
        if (_shipHealthBarHandler.Exists())
        {
            _shipHealthBarHandler.deactivate_LifeBars();
        }
        else
        {
            Owner.Broadcast("deactivate_LifeBars");
        }
    }
}
