namespace com.quillmoor;

/// <summary>Lights the cover that hides a mission while it is torn down.</summary>
public sealed class UIBufferMenu : Component
{
    public Bloom? postProcessing;

    protected override void OnCreated() => Decoration.SwitchOnIfAffordable(postProcessing);
}
