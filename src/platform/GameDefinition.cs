namespace Kelvarrin.Platform;

/// <summary>What the engine needs to know of a game.</summary>
/// <param name="Scenes">The build list; the game starts in scene 0.</param>
public sealed record GameDefinition(IReadOnlyList<SceneDefinition> Scenes)
{
    /// <summary>Runs before the first scene is built: the place to reset static state and define sounds.</summary>
    public Action Prepare { get; init; } = () => { };

    /// <summary>Gives the template under a resource path, or null.</summary>
    public Func<string, Template?> FindTemplate { get; init; } = _ => null;
}

/// <summary>A scene's name and the function that fills it with objects.</summary>
public sealed record SceneDefinition(string Name, Action<Scene> Build);
