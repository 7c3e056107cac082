namespace Kelvarrin.Scenes;

/// <summary>Builds an enemy ship or a jump inhibitor from its record and its painted hull.</summary>
internal static class EnemyShipBuilder
{
    private const float AdvancedBonusDivisor = 30;
    private const float AdvancedExtraShare = 0.25f;

    public static SceneObject Build(EnemyRecord record)
    {
        var shape = Hulls.Get(record.Name);
        var root = new SceneObject(record.Name)
        {
            LocalPosition = new(0, 0, SV.enemyShips_Depth),
            LocalRotation = Rotations.FacingLeft,
        };

        // First of all: until it has heard the spawn its hull is 0, and the other components would take the ship for dead.
        var ship = root.Add(PropertiesOf(record, shape));
        root.Add<Body>();
        Hulls.Add(root, record.Name, SV.enemy_ShipSpriteLayer, SV.enemyShip_Check_Tag).Add<Enemy_Impact_Detector>();
        var checker = root.Attach(new SceneObject("CheckerBox") { Layer = SV.enemy_ColliderLayer, LocalRotation = Rotations.SideOn });
        ship.shipCheckerBox = checker.Add(new BoxCollider(shape.Length, shape.Height));

        LifeBars.AddTo(root, shape);
        if (record.IsInhibitor)
        {
            ShipLooks.AddMenace(root, new Vector2(shape.Length, shape.Height) * 1.3f);
            ShipLooks.AddInhibitorField(root, shape.Length * 1.6f, shape.GlowColor);
            root.Add(new BarOnceArmed(ship));
        }
        else
        {
            FitForBattle(ship, record, shape);
        }

        return root;
    }

    private static Enemy_Properties PropertiesOf(EnemyRecord record, HullShape shape) => new()
    {
        cur_Ship_Type = record.Class.Tier,

        // Ships are blind to a sleeper and to all that it hides: they would fly into a waiting inhibitor, and pile up there.
        cur_FSM_State = record.IsInhibitor ? Ship_FSM_States.idle : Ship_FSM_States.sleepState,
        shipMaxHull = record.Hull,
        shipMaxShield = record.Shield,
        shipXtraHull = (int)(record.Hull * AdvancedExtraShare),
        shipXtraShield = (int)(record.Shield * AdvancedExtraShare),
        speed_Ship = record.Speed,
        rotationSpeed = record.Class.TurnRate,
        shipPathCutoff = record.Class.PathCutoff,
        shipWBFactor = AdvancedBonusDivisor,
        rsrcGained = record.Gold,
        xPointsGained = record.Xp,
        shipRsrcRange = record.Modules,
        cur_Sound = record.Class.Destruction,
        destroyedEffect = record.IsBoss
            ? Explosions.OfBoss(shape.GlowColor)
            : Explosions.OfTier(record.IsInhibitor ? 4 : record.TierNumber, shape.GlowColor),
    };

    private static void FitForBattle(Enemy_Properties ship, EnemyRecord record, HullShape shape)
    {
        var (root, glow) = (ship.Owner, shape.GlowColor);
        root.Add<EnemyMovement_Brain>();
        root.Add<SplineWalker_GEM_Distance>();
        root.Add<Enemy_Chase_Trigger>();
        var flames = shape.Engines.Select(nozzle => ShipLooks.AddThruster(root, nozzle, glow));
        root.Add(new DarkUntilLaunch([.. flames, ShipLooks.AddMenace(root, new Vector2(shape.Length, shape.Height))]));
        Armament.Of(ship, record.Name, shape).Add(record.Primary, record.Secondary, record.Beam);
        if (record.Shield > 0)
        {
            Hulls.AddShield(root, shape, isPlayers: false)
                .Add(new Enemy_ShieldScript { onDestroyShieldGenerate = Effects.ShieldBreak(glow, shape.Length) });
        }
    }

    /// <summary>An inhibitor is never launched, so its life bar comes up when it can first be hit.</summary>
    private sealed class BarOnceArmed(Enemy_Properties inhibitor) : Component
    {
        protected override void OnUpdate()
        {
            if (inhibitor.collider_Activated)
            {
                Owner.Broadcast(nameof(activateHud.EnableRenderer));
                Enabled = false;
            }
        }
    }

    /// <summary>A ship waits unseen for its launch, and its lights must not give it away.</summary>
    private sealed class DarkUntilLaunch(Drawable[] lights) : Component
    {
        /// <summary>Broadcast by name at the launch.</summary>
        public void EnableRenderer() => Show(true);

        protected override void OnSpawned() => Show(false);

        private void Show(bool lit)
        {
            foreach (var light in lights)
            {
                light.Enabled = lit;
            }
        }
    }
}
