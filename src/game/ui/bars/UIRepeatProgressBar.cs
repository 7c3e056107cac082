/*
 * Each frame, OnUpdate turns the bar's normalized value into a count of earned icons and gives
 * each icon its share from 0 to 1. SetIconProgress draws that share in the way the chosen effect
 * asks. Each Icon remembers its scales at rest, which GrowIn multiplies and ScaleToOriginal
 * restores.
 */
namespace com.quillmoor;

/// <summary>A value shown as a row of icons.</summary>
public sealed class UIRepeatProgressBar : ProgressBarBase
{
    public Icon[] icons = [];
    public Effect effect = Effect.Cut;
    public bool effectSmoothChange;
    public float effectSmoothChangeSpeed = 0.7f;

    private float actualDisplayValue;

    /// <summary>How an icon that is only partly earned looks.</summary>
    public enum Effect
    {
        None = 0,
        GrowIn = 1,
        FadeOut = 2,
        Cut = 3,
    }

    public void ForEachIcon(Action<Icon, int> operation)
    {
        for (var i = 0; i < icons.Length; i++)
        {
            operation(icons[i], i);
        }
    }

    /// <summary>Visits every icon's and slot's object, with its scale at rest and its index.</summary>
    public void ForEachTransform(Action<SceneObject, Vector2, int> operation) => ForEachIcon((icon, index) =>
    {
        operation(icon.icon.Owner, icon.iconScaleOrig, index);
        if (icon.slot.Exists())
        {
            operation(icon.slot.Owner, icon.slotScaleOrig, index);
        }
    });

    public void SetIconProgress(Icon icon, float progress)
    {
        var sprite = icon.icon;
        switch (effect)
        {
            case Effect.None:
                // A partly earned icon stays hidden: 0.99 gives alpha 0.
                sprite.Alpha = progress == 1 ? 1 : 0;
                break;
            case Effect.GrowIn when progress > 0:
                sprite.Alpha = 1;
                // Scaled from the stored rest scale, not the present one, so that growth does not
                // compound from frame to frame.
                sprite.Owner.LocalScale = new(icon.iconScaleOrig * progress, 1);
                break;
            // Only zero progress gets here. Hiding by alpha leaves the scale alone, and the case
            // above sets alpha to 1 again.
            case Effect.GrowIn:
                sprite.Alpha = 0;
                break;
            case Effect.FadeOut:
                sprite.Alpha = progress;
                break;
            case Effect.Cut:
                sprite.FillAmount = progress;
                break;
        }

        // The other effects leave the scale alone, so the present one can be stored as the rest
        // scale. Under GrowIn this would store the shrunken scale, and the icon would dwindle each
        // frame.
        if (effect != Effect.GrowIn)
        {
            icon.ApplyScales();
        }
    }

    protected override void OnUpdate()
    {
        actualDisplayValue = effectSmoothChange ? Smooth(actualDisplayValue, Normalized, effectSmoothChangeSpeed) : Normalized;
        // At 0.5 with five icons, earned is 2.5: the first two icons get 1, the third 0.5 and the
        // last two 0.
        var earned = actualDisplayValue * icons.Length;
        for (var i = 0; i < icons.Length; i++)
        {
            SetIconProgress(icons[i], Maths.Clamp01(earned - i));
        }
    }

    /// <summary>One icon of the row, and the empty slot behind it.</summary>
    public sealed class Icon
    {
        public Image icon = null!;
        public Image? slot;
        public Vector2 iconScaleOrig = Vector2.One;
        public Vector2 slotScaleOrig = Vector2.One;

        /// <summary>
        /// Reads the scales from the objects into the fields, the reverse of ScaleToOriginal.
        /// Without a slot, slotScaleOrig keeps its value.
        /// </summary>
        public void ApplyScales()
        {
            iconScaleOrig = icon.Owner.LocalScale.XY();
            slotScaleOrig = slot?.Owner.LocalScale.XY() ?? slotScaleOrig;
        }

        public void ScaleToOriginal()
        {
            icon.Owner.LocalScale = new(iconScaleOrig, 1);
            slot?.Owner.LocalScale = new(slotScaleOrig, 1);
        }
    }
}
