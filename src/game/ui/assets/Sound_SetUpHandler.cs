namespace com.quillmoor;

/// <summary>Gives each sound cue of ships and weapons the name of the sound that plays for it.</summary>
public sealed class Sound_SetUpHandler : Component
{
    /// <summary>The cue of each position of <see cref="soundString"/>. This is not the order of the enumeration.</summary>
    public static readonly IReadOnlyList<SoundType> Cues =
    [
        SoundType.SoundTypeGun1,
        SoundType.SoundTypeGun2,
        SoundType.SoundTypeLaserBeam1,
        SoundType.SoundTypeLaserBeam2,
        SoundType.SoundTypeLaserDamage1,
        SoundType.SoundTypeLaserDamage2,
        SoundType.SoundTypeLaserDamage3,
        SoundType.SoundTypeLaserDamage4,
        SoundType.SoundTypeManaBullet,
        SoundType.SoundTypeMissile1,
        SoundType.SoundTypeMissile2,
        SoundType.SoundTypeB_TE_Explosion2,
        SoundType.SoundTypeB_TE_Explosion3,
        SoundType.SoundTypeB_TE_Explosion4,
        SoundType.SoundTypeExplosion1,
        SoundType.SoundTypeExplosion2,
        SoundType.SoundTypeManaDamage,
        SoundType.SoundTypeMissileExplosion,
        SoundType.SoundTypeShield,
        SoundType.SoundTypeConstructComplete,
        SoundType.SoundTypeSelect,
        SoundType.SoundTypeLaserCharge,
        SoundType.SoundTypeShellExplosion,
        SoundType.SoundTypeElectronicExplosion,
        SoundType.SoundTypeAntiMatterExplosion,
        SoundType.SoundTypeMainGun1,
        SoundType.SoundTypeShootDamageFX,
        SoundType.SoundTypeLaserI,
        SoundType.SoundTypeLaserII,
    ];

    public List<string> soundString = [];

    private readonly Dictionary<SoundType, string> soundSFXDict = [];

    public static Sound_SetUpHandler SSH_Script { get; private set; } = null!;

    /// <summary>Empty for a cue without a sound, and for every cue until this component has started.</summary>
    public string fetchSoundKey(SoundType sdType) => soundSFXDict.GetValueOrDefault(sdType, "");

    protected override void OnCreated() => SSH_Script = this;

    protected override void OnStarted()
    {
        foreach (var (cue, name) in Cues.Zip(soundString))
        {
            soundSFXDict[cue] = name;
        }
    }
}
