namespace Kelvarrin.Platform.Widgets;

/// <summary>The four looks of a button.</summary>
public enum ButtonState
{
    Normal,
    Hover,
    Pressed,
    Disabled,
}

/// <summary>
/// Runs a list when clicked. It has three independent switches: its <see cref="HitArea"/> takes clicks, being enabled
/// runs the list, and <see cref="State"/> is only the look.
/// </summary>
public class Button : Component, IClickHandler, IPressHandler, IHoverHandler
{
    private bool hovered;
    private bool held;
    private bool lookIsPointers;

    public SceneActionList Clicked { get; set; } = [];

    /// <summary>The widgets that show the state. Left empty, the widget on the button's own object is tinted.</summary>
    public List<ButtonSkin> Skins { get; } = [];

    public string ClickSound { get; set; } = "";

    public float FadeSeconds { get; set; } = 0.12f;

    public ButtonState State { get; private set; }

    private bool FollowsPointer => Enabled && State != ButtonState.Disabled && Owner.Get<HitArea>() is { Enabled: true };

    public void SetState(ButtonState state, bool immediate = false)
    {
        lookIsPointers = false;
        Show(state, immediate);
    }

    public virtual void OnClick()
    {
        if (!Enabled)
        {
            return;
        }

        Sound.Play(ClickSound);
        Clicked.Run();
    }

    public virtual void OnPress(bool pressed)
    {
        held = pressed;
        ShowPointer();
    }

    public virtual void OnHover(bool over)
    {
        hovered = over;
        ShowPointer();
    }

    protected override void OnStarted() => Show(State, immediate: true);

    private void ShowPointer()
    {
        if (FollowsPointer)
        {
            lookIsPointers = true;
            Show(held ? ButtonState.Pressed : hovered ? ButtonState.Hover : ButtonState.Normal, immediate: held);
        }
        else if (lookIsPointers)
        {
            // Switched off under the pointer: the glow must not stick, though a look set by code would.
            SetState(ButtonState.Normal);
        }
    }

    private void Show(ButtonState state, bool immediate)
    {
        State = state;
        if (Skins.Count == 0 && Owner.Get<Widget>() is { } own)
        {
            Skins.Add(new ButtonSkin(own));
        }

        foreach (var skin in Skins)
        {
            skin.Show(state, immediate ? 0 : FadeSeconds);
        }
    }
}
