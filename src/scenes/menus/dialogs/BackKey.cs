namespace Kelvarrin.Scenes;

/// <summary>Lets the back key do what a window's own way out does, once the window has fully opened.</summary>
public sealed class BackKey(UIManager window, params Action[] leave) : Component
{
    private readonly SceneActionList actions = [.. leave];

    protected override void OnUpdate()
    {
        if (window.controlsEnabled && Input.BackPressed)
        {
            actions.Run();
        }
    }
}
