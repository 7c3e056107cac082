namespace Kelvarrin.Platform;

/// <summary>Eases its object, the camera, towards a target. It moves only when stepped, and lands exactly.</summary>
public sealed class CameraFollower : Component
{
    private const float SnapDistance = 0.1f;

    /// <summary>Scaled seconds in which about two thirds of the gap are closed.</summary>
    private const float Smoothness = 0.15f;

    public required SceneObject Target { get; set; }

    public void Step(float seconds)
    {
        var eased = Maths.Lerp(Owner.Position, Target.Position, 1f - MathF.Exp(-seconds / Smoothness));
        Owner.Position = Vector3.Distance(eased, Target.Position) < SnapDistance ? Target.Position : eased;
    }
}
