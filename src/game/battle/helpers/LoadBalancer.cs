/*
 * Shots are registered with AddProjectile, and _LoadBalance goes round them endlessly. Each pass
 * lists the active shots that have a target, starts one position update per frame, then waits out
 * what is left of _timestep.
 */
namespace com.quillmoor;

/// <summary>Spreads the position updates of projectiles over frames, once its routine has been started.</summary>
public sealed class LoadBalancer : Component
{
    private readonly List<FiredWeapon_Base> _projectiles = [];
    private readonly List<FiredWeapon_Base> _activeProjectiles = [];
    private float _timestep;

    public static LoadBalancer loadBalancerScript { get; private set; } = null!;

    public void AddProjectile(FiredWeapon_Base projectile)
    {
        if (!_projectiles.Contains(projectile))
        {
            _projectiles.Add(projectile);
        }
    }

    public IEnumerator<Wait> _LoadBalance()
    {
        while (true)
        {
            _activeProjectiles.Clear();
            // A copy, so that AddProjectile can extend the other list while the pass is suspended
            // between frames.
            _activeProjectiles.AddRange(_projectiles.Where(shot => shot.Owner.IsActive && shot.target_IsSet));
            if (_activeProjectiles.Count == 0)
            {
                yield return Wait.Seconds(_projectiles.Count == 0 ? _timestep : _timestep / 2f);
                continue;
            }

            var began = Time.RealNow;
            foreach (var shot in _activeProjectiles)
            {
                // The shot may have gone inactive in the frames since the list was made.
                if (shot.Owner.IsActive)
                {
                    Run(shot.updatePro_Pos());
                }

                yield return Wait.Frame;
            }

            var elapsed = (float)(Time.RealNow - began);
            // With a step of 0.1 s, a pass of 0.04 s waits another 0.06 s, while one of 0.2 s is
            // followed at once by the next.
            if (elapsed > 0f && elapsed < _timestep)
            {
                yield return Wait.Seconds(_timestep - elapsed);
            }
        }
    }

    protected override void OnCreated() => loadBalancerScript = this;

    protected override void OnStarted() => _timestep = Settings.setting_Instance.lowEndDeviceCheck ? 0.15f : 0.1f;
}
