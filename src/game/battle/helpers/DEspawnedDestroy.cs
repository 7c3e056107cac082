namespace com.quillmoor;

/// <summary>Takes its object with it when it is destroyed.</summary>
public sealed class DEspawnedDestroy : Component
{
    protected override void OnDestroyed() => Owner.Destroy();
}
