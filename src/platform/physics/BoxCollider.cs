/*
 * Projects a box to a flat outline for queries and contacts; a new size marks the outline stale,
 * and the base class calls Place when it is next read.
 */
namespace Kelvarrin.Platform;

/// <summary>A box in its object's own axes. Its outline is the face that it turns most towards the camera.</summary>
public sealed class BoxCollider(Vector3 size) : Collider
{
    public BoxCollider(float width, float height)
        : this(new Vector3(width, height, 1f))
    {
    }

    public Vector3 Size
    {
        get;
        set
        {
            field = value;
            OnMoved();
        }
    } = size;

    /// <summary>
    /// World z extent: each side times the z part of its axis, summed; unturned and unscaled, that
    /// is Size.Z.
    /// </summary>
    private protected override float Depth =>
        Vector3.Dot(Size, Vector3.Abs(new Vector3(Owner.LocalToWorld.M13, Owner.LocalToWorld.M23, Owner.LocalToWorld.M33)));

    private protected override void Place(Shape target, in Matrix4x4 toWorld)
    {
        var (x, y, z) = (toWorld.X.AsVector2() * Size.X / 2, toWorld.Y.AsVector2() * Size.Y / 2, toWorld.Z.AsVector2() * Size.Z / 2);
        var (xy, zy, xz) = (MathF.Abs(Maths.Cross(x, y)), MathF.Abs(Maths.Cross(z, y)), MathF.Abs(Maths.Cross(x, z)));
        // With size (2, 1, 4) turned a quarter about y, x flattens to nothing, so z and y span the
        // outline.
        var (along, across) = xy >= zy && xy >= xz ? (x, y) : zy >= xz ? (z, y) : (x, z);
        var centre = Vector3.Transform(Center, toWorld).XY();
        // Corners may run clockwise here; Set reverses them if so.
        target.Set([centre - along - across, centre + along - across, centre + along + across, centre - along + across]);
    }
}
