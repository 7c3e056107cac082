namespace com.quillmoor;

/// <summary>Makes its object survive every later scene change.</summary>
public sealed class Keep_Object : Component
{
    protected override void OnStarted() => Stage.Keep(Owner);
}
