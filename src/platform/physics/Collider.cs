namespace Kelvarrin.Platform;

/// <summary>
/// A trigger shape on its object's layer: an outline in x/y that reaches through all depths. Queries and contacts see it only
/// while it is enabled and its object is active.
/// </summary>
public abstract class Collider : Component
{
    private readonly Shape shape = new();
    private bool shapeIsStale = true;

    /// <summary>In the object's own space.</summary>
    public Vector3 Center
    {
        get;
        set
        {
            field = value;
            OnMoved();
        }
    }

    public int Layer => Owner.Layer;

    /// <summary>The box around the turned shape, current at once after any change.</summary>
    public Bounds Bounds => new(
        new Vector3((Shape.Min + Shape.Max) / 2, Owner.ToWorld(Center).Z),
        new Vector3(Shape.Max - Shape.Min, Depth));

    /// <summary>The body that this collider rides on, if any. Colliders of one body never touch each other.</summary>
    public Body? Body { get; private set; }

    internal Shape Shape
    {
        get
        {
            if (shapeIsStale)
            {
                shapeIsStale = false;
                Place(shape, Owner.LocalToWorld);
            }

            return shape;
        }
    }

    /// <summary>Changes whenever the collider's overlaps are to count as new.</summary>
    internal int ContactId { get; private set; }

    internal LayerIndex? FiledIn { get; set; }

    internal int Slot { get; set; }

    internal bool NeedsFiling { get; set; }

    private protected virtual float Depth => 0f;

    /// <summary>Whatever overlaps the collider now enters it again at the next physics step.</summary>
    public void ForgetContacts() => ContactId = Contacts.NewId();

    /// <summary>Depth is ignored.</summary>
    public bool Contains(Vector3 point) => Shape.DistanceTo(point.XY()) <= 0f;

    public Vector3 ClosestPoint(Vector3 point) => new(Shape.ClosestPoint(point.XY()), point.Z);

    /// <summary>A ray against this collider alone. It misses if it starts inside, or if the collider is off.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float length, out CastHit hit)
    {
        hit = default;
        return IsAwake && Cast.From(origin, direction, length, radius: 0f) is { } ray && ray.Hits(this, out hit);
    }

    protected sealed override void OnEnabled()
    {
        Body = Owner.GetInParents<Body>();
        ForgetContacts();
        Physics.Refile(this);
    }

    protected sealed override void OnDisabled() => Physics.Refile(this);

    internal sealed override void OnMoved()
    {
        shapeIsStale = true;
        if (IsAwake)
        {
            Physics.Refile(this);
        }
    }

    private protected abstract void Place(Shape target, in Matrix4x4 toWorld);
}
