namespace com.quillmoor;

/// <summary>The bar for every hull and shield: a filled sprite, which can slide, leave a burn trail and blink when low.</summary>
public sealed class UIFillProgressBar : UIProgressBarBase
{
    // There are two of these on most ships, so a steady bar only looks at its value now and then.
    private const float IdleSeconds = 0.5f;

    public Image bar = null!;
    public ColorType colorType;
    public ColorRamp? colorGradient;
    public bool effectSmoothChange;
    public float effectSmoothChangeSpeed = 0.7f;
    public bool effectBurn;
    public Image? effectBurnBar;
    public bool effectBlink;
    public float effectBlinkValue = 0.2f;
    public float effectBlinkRatePerSecond = 1;
    public Color effectBlinkColor = new(1, 1, 1, 0);

    private Color colorVisible;
    private Color effectBlinkBaseColorBurn;
    private float effectBlinkAccum;
    private float actualDisplayValue;
    private float actualBurnValue;
    private SceneObject? _barObj;
    private Routine updater;

    public enum ColorType
    {
        Solid = 0,
        Gradient = 1,
    }

    private bool HasArrived => actualDisplayValue == Normalized && actualBurnValue == actualDisplayValue;

    /// <summary>Shows the present value at once, without a slide or a trail.</summary>
    public void IntializeValue()
    {
        actualDisplayValue = actualBurnValue = Normalized;
        ShowFill();
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        colorVisible = bar.Color;
        effectBlinkBaseColorBurn = effectBurnBar?.Color ?? default;
        _barObj = Owner;
    }

    protected override void OnEnabled() => updater = Run(FollowValue());

    protected override void OnDisabled() => updater.Stop();

    private IEnumerator<Wait> FollowValue()
    {
        while (_barObj is null)
        {
            yield return Wait.Frame;
        }

        while (_barObj.IsActive)
        {
            ClampCurrent();
            if (HasArrived)
            {
                ShowFill();
                ShowColor(blinking: false);
                yield return Wait.Seconds(IdleSeconds);
            }
            else
            {
                Move();
                ShowFill();
                ShowColor(effectBlink && Blink(Normalized, effectBlinkValue, effectBlinkRatePerSecond, ref effectBlinkAccum));
                yield return Wait.Frame;
            }
        }
    }

    private void Move()
    {
        // With a trail, a hit shows at once and it is the trail that slides down after it.
        var slides = effectSmoothChange && (!effectBurn || Normalized > actualDisplayValue);
        actualDisplayValue = slides ? Smooth(actualDisplayValue, Normalized, effectSmoothChangeSpeed) : Normalized;
        actualBurnValue = effectBurn
            ? Math.Max(actualDisplayValue, Smooth(actualBurnValue, actualDisplayValue, effectSmoothChangeSpeed))
            : actualDisplayValue;
    }

    private void ShowFill()
    {
        bar.FillAmount = actualDisplayValue;
        effectBurnBar?.FillAmount = actualBurnValue;
    }

    private void ShowColor(bool blinking)
    {
        if (colorType == ColorType.Gradient && colorGradient is not null)
        {
            colorVisible = colorGradient.At(Normalized);
        }

        bar.Color = blinking ? effectBlinkColor : colorVisible;
        effectBurnBar?.Color = blinking ? effectBlinkBaseColorBurn.WithAlpha(0) : effectBlinkBaseColorBurn;
    }
}
