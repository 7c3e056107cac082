namespace Kelvarrin.Platform;

/// <summary>Moves its object by its velocity at every physics step, and by nothing else. The pose is the object's own.</summary>
public sealed class Body : Component
{
    private static readonly List<Body> awake = [];

    public Vector3 Velocity { get; set; }

    protected override void OnEnabled() => awake.Add(this);

    protected override void OnDisabled()
    {
        awake.Remove(this);
        Velocity = default;
    }

    internal static void MoveAll()
    {
        foreach (var body in awake)
        {
            if (body.Velocity != default)
            {
                body.Owner.Position += body.Velocity * Time.PhysicsStep;
            }
        }
    }
}
