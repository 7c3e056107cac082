/*
 * Holds an object's pose relative to its parent and works out the world pose only when it is read.
 * Setters store a local value and call InvalidatePose, which marks this object and its descendants
 * stale and tells their components. The next read goes through RefreshPose, which refreshes the
 * ancestors first and caches the result. World setters convert to local values through the parent,
 * so only local values are ever the source.
 */
namespace Kelvarrin.Platform;

public sealed partial class SceneObject
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;

    /// <summary>
    /// Starts stale, so the first read computes the cached fields and no component hears OnMoved
    /// before then.
    /// </summary>
    private bool poseIsStale = true;
    private Quaternion worldRotation;
    private Matrix4x4 world;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            InvalidatePose();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            InvalidatePose();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            InvalidatePose();
        }
    }

    public Vector3 Position
    {
        // A root answers straight from its local position and leaves the stale flag as it was.
        get => Parent is null ? localPosition : LocalToWorld.Translation;
        // With a parent at x = 10 scaled by 2, setting x = 14 stores a local x of 2.
        set => LocalPosition = Parent is null ? value : Parent.ToLocal(value);
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshPose();
            return worldRotation;
        }
        // World rotation is parent times local, so the parent's is undone from the left. The
        // conjugate is the inverse only for unit quaternions.
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>Degrees, each read in 0..360.</summary>
    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    public Vector3 LocalEulerAngles
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    /// <summary>Local +z in the world.</summary>
    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            RefreshPose();
            return ref world;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>A world point in this object's space; the origin if the object is scaled flat.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(LocalToWorld, out var inverse) ? Vector3.Transform(worldPoint, inverse) : default;

    public void LookAt(Vector3 worldPoint) => Rotation = Rotations.Look(worldPoint - Position);

    private void RefreshPose()
    {
        if (!poseIsStale)
        {
            return;
        }

        poseIsStale = false;
        world = Matrix4x4.CreateFromQuaternion(localRotation);
        // Scaling the rows applies scale before rotation, and the translation set afterwards stays
        // unscaled. Unrotated, with x scale 2 and position 5, local x = 1 lands on 7.
        world.X *= localScale.X;
        world.Y *= localScale.Y;
        world.Z *= localScale.Z;
        world.Translation = localPosition;
        worldRotation = localRotation;
        if (Parent is not null)
        {
            world *= Parent.LocalToWorld;
            // Reads the parent's field directly, which is current only because LocalToWorld has
            // just refreshed the parent.
            worldRotation = Parent.worldRotation * localRotation;
        }
    }

    private void InvalidatePose()
    {
        // Reading a pose reads all its ancestors', so beneath a stale object everything is stale already.
        if (poseIsStale)
        {
            return;
        }

        // Set before the notices go out, so a component that reads the pose in OnMoved gets the
        // new one.
        poseIsStale = true;
        TellMoved();
        foreach (var child in children)
        {
            child.InvalidatePose();
        }
    }

    private void TellMoved()
    {
        foreach (var component in components)
        {
            component.OnMoved();
        }
    }
}
