/*
 * While active, adds up frame time and draws fill and alpha from its share of timerLimit: at 3 of
 * 15 seconds the ring is 0.2 full with alpha 0.8.
 */
namespace com.quillmoor;

/// <summary>A ring that fades as it fills, over and over.</summary>
public sealed class UIFXRadialUnderlay : Component
{
    public float timerLimit = 15;
    public bool timerActive = true;

    private Image textureFill = null!;
    private float timer;

    public void UpdateFill()
    {
        textureFill.FillAmount = timer / timerLimit;
        textureFill.Alpha = 1 - (timer / timerLimit);
    }

    protected override void OnCreated() => textureFill = Owner.Require<Image>();

    protected override void OnUpdate()
    {
        if (!timerActive)
        {
            return;
        }

        timer += Time.Delta;
        if (timer >= timerLimit)
        {
            // The restarting frame draws nothing new.
            timer = 0;
        }
        else
        {
            UpdateFill();
        }
    }
}
