namespace Kelvarrin.Platform;

/// <summary>A convex outline in its object's own x/y, in either winding.</summary>
public sealed class OutlineCollider(IReadOnlyList<Vector2> outline) : Collider
{
    private protected override void Place(Shape target, in Matrix4x4 toWorld)
    {
        Span<Vector2> placed = stackalloc Vector2[outline.Count];
        for (var i = 0; i < placed.Length; i++)
        {
            placed[i] = Vector3.Transform(new Vector3(outline[i], 0f) + Center, toWorld).XY();
        }

        target.Set(placed);
    }
}
