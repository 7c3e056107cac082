/*
 * Keeps a circle in the XY plane in step with its object, calling OnMoved when the radius is set.
 */
namespace Kelvarrin.Platform;

/// <summary>A circle, however its object is turned.</summary>
public sealed class SphereCollider(float radius = 0.5f) : Collider
{
    public float Radius
    {
        get;
        set
        {
            field = value;
            OnMoved();
        }
    } = radius;

    private protected override float Depth => Shape.Radius * 2;

    private protected override void Place(Shape target, in Matrix4x4 toWorld)
    {
        // The longest axis decides: scales 1, 3 and 2 turn radius 0.5 into 1.5.
        var scale = MathF.Max(toWorld.X.Length(), MathF.Max(toWorld.Y.Length(), toWorld.Z.Length()));
        target.SetCircle(Vector3.Transform(Center, toWorld).XY(), MathF.Abs(Radius) * scale);
    }
}
