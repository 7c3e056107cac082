namespace com.quillmoor;

/// <summary>Publishes its object and the grid on it.</summary>
public sealed class gridRoot : Component
{
    public static SceneObject? go { get; private set; }

    public static Grid? gridRootObj { get; private set; }

    protected override void OnCreated() => (go, gridRootObj) = (Owner, Owner.Get<Grid>());
}
