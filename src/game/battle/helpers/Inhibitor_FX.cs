/*
 * Waits waitTime seconds after the start, then plays the particles; at zero or less it plays
 * without waiting.
 */
namespace com.quillmoor;

/// <summary>Plays its object's particles after a delay.</summary>
public sealed class Inhibitor_FX : Component
{
    public float waitTime;

    protected override void OnStarted() => Run(Fire());

    private IEnumerator<Wait> Fire()
    {
        if (waitTime > 0f)
        {
            yield return Wait.Seconds(waitTime);
        }

        Owner.Get<ParticleEmitter>()?.PlayWithChildren();
    }
}
