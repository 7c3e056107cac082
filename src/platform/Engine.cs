namespace Kelvarrin.Platform;

/// <summary>Starts a game, steps it one frame at a time, and shuts it down.</summary>
public static class Engine
{
    public static bool IsRunning { get; private set; }

    public static void Start(Host host, GameDefinition game)
    {
        Shutdown();
        App.Reset(host);
        Rng.Seed(host.Seed);
        Time.Reset();
        Faults.Clear();
        Input.Reset();
        PointerRouter.Reset();
        GlyphCache.Clear();
        Gestures.Reset();
        Dispatcher.Reset();
        Schedule.Reset();
        Routines.Reset();
        Contacts.Reset();
        Sound.Reset();
        Sprites.Reset();
        Template.Resolver = game.FindTemplate;
        IsRunning = true;
        game.Prepare();
        Stage.Open(game.Scenes);
    }

    public static void Frame(double realSeconds)
    {
        Time.BeginFrame(realSeconds);

        // The frame's duration lies in the past: after a hitch it must not be charged to the sounds that begin now.
        Sound.Pass(Time.RealDelta);
        GlyphCache.ClearIfFull();
        Stage.RunLoads();
        Schedule.RunStarts();
        App.RunPosted();
        Input.BeginFrame();
        PointerRouter.BeginFrame();
        Gestures.BeginFrame();

        while (Time.NextPhysicsStep())
        {
            Schedule.Run(Callback.PhysicsStep);
            Physics.Step();
            Routines.ResumeAfterPhysicsStep();
        }

        Schedule.Run(Callback.Update);
        Routines.ResumeAfterUpdate();
        Schedule.Run(Callback.LateUpdate);
        Routines.ResumeAtEndOfFrame();
        Schedule.RunStarts();
    }

    /// <summary>The window gained or lost the person's attention.</summary>
    public static void SetFocus(bool focused) => Stage.NotifyAll(focused ? Callback.FocusGained : Callback.FocusLost);

    /// <summary>Tells every component while all are still there, so that the game can save; then destroys them.</summary>
    public static void Shutdown()
    {
        if (IsRunning)
        {
            IsRunning = false;
            Stage.NotifyAll(Callback.Shutdown);
            Stage.Close();
        }
    }
}
