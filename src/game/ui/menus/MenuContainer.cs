namespace com.quillmoor;

/// <summary>A group of a menu's controls, with its places on and off the screen.</summary>
public readonly record struct MenuContainer(SceneObject Group, Vector3 Open, Vector3 Closed)
{
    /// <summary>False for a container that stays away when the menu opens, because another has its place.</summary>
    public bool Shown { get; init; } = true;

    /// <summary>Its own time for sliding in, if not the menu's.</summary>
    public float? OpeningSeconds { get; init; }
}
