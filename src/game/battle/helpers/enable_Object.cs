namespace com.quillmoor;

/// <summary>Switches another object on when it starts.</summary>
public sealed class enable_Object : Component
{
    public SceneObject? tobeEnabled;

    protected override void OnStarted() => tobeEnabled.OrNull()?.SetActive(true);
}
