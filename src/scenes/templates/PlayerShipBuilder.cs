/*
 * Assembles a player's ship as a tree of scene objects: a root with the body, the properties and
 * the walker, and children for hull, flames, attack trigger and target detector. Build first adds
 * what all tiers share, then branches: tiers 1 and 2 get a movement brain, the higher ones slot
 * movement and selection marks, and tier 6 also a launch bay and a shield. The properties
 * component is made early and handed on, because later steps fill in more of its fields. What
 * differs by tier or by weapon boost comes from two lookup tables.
 */
namespace Kelvarrin.Scenes;

/// <summary>Builds one of the player's ships from its record and its painted hull.</summary>
internal static class PlayerShipBuilder
{
    // Assault ships start beneath the capital ship and fly over it once they have left the bay.
    private const int CapitalShipOrder = -58;
    /// <summary>
    /// Flames are drawn this far under their own hull: at -54 for a hull at -50, and at -62 for the
    /// capital ship at -58. At 4 the other ships' flames still rank above the capital ship's hull;
    /// a drop of more than 8 would put them beneath it.
    /// </summary>
    private const int ThrusterDrop = 4;
    private const float LookAheadPause = 0.2f;
    private const float AdvancedBonusDivisor = 10;

    /// <summary>
    /// Covers the four weapon boosts only. A gun filed in a record under another boost, such as
    /// Hull, makes AddWeapons throw on the lookup.
    /// </summary>
    private static readonly Dictionary<BoostType, Group> GroupOf = new()
    {
        [BoostType.PrimaryWeapon1] = Group.PrimaryWeaponI,
        [BoostType.PrimaryWeapon2] = Group.PrimaryWeaponII,
        [BoostType.SecondaryWeapon1] = Group.SecondaryWeaponI,
        [BoostType.SecondaryWeapon2] = Group.SecondaryWeaponII,
    };

    /// <summary>
    /// Indexed without a fallback, so a tier that a ship can have must have an entry here. The
    /// detector is given as a function because a component belongs to one object, and each ship
    /// needs a new one.
    /// </summary>
    private static readonly Dictionary<ShipType, TierParts> PartsOf = new()
    {
        [ShipType.tier1] = new(SV.secondaryShip_Type1, SoundType.SoundTypeExplosion1, () => new TargetDetector4Tier1_2()),
        [ShipType.tier2] = new(SV.secondaryShip_Type2, SoundType.SoundTypeExplosion2, () => new TargetDetector4Tier1_2()),
        [ShipType.tier3] = new(SV.primaryShip_Tag, SoundType.SoundTypeB_TE_Explosion2, () => new TargetDetector4Tier3()),
        [ShipType.tier4] = new(SV.primaryShip_Tag, SoundType.SoundTypeB_TE_Explosion3, () => new TargetDetector4Tier4()),
        [ShipType.tier6] = new(SV.mothership_Tag, SoundType.SoundTypeB_TE_Explosion4, () => new TargetDetector4Tier6()),
    };

    public static SceneObject Build(ShipRecord record)
    {
        var shape = Hulls.Get($"{record.Id}");
        var root = new SceneObject(record.Name) { LocalRotation = Rotations.FacingRight };
        root.Add<Body>();

        // Before the walker, which copies the speed once and would miss its boost.
        var ship = root.Add(PropertiesOf(record, shape));
        root.Add<SplineWalker_GPL_Distance>();
        // Needs the properties component made above, since it overwrites that component's attack
        // radius when the ship spawns.
        if (record.Tier == ShipType.tier6)
        {
            root.Add(new LessonStandOff(ship, record.Reach));
        }

        AddHull(root, record, shape);
        AddSenses(root, record);
        AddWeapons(ship, record, shape);
        LifeBars.AddTo(root, shape);

        // Relies on ShipType being declared in tier order. The capital ship takes the else branch
        // as well as the block after it, so whatever changes in FitForALane reaches tiers 3, 4 and
        // 6.
        if (record.Tier <= ShipType.tier2)
        {
            FitAsAssaultShip(root);
        }
        else
        {
            FitForALane(ship, record, shape);
        }

        if (record.Tier == ShipType.tier6)
        {
            FitAsCapitalShip(ship, shape);
        }

        return root;
    }

    /// <summary>
    /// Weapon boosts that the ship lacks come back from Stat as zero before and after, so all four
    /// weapon blocks are filled in any case. Speed is written out by itself because it keeps its
    /// fraction, which BlockOf would cut off.
    /// </summary>
    private static PlayerShip_Properties PropertiesOf(ShipRecord record, HullShape shape) => new()
    {
        shipID = record.Id,
        cur_Ship_Type = record.Tier,
        attckradius = record.Reach,
        rotationSpeed = record.TurnRate,
        phColChkCycle = LookAheadPause,
        shipWBFactor = AdvancedBonusDivisor,
        cur_Sound = PartsOf[record.Tier].Destruction,
        destroyedEffect = Explosions.OfTier(record.TierNumber, shape.GlowColor),
        speedDataBlock = new() { bfrUpgradeValue = record.Speed.Before, afterUpgradeValue = record.Speed.After },
        hullDataBlock = BlockOf(record.Hull),
        shieldDataBlock = BlockOf(record.Shield),
        pWeapon1DataBlock = BlockOf(record.Stat(BoostType.PrimaryWeapon1)),
        pWeapon2DataBlock = BlockOf(record.Stat(BoostType.PrimaryWeapon2)),
        sWeapon1DataBlock = BlockOf(record.Stat(BoostType.SecondaryWeapon1)),
        sWeapon2DataBlock = BlockOf(record.Stat(BoostType.SecondaryWeapon2)),
    };

    /// <summary>
    /// The casts drop the fraction, so 12.9 becomes 12. Boosted has already raised After to at
    /// least Before: a stat of 40 with no boost gives 40 and 40, not 40 and 0.
    /// </summary>
    private static shipOIntDataBlock BlockOf(Boosted stat) =>
        new() { bfrUpgradeValue = (int)stat.Before, afterUpgradeValue = (int)stat.After };

    private static void AddHull(SceneObject root, ShipRecord record, HullShape shape)
    {
        var order = record.Tier == ShipType.tier6 ? CapitalShipOrder : Hulls.Order;
        var hull = Hulls.Add(root, $"{record.Id}", SV.player_ShipSpriteLayer, PartsOf[record.Tier].HullTag, order);
        // This query is lazy, and the flames are added to the root as the collection expression
        // below runs through it. Going through it a second time would add a second set.
        var flames = shape.Engines.Select(nozzle => ShipLooks.AddThruster(root, nozzle, shape.GlowColor, order - ThrusterDrop));
        hull.Add(new impact_Detector
        {
            org_Order = order,
            thrusterSprites = [.. flames.Select(flame => new thrusterInfo(flame, flame.Order))],
        });
    }

    /// <summary>
    /// The trigger has a child to itself because a layer applies to a whole object, and the root is
    /// given a different one further on in Build.
    /// </summary>
    private static void AddSenses(SceneObject root, ShipRecord record)
    {
        var trigger = root.Attach(new SceneObject("AttackTrigger") { Layer = SV.player_AttackTrigger });
        trigger.Add(new SphereCollider());
        trigger.Add<PlayerShip_AttackTrigger>();
        root.AddChild("TargetDetector").Add(PartsOf[record.Tier].NewDetector());
    }

    private static void AddWeapons(PlayerShip_Properties ship, ShipRecord record, HullShape shape)
    {
        var armament = Armament.Of(ship, $"{record.Id}", shape);
        foreach (var (boost, gun) in record.Guns)
        {
            armament.AddGuns(GroupOf[boost], gun.Weapon);
        }

        // A beam has no boost and therefore no entry in GroupOf, so it is added apart from the
        // guns. Null means that the ship carries none.
        if (record.Beam is not null)
        {
            armament.AddBeam(record.Beam);
        }
    }

    private static void FitAsAssaultShip(SceneObject root)
    {
        root.Layer = SV.player_ShipDetectLayer;
        root.Add(new SphereCollider());
        root.Add<PLayerMovementBrain>();
    }

    /// <summary>The ships that jump in, keep to a lane and take orders.</summary>
    private static void FitForALane(PlayerShip_Properties ship, ShipRecord record, HullShape shape)
    {
        var root = ship.Owner;
        root.Layer = SV.player_ColliderLayer;
        // The sphere on the root is for tier 3 alone; tiers 4 and 6 get no collider here beyond
        // the outline that AddHull has put on the hull child.
        if (record.Tier == ShipType.tier3)
        {
            root.Add(new SphereCollider());
        }

        root.Add<SlotMovement_Curvy>();

        // Number counts from 1 to 3 within the tier and the panel from 0, so the second ship of a
        // tier gets 1.
        ship.info_Display_Panel = record.Number - 1;
        ship.spawnedEffect = Effects.Arrival(shape.GlowColor, shape.Length);
        ship.selection_Sprite = ShipLooks.AddSelectedMark(root, shape.Size);
        ship.no_Selection_Sprite = ShipLooks.AddUnselectedMark(root, shape.Size);
    }

    private static void FitAsCapitalShip(PlayerShip_Properties ship, HullShape shape)
    {
        ship.Owner.Add<Launch_Finder>();
        // The bay's X is measured along the painted hull, which lies along the root's local Z,
        // hence the swapped places. Its Y stays the height.
        ship.tierShips_SpawnerTrans = ship.Owner.AddChild("LaunchBay", new Vector3(0, shape.Bay.Y, shape.Bay.X));
        Hulls.AddShield(ship.Owner, shape, isPlayers: true)
            .Add(new PlayerShip_Shields { onDestroyShieldGenerate = Effects.ShieldBreak(shape.GlowColor, shape.Length) });
    }

    /// <summary>
    /// In the tutorial the capital ship parks at its bare reach, so close to the front that assault ships would have to stop on its
    /// bow before they have fanned out. A longer reach there has it park where it does in the campaign.
    /// </summary>
    private sealed class LessonStandOff(PlayerShip_Properties ship, float reach) : Component
    {
        private const float Extra = 7;

        /// <summary>
        /// Both branches start from the record's reach and not from the current radius, so repeated
        /// spawns never add up: a reach of 20 gives 27 in each tutorial and 20 again in the
        /// campaign. The level is looked up at spawn, not when the ship is built.
        /// </summary>
        protected override void OnSpawned() =>
            ship.attckradius = CurrentLevel_Handler.instance.isTutorial_Level ? reach + Extra : reach;
    }

    private sealed record TierParts(string HullTag, SoundType Destruction, Func<TargetDetectorBase> NewDetector);
}
