/*
 * Turns the value of a destroyed ship into a pooled box, and a collected box into metal, energy
 * and ammo for the player. SpawnRsrcBox records what a box holds in a dictionary keyed by its
 * scene object; activateRsrcBox pays that out, while DeSpawnRsrcBox discards it. Gains add up in
 * the level totals and reach the game data in one piece through save_CurrentLevelRsrcs2SaveObj,
 * after which each later gain is passed on by itself. The pools must be registered, as OnStarted
 * does, before boxes are dropped.
 */
namespace com.quillmoor;

/// <summary>Drops the boxes of modules that destroyed enemies leave, and keeps count of those collected.</summary>
public sealed class CurrentLevelRsrcSpawnHandler : Component
{
    private const int _limitNum = 5;
    private const int EffectsPerKind = 3;
    private const float FurthestY = 23f;

    /// <summary>In front of every ship, so that a tap finds the box first.</summary>
    private const float BoxDepth = -5f;

    public required Template rsrcBox_S;
    public required Template rsrcBox_M;
    public required Template rsrcBox_XL;
    public required Template rsrcBox_S_FX;
    public required Template rsrcBox_M_FX;
    public required Template rsrcBox_XL_FX;
    public UIRsrcHandler? uiRsrcUpdater;

    /// <summary>
    /// Entries stay after a box goes back to the pool, so that the same object finds its contents
    /// again when it is next spawned.
    /// </summary>
    private readonly Dictionary<SceneObject, RsrcBoxDataInstance> _rsrcBoxDict = [];
    /// <summary>
    /// The stocks are read once at the start and never raised here; the display shows stock plus
    /// gain, so 200 in stock and 15 gained reads 215.
    /// </summary>
    private int _stock_Resource4M;
    private int _stock_Resource4E;
    private int _stock_Resource4A;
    private bool gainsSaved;

    public static CurrentLevelRsrcSpawnHandler lvlRsrcsSpawner { get; private set; } = null!;

    public int _lvl_ResourceM_Gain { get; private set; }

    public int _lvl_ResourceE_Gain { get; private set; }

    public int _lvl_ResourceA_Gain { get; private set; }

    private static GameDataManager Hub => GameDataManager.GData_Manager;

    /// <summary>Drops a box, unless all of its kind are out. A capital ship's modules need no collecting.</summary>
    public void SpawnRsrcBox(ShipType _sTier, float _val, Vector3 _spawnPos)
    {
        if (_sTier == ShipType.tier6)
        {
            var haul = new RsrcBoxDataInstance();
            haul.allocateRsrcs(_sTier, _val);
            _allocateRsrcs2PlayerOnTap(haul);
            return;
        }

        // Only the height is limited: a ship destroyed at a Y of 30 leaves its box at 23.
        var place = new Vector3(_spawnPos.X, Maths.Clamp(_spawnPos.Y, -FurthestY, FurthestY), BoxDepth);
        if (Pool.Spawn(KindOf(_sTier).Box, place, rsrcBox_S.Sample.Rotation) is not { } box)
        {
            return;
        }

        if (!_rsrcBoxDict.TryGetValue(box, out var contents))
        {
            contents = _rsrcBoxDict[box] = new RsrcBoxDataInstance();
        }

        // Overwrites whatever a reused entry held. A value of 100 becomes 15 energy, 25 ammo and
        // the remaining 60 metal.
        contents.allocateRsrcs(_sTier, _val);
    }

    public void activateRsrcBox(SceneObject box)
    {
        // A box without an entry is left alone, as are those still out when an abort has emptied
        // the dictionary.
        if (!_rsrcBoxDict.TryGetValue(box, out var contents))
        {
            return;
        }

        if (contents.isBoxActive)
        {
            // Cleared before paying out, so that a second call for the same box adds nothing.
            contents.isBoxActive = false;
            _allocateRsrcs2PlayerOnTap(contents);
        }

        // Zeroes the amounts but leaves boxSpawnType, which the choice of effect below still
        // needs.
        contents.resetBox();
        Pool.Return(box);
        if (KindOf(contents.boxSpawnType).Effect is { } effect)
        {
            Pool.Spawn(effect, box.Position.SetZ(SV.fxs_Depth_E), effect.Sample.Rotation);
            Sound.Play("UI-Click1ButtonFX");
        }
    }

    /// <summary>Takes back a box whose life has run out; what it held is lost.</summary>
    public void DeSpawnRsrcBox(SceneObject box)
    {
        _rsrcBoxDict.GetValueOrDefault(box)?.resetBox();
        Pool.Return(box);
    }

    public void save_CurrentLevelRsrcs2SaveObj()
    {
        // The order is energy, ammo, metal, here and in the call made for a late tap.
        Hub.updateInGameRsrcs(_lvl_ResourceE_Gain, _lvl_ResourceA_Gain, _lvl_ResourceM_Gain);
        gainsSaved = true;
        try
        {
            // Runs after the gains are handed over, and its failure is only logged, so analytics
            // cannot hold up the save.
            AnalyticsManager.instanceAM.OrNull()?.updateGameResourceInfoLvlEnd();
        }
        catch (Exception e)
        {
            Debug_Logger.Caught(e, "Error occured while updating level end resources Analytics");
        }
    }

    protected override void OnCreated() => lvlRsrcsSpawner = this;

    protected override void OnStarted()
    {
        Dispatcher.Listen(WaveSpawner.AbortMessage, OnAborted);
        foreach (var effect in new[] { rsrcBox_S_FX, rsrcBox_M_FX, rsrcBox_XL_FX })
        {
            Pool.Register(effect, SV.RestMiscFxs_PoolCategory, EffectsPerKind);
        }

        foreach (var box in new[] { rsrcBox_S, rsrcBox_M, rsrcBox_XL })
        {
            Pool.Register(box, SV.RsrcBox_PoolCategory, _limitNum);
        }

        _initializeRsrcBoxData();
    }

    protected override void OnDestroyed()
    {
        _rsrcBoxDict.Clear();
        Dispatcher.StopListening(WaveSpawner.AbortMessage, OnAborted);
    }

    private void OnAborted(Message message)
    {
        _rsrcBoxDict.Clear();
        message.Handled = true;
    }

    /// <summary>
    /// Tiers share boxes in pairs. An unlisted tier has neither box nor effect, so collecting shows
    /// and plays nothing for it.
    /// </summary>
    private (Template? Box, Template? Effect) KindOf(ShipType tier) => tier switch
    {
        ShipType.tier1 or ShipType.tier2 => (rsrcBox_S, rsrcBox_S_FX),
        ShipType.tier3 or ShipType.tier4 => (rsrcBox_M, rsrcBox_M_FX),
        ShipType.tier5 or ShipType.tier6 => (rsrcBox_XL, rsrcBox_XL_FX),
        _ => (null, null),
    };

    private void _initializeRsrcBoxData()
    {
        _stock_Resource4E = Hub.game_PlayerEnergyModules;
        _stock_Resource4A = Hub.game_PlayerRsrcAmmoModules;
        _stock_Resource4M = Hub.game_PlayerRsrcMetalModules;
        if (uiRsrcUpdater.Exists())
        {
            uiRsrcUpdater.Update_AmmoRsrcs(_stock_Resource4A, true);
            uiRsrcUpdater.Update_EnergyRsrcs(_stock_Resource4E, true);
            uiRsrcUpdater.Update_MineralRsrcs(_stock_Resource4M, true);
        }
    }

    private void _allocateRsrcs2PlayerOnTap(RsrcBoxDataInstance contents)
    {
        // A negative amount counts as zero, so a gain can never lower the totals.
        var metal = Math.Max(0, contents.boxMetalRsrcs);
        var energy = Math.Max(0, contents.boxEnergyRsrcs);
        var ammo = Math.Max(0, contents.boxAmmoRsrcs);
        // Added outside the try block, so that a failing display cannot lose them.
        _lvl_ResourceM_Gain += metal;
        _lvl_ResourceE_Gain += energy;
        _lvl_ResourceA_Gain += ammo;
        try
        {
            // Boxes can still be tapped between the save and the end screen.
            if (gainsSaved)
            {
                Hub.updateInGameRsrcs(energy, ammo, metal);
            }

            var hud = uiRsrcUpdater.OrNull();
            if (metal > 0)
            {
                hud?.Update_MineralRsrcs(_stock_Resource4M + _lvl_ResourceM_Gain, false);
            }

            if (energy > 0)
            {
                hud?.Update_EnergyRsrcs(_stock_Resource4E + _lvl_ResourceE_Gain, false);
            }

            if (ammo > 0)
            {
                hud?.Update_AmmoRsrcs(_stock_Resource4A + _lvl_ResourceA_Gain, false);
            }
        }
        catch (Exception e)
        {
            Debug_Logger.Caught(e, "<====EXCEPTION WHILE ALLOCATING RSRCS====>");
        }
    }
}
