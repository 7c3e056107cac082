using Kelvarrin.Desktop;

namespace Kelvarrin.Playtest;

/// <summary>Lets a person watch and hear a playthrough at normal speed, without a say in it.</summary>
internal sealed class Spectator : IDisposable
{
    private readonly FramePacer pacer = new();
    private readonly SoundOutput sound;

    public Spectator()
    {
        Window = GameWindow.Open();
        sound = new SoundOutput();
    }

    public GameWindow Window { get; }

    public void ShowFrame()
    {
        WindowEvents.Discard();
        Window.ShowFrame();
        pacer.WaitForNextFrame();
    }

    public void Dispose()
    {
        sound.Dispose();
        Window.Dispose();
    }
}
