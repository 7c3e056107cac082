namespace Kelvarrin.Platform.Widgets;

/// <summary>What a tween does when its time is up.</summary>
public enum TweenLoop
{
    Once,
    Repeat,
    BackAndForth,
}

/// <summary>Moves one property of an object to a target, in real time. An object has one tween of each kind.</summary>
public abstract partial class Tween : Component
{
    private SceneActionList? callbacks;
    private float duration;
    private float delay;
    private double elapsed;
    private Ease curve;
    private TweenLoop looping;

    public bool IsRunning { get; private set; }

    /// <summary>Holds the run back for a while.</summary>
    public Tween After(float seconds)
    {
        delay = seconds;
        return this;
    }

    public Tween Looping(TweenLoop loop = TweenLoop.BackAndForth)
    {
        looping = loop;
        return this;
    }

    /// <summary>Calls back once when this run ends; never, if it is restarted or cancelled first.</summary>
    public Tween Then(Action callback)
    {
        (callbacks ??= []).Add(callback);
        return this;
    }

    /// <summary>Sends an operation by name to every component of <paramref name="receiver"/> when this run ends.</summary>
    public Tween ThenSend(SceneObject receiver, string operation) => Then(() => receiver.OrNull()?.Send(operation));

    /// <summary>Stops where it is, without calling back.</summary>
    public void Cancel()
    {
        IsRunning = false;
        Enabled = false;
        callbacks = null;
    }

    protected override void OnUpdate()
    {
        // A hitch, such as a scene being built, must not swallow the fade that follows it.
        elapsed += Math.Min(Time.RealDelta, Time.MaxDelta);
        var played = elapsed - delay;
        if (!IsRunning || played < 0)
        {
            return;
        }

        var laps = duration > 0 ? played / duration : 1;
        if (looping == TweenLoop.Repeat)
        {
            Show(curve.At((float)(laps % 1)));
        }
        else if (looping == TweenLoop.BackAndForth)
        {
            Show(curve.At(1 - Math.Abs(1 - (float)(laps % 2))));
        }
        else if (laps < 1)
        {
            Show(curve.At((float)laps));
        }
        else
        {
            Finish();
        }
    }

    /// <summary>Writes the value for a share of the way; at 1, exactly the target.</summary>
    private protected abstract void Show(float share);

    private protected Tween Restart(float seconds, Ease ease)
    {
        (duration, curve, elapsed, delay, looping, callbacks) = (seconds, ease, 0, 0, TweenLoop.Once, null);
        IsRunning = true;
        Enabled = true;
        if (seconds <= 0)
        {
            Show(1);
        }

        return this;
    }

    private void Finish()
    {
        Show(1);

        // A callback may restart this tween, so the run is over before the first of them is called.
        var finished = callbacks;
        Cancel();
        finished?.Run();
    }
}
