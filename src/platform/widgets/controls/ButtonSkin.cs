/*
 * Show fades the target's tint to the state's colour and, if the target is an image, lets Swap
 * change its sprite. A state without a sprite of its own falls back to the resting one.
 */
namespace Kelvarrin.Platform.Widgets;

/// <summary>How one widget of a button shows the four looks: by a tint over its own colour, by its sprite, or both.</summary>
public sealed class ButtonSkin(Widget target)
{
    private string? restingSprite;

    public Color Normal { get; init; } = new(0.88f, 0.88f, 0.88f, 1);

    public Color Hover { get; init; } = Color.White;

    public Color Pressed { get; init; } = new(0.7f, 0.7f, 0.7f, 1);

    public Color Disabled { get; init; } = new(0.5f, 0.5f, 0.5f, 0.7f);

    public string? HoverSprite { get; init; }

    public string? PressedSprite { get; init; }

    public string? DisabledSprite { get; init; }

    internal void Show(ButtonState state, float seconds)
    {
        var (tint, sprite) = state switch
        {
            ButtonState.Hover => (Hover, HoverSprite),
            ButtonState.Pressed => (Pressed, PressedSprite),
            ButtonState.Disabled => (Disabled, DisabledSprite),
            _ => (Normal, null),
        };
        target.FadeTint(tint, seconds);
        if (target is Image image)
        {
            Swap(image, sprite);
        }
    }

    private void Swap(Image image, string? sprite)
    {
        // The resting name is taken only on leaving rest, so going from hover to pressed keeps it.
        var resting = restingSprite ?? image.SpriteName;
        // With no state sprite and none remembered, the image keeps whatever sprite it has now.
        if ((sprite ?? restingSprite) is { } next)
        {
            image.SpriteName = next;
        }

        restingSprite = sprite is null ? null : resting;
    }
}
