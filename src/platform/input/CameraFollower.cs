namespace Kelvarrin.Platform;

/// <summary>Eases its object, the camera, towards a target. It moves only when stepped, and lands exactly.</summary>
public sealed class CameraFollower : Component
{
    private const float SnapDistance = 0.1f;

    public required SceneObject Target { get; set; }

    /// <summary>Scaled seconds in which about two thirds of the gap are closed.</summary>
    public float Smoothness { get; init; } = 0.15f;

    public void Step(float seconds)
    {
        var eased = Maths.Lerp(Owner.Position, Target.Position, 1f - MathF.Exp(-seconds / Smoothness));
        Owner.Position = Vector3.Distance(eased, Target.Position) < SnapDistance ? Target.Position : eased;
    }
}
