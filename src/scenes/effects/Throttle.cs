namespace Kelvarrin.Scenes;

/// <summary>Draws a thruster's flame in while its ship stands, so that a line of ships doesn't burn over the ranks behind it.</summary>
internal sealed class Throttle(Body ship) : Component
{
    private const float Idling = 0.4f;
    private const float ChangePerSecond = 0.9f;

    protected override void OnUpdate()
    {
        var (length, step) = (Owner.LocalScale.X, ChangePerSecond * Time.Delta);
        var next = Math.Clamp(ship.Velocity == default ? length - step : length + step, Idling, 1);
        if (next != length)
        {
            Owner.LocalScale = new Vector3(next, 0.65f + 0.35f * next, 1);
        }
    }
}
