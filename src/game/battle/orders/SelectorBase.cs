namespace com.quillmoor;

/// <summary>Turns a selection marker.</summary>
public sealed class SelectorBase : Component
{
    public bool Rotate = true;

    /// <summary>Turns about the forward axis, not the up axis.</summary>
    public bool IsProjector;

    public float RotateDegreesPerSecond = 15f;

    protected override void OnUpdate()
    {
        if (Rotate)
        {
            var turn = Rotations.AngleAxis(RotateDegreesPerSecond * Time.Delta, IsProjector ? Vector3.UnitZ : Vector3.UnitY);
            Owner.LocalRotation = Quaternion.Normalize(Owner.LocalRotation * turn);
        }
    }
}
