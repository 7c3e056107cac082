namespace com.quillmoor;

/// <summary>The sounds and pooled effects of ships; any of them may be missing, and is then skipped.</summary>
internal static class ShipEffects
{
    public static string SoundName(SoundType cue) => Sound_SetUpHandler.SSH_Script.OrNull()?.fetchSoundKey(cue) ?? "";

    public static void Play(string sound)
    {
        if (sound.Length > 0)
        {
            Sound.Play(sound);
        }
    }

    public static void Reserve(Template? effect, string category, int count, int limit = 0)
    {
        if (effect is not null)
        {
            Pool.Register(effect, category, count, limit);
        }
    }

    public static void Show(Template? effect, Vector3 position, Quaternion? rotation = null)
    {
        if (effect is not null)
        {
            Pool.Spawn(effect, position, rotation ?? effect.Sample.Rotation);
        }
    }
}
