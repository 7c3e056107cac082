namespace com.quillmoor;

/// <summary>A ship that holds a target of the other fleet, turns to face it and fires volleys at it.</summary>
public abstract class ArmedWarship<TFoe> : Warship where TFoe : Warship
{
    private const float NoTargetDistance = 1000;

    public readonly List<Weapons_Base> shipPrimaryWeapons = [];
    public readonly List<Weapons_Base> shipSecondaryWeapons = [];

    public bool canAttackOnShips;
    public bool locked_OnTarget;

    private readonly Gunnery gunnery;
    private Vector3 _tar_RotateDir;

    protected ArmedWarship(Gunnery gunnery)
    {
        this.gunnery = gunnery;
        Primaries = new WeaponBank(shipPrimaryWeapons, gunnery.PrimaryPause, cyclePerMount: 2.25f);
        Secondaries = new WeaponBank(shipSecondaryWeapons, gunnery.SecondaryPause, cyclePerMount: 1.6f);
    }

    public TFoe? cached_Tar_Properties { get; set; }
    public SceneObject? Tar_Enemy => cached_Tar_Properties.OrNull()?.Owner;
    public bool is_TargetAvailable => cached_Tar_Properties is { IsInBattle: true };

    public float distance_To_Target =>
        is_TargetAvailable ? SquaredRange(forward_RayCastCheckPos, cached_Tar_Properties!.cur_ShipPos) : NoTargetDistance;

    protected WeaponBank Primaries { get; }
    protected WeaponBank Secondaries { get; }

    /// <summary>Degrees a second while turning to face the target.</summary>
    protected abstract float AimTurnRate { get; }

    protected abstract Wait PauseAfterVolley { get; }

    public IEnumerator<Wait> attack_Primary() => Volley(Primaries);

    public IEnumerator<Wait> attack_Secondry() => Volley(Secondaries);

    protected abstract float SquaredRange(Vector3 from, Vector3 to);

    /// <summary>Readies the mount's next projectile; false when the mount withholds the shot.</summary>
    protected abstract bool Load(Weapons_Base mount);

    protected abstract IEnumerator<Wait> Fire(Weapons_Base mount, TFoe target);

    protected virtual void OnLockedOn()
    {
    }

    protected void ShareFireCycles()
    {
        Primaries.ShareCycle();
        Secondaries.ShareCycle();
    }

    protected void ForgetAim()
    {
        locked_OnTarget = false;
        _tar_RotateDir = Vector3.Zero;
    }

    protected void DropTarget()
    {
        cached_Tar_Properties = null;
        canAttackOnShips = false;
        ForgetAim();
    }

    protected void AimAt(TFoe target)
    {
        var offset = (target.cur_ShipPos - cur_ShipPos) with { Z = 0 };
        var tolerance = target.isProcessingMovement ? gunnery.MovingTarget : gunnery.StillTarget;
        if (locked_OnTarget && (_tar_RotateDir - offset).LengthSquared() <= tolerance.Drift)
        {
            return;
        }

        _tar_RotateDir = offset;
        var heading = Rotations.Look(offset);
        locked_OnTarget = HeadingError(heading) < tolerance.Heading;
        if (locked_OnTarget)
        {
            OnLockedOn();
        }
        else
        {
            TurnTowards(heading, AimTurnRate);
        }
    }

    /// <summary>Starts the volley that is due, primaries first, and gives the wait for its end.</summary>
    protected bool TryStartVolley(out Wait volley)
    {
        volley = PauseAfterVolley;
        var bank = Primaries.IsDue ? Primaries : Secondaries;
        if (!bank.IsDue)
        {
            return false;
        }

        // A bank whose mounts are all reloading is asked again every few frames; that needs no routine.
        bank.ChooseMount();
        if (bank.Chosen.Exists())
        {
            volley = Run(bank == Primaries ? attack_Primary() : attack_Secondry());
        }

        return true;
    }

    /// <summary>Clears what both fleets' ships must not carry from one life into the next.</summary>
    protected void ResetForNextLife()
    {
        cur_FSM_State = Ship_FSM_States.sleepState;
        _isShipInDespawnProcess = IsGamePaused = intial_Run_Over = checked_In_WarZone = canAttackOnShips = false;
        _initialSeedPoint = Vector3.Zero;
        ForgetAim();
        Primaries.Reset();
        Secondaries.Reset();
    }

    private IEnumerator<Wait> Volley(WeaponBank bank)
    {
        bank.ChooseMount();
        if (is_TargetAvailable && bank.Chosen is { } mount)
        {
            if (Load(mount))
            {
                yield return Run(Fire(mount, cached_Tar_Properties!));
                bank.NoteFired(mount);
            }
            else
            {
                bank.NoteWithheld(mount);
            }
        }

        yield return PauseAfterVolley;
    }
}
