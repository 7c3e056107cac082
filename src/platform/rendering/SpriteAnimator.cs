/*
 * Steps through a clip's frames by elapsed time and hands the current one to the renderer. Play
 * starts a clip from its first frame, even if it is already playing, and OnUpdate advances it
 * until Stop is called or a clip that does not loop runs out. The frame shown last then stays.
 */
namespace Kelvarrin.Platform;

/// <summary>A named run of frames.</summary>
public sealed record SpriteClip(string Name, Sprite[] Frames, float FramesPerSecond, bool Loops = false)
{
    public float Seconds => Frames.Length / FramesPerSecond;
}

/// <summary>Plays clips on the <see cref="SpriteRenderer"/> of its object. The first clip starts whenever it is enabled.</summary>
public sealed class SpriteAnimator(params SpriteClip[] clips) : Component
{
    private SpriteRenderer? renderer;
    private SpriteClip? playing;
    private float elapsed;

    public bool IsPlaying(string clip) => playing?.Name == clip;

    public void Play(string clip)
    {
        foreach (var candidate in clips)
        {
            if (candidate.Name == clip)
            {
                playing = candidate;
                elapsed = 0;
                Show(candidate.Frames[0]);
                return;
            }
        }

        throw new ArgumentException($"{Owner.Name} has no clip \"{clip}\".", nameof(clip));
    }

    public void Stop() => playing = null;

    protected override void OnEnabled()
    {
        if (clips.Length > 0)
        {
            Play(clips[0].Name);
        }
    }

    protected override void OnUpdate()
    {
        if (playing is not { } clip)
        {
            return;
        }

        elapsed += Time.Delta;
        if (clip.Loops)
        {
            elapsed %= clip.Seconds;
        }
        else if (elapsed >= clip.Seconds)
        {
            // The local clip outlives this call, so the last frame is still shown below: with 4
            // frames at 10 a second, 0.45 seconds gives index 4, which is cut to 3.
            Stop();
        }

        Show(clip.Frames[Math.Min((int)(elapsed * clip.FramesPerSecond), clip.Frames.Length - 1)]);
    }

    private void Show(Sprite frame)
    {
        // Looked up again on each call until one is found; without a renderer nothing is shown.
        renderer ??= Owner.Get<SpriteRenderer>();
        renderer?.Sprite = frame;
    }
}
