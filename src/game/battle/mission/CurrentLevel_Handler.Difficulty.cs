/*
 * Derives the mission's damage, XP and gold factors from its data rows and the player's record.
 * LoadFactors sets the base values at creation, AdaptToPastAttempts changes them at the start, and
 * loadWaveData then sets those of one wave. That order matters, since the wave's factors are built
 * from the failure index and the extra assistance that the record yields. Which of the wave's two
 * gold modifiers applies is decided anew at each read, from the balance of the fleets.
 */
namespace com.quillmoor;

// How the mission adapts to the player: kinder after defeats, less rewarding with every replay.
public partial class CurrentLevel_Handler
{
    public const float OfficerXPBonus = 1.1f;

    /// <summary>What a defeat in the last wave adds to the record; an earlier one adds its share.</summary>
    private const float PointsPerFullLoss = 10f;

    private const int WavesPerRow = 9;
    private const float Thousandths = 1000f;

    private LvlGDTable _cachedLvlGDocObj;
    private float _XP_Multiplier = 1f;
    /// <summary>
    /// The recorded loss points divided by ten, so 1 stands for one defeat in the last wave, or for
    /// several earlier ones that add up to it.
    /// </summary>
    private float _level_WaveFailIndx;
    private float _xtra_RsrcAssistance = 1f;
    private float _waveAT_RsrcAssistance = 1f;
    private (float Plain, float Assisted) _cur_WaveCurMod = (1f, 1f);

    public float level_PWB_Factor { get; private set; } = 1f;

    /// <summary>Multiplies the damage that the player's ships take.</summary>
    public float enemDmgBoost { get; private set; } = 1f;

    /// <summary>Multiplies both fleets' damage. Nothing hurts before the first wave.</summary>
    public float waveDmgMultiplier { get; set; }

    /// <summary>The mission had been cleared before this attempt.</summary>
    public bool cur_LevelReplayCheck { get; private set; }

    public float level_XP_Multiplier =>
        curMissionSelectedFO is FO_Class_Type.FO_F1 or FO_Class_Type.FO_M1 ? _XP_Multiplier * OfficerXPBonus : _XP_Multiplier;

    public float game_Currency_Modifier => IsGoldAssisted() ? _cur_WaveCurMod.Assisted : _cur_WaveCurMod.Plain;

    public int AIAssistLvl4Mission => Hub.isAIAutoDetecting ? _levelDetailInfo.VAL4AI : 0;

    public int levelHullBoostVal => _cachedLvlGDocObj.HUBoostVal;

    public int levelShieldBoostVal => _cachedLvlGDocObj.SHBoostVal;

    /// <summary>
    /// Built at the first read and kept, so SceneIndx must be final by then.
    /// </summary>
    public LevelWavesDetailData _levelDetailInfo => field ??= new LevelWavesDetailData(LevelWavesDetailData.KeyFor(SceneIndx));

    /// <summary>Sets the two gold modifiers from a wave's base value, each cut down to three decimals.</summary>
    public float cur_WaveModifier
    {
        set
        {
            // The assisted modifier starts from the uncut product. A base of 1.2346 with no extra
            // assistance and a wave factor of 1.25 gives 1.234 plain and 1.543 assisted; starting
            // from 1.234 would give 1.542.
            var plain = value * Thousandths * _xtra_RsrcAssistance;
            _cur_WaveCurMod = (MathF.Floor(plain) / Thousandths, MathF.Floor(plain * _waveAT_RsrcAssistance) / Thousandths);
        }
    }

    /// <summary>The enemy's strength over the player's. With no player ship it exceeds every threshold; with no ships, none.</summary>
    public float _currentShipsTierSumRatio =>
        CurrentLevelPlayerShipsTarPool.LvlPShipsTarPool.OrNull() is { } enemies
        && CurrentLevelEnemyShipsTarPool.LvlEnemTargetPool.OrNull() is { } fleet
            ? enemies.inRangeEnemyShipsTierSum / fleet.inRangePlayerShipsTierSum
            : 1f;

    private LevelWavesATDetailData _cachedLvlATInfo => field ??= new LevelWavesATDetailData(LevelWavesATDetailData.KeyFor(SceneIndx));

    public void loadWaveData(int _wave)
    {
        // The rows have columns for waves 1 to 9. Any other wave gets the common damage multiplier
        // and neutral gold, without even the extra assistance.
        if (_wave is < 1 or > WavesPerRow)
        {
            _waveAT_RsrcAssistance = 1f;
            _cur_WaveCurMod = (1f, 1f);
            waveDmgMultiplier = SV.ShipsDmgMultiplier;
            return;
        }

        var (normal, failing) = DamageFactorsOf(_wave);
        // An STH1 of exactly 1 is a switch: it selects the failing column whatever the record
        // says.
        var isFailing = _level_WaveFailIndx >= SV.levelWaveThrehold.X || _levelDetailInfo.STH1 == 1f;
        waveDmgMultiplier = isFailing ? failing : normal;
        // A player already on the failing column gets no further gold, and a failing factor of
        // zero would divide by zero. Otherwise factors of 1.2 and 0.8 give 1.5. This must come
        // before the next line, whose setter reads it.
        _waveAT_RsrcAssistance = isFailing || failing == 0f ? 1f : normal / failing;
        cur_WaveModifier = GoldBaseOf(_wave);
    }

    public void setLevelBrightness(int _gfxSetting)
    {
        var (row, tweak) = (_levelDetailInfo, _cachedLvlGDocObj);
        float[] intensities = [row.BRV1 + tweak.BRV1, row.BRV2 + tweak.BRV2, row.BRV3 + tweak.BRV3, row.BRV4 + tweak.BRV4];
        // Settings count from 1 to 4; any other leaves the light as it is.
        if (_gfxSetting >= 1 && _gfxSetting <= intensities.Length && levelMainLightSource.Exists())
        {
            levelMainLightSource.Intensity = intensities[_gfxSetting - 1];
        }
    }

    /// <summary>
    /// The count holds loss points, not defeats. Losing in wave 1 of 10 adds one point and lowers
    /// the boost from 1.1 to 1.05; losing in wave 5 adds five and ends it. A missing record also
    /// gives 1.
    /// </summary>
    public void _calculate_DmgBoost() => enemDmgBoost = isGameAdvanceMode ? 1f : currentLevelData switch
    {
        { isLevelCleared: false, levelLostPlayCount: 0 } => 1.1f,
        { isLevelCleared: false, levelLostPlayCount: 1 } => 1.05f,
        _ => 1f,
    };

    private void LoadFactors()
    {
        // Without an initialised entry the field keeps its default value.
        if (Hub.has_LvlGDocObj4Key(SceneIndx) && Hub.fetch_LvlGDocObj(SceneIndx) is { isInitialized: true } tweak)
        {
            _cachedLvlGDocObj = tweak;
        }

        level_PWB_Factor = _levelDetailInfo.PWB + _cachedLvlGDocObj.PWB;
        _XP_Multiplier = _levelDetailInfo.XPF + _cachedLvlGDocObj.XPF;
    }

    private void AdaptToPastAttempts(LevelData record)
    {
        var (leastXPShare, winsToNoXP, assistanceDivisor) = isGameAdvanceMode ? (0.333f, 25f, 125f) : (0.5f, 20f, 100f);
        _calculate_DmgBoost();
        _level_WaveFailIndx = Math.Max(0, record.levelLostPlayCount) / PointsPerFullLoss;
        if (record.isLevelCleared)
        {
            cur_LevelReplayCheck = true;
            // Outside advance mode a count of 5 leaves 0.75 of the XP, and 10 or more leave the
            // floor of 0.5. The factor is multiplied in place, so a second call would cut it
            // again.
            _XP_Multiplier *= MathF.Max(leastXPShare, 1f - record.levelPlayedCount / winsToNoXP);
        }
        else if (_level_WaveFailIndx >= SV.levelWaveThrehold.Y)
        {
            // An index of 5 outside advance mode gives 1.05, unless the cap is lower.
            _xtra_RsrcAssistance = 1f + Maths.Clamp(_level_WaveFailIndx / assistanceDivisor, 0f, SV.shipBoostMaxValue);
        }
    }

    private bool IsGoldAssisted()
    {
        var row = _levelDetailInfo;
        var officerForgoesHelp = curMissionSelectedFO is FO_Class_Type.FO_F2 or FO_Class_Type.FO_M2
            && _level_WaveFailIndx == 0f && !Objectives.reportLevelCompletionAchv;
        // With a wave factor of 1 both modifiers are equal, so there is nothing to choose. The two
        // officers named above give up the help only while no loss is recorded and the completion
        // flag is unset.
        if (row.STH1 == 1f || _waveAT_RsrcAssistance == 1f || officerForgoesHelp)
        {
            return false;
        }

        // Beyond one full loss the second threshold replaces the first. Against a threshold of
        // 1.5, enemy tiers of 20 facing 10 give 2, and the assisted modifier applies.
        return _currentShipsTierSumRatio > (_level_WaveFailIndx > 1f ? row.STH2 : row.STH1);
    }

    /// <summary>
    /// The wave must lie within 1 to 9, which loadWaveData checks; anything else would index
    /// outside the arrays.
    /// </summary>
    private (float Normal, float Failing) DamageFactorsOf(int wave)
    {
        var row = _cachedLvlATInfo;
        float[] normal = [row.NW1, row.NW2, row.NW3, row.NW4, row.NW5, row.NW6, row.NW7, row.NW8, row.NW9];
        float[] failing = [row.W1, row.W2, row.W3, row.W4, row.W5, row.W6, row.W7, row.W8, row.W9];
        return (normal[wave - 1], failing[wave - 1]);
    }

    /// <summary>
    /// The wave has the same limits as in DamageFactorsOf. The tweak is added to the shipped value
    /// and does not replace it.
    /// </summary>
    private float GoldBaseOf(int wave)
    {
        var (row, tweak) = (_levelDetailInfo, _cachedLvlGDocObj);
        float[] shipped = [row.W1, row.W2, row.W3, row.W4, row.W5, row.W6, row.W7, row.W8, row.W9];
        float[] tweaked = [tweak.W1, tweak.W2, tweak.W3, tweak.W4, tweak.W5, tweak.W6, tweak.W7, tweak.W8, tweak.W9];
        return shipped[wave - 1] + tweaked[wave - 1];
    }
}
