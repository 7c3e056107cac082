namespace Kelvarrin.Scenes;

/// <summary>The game as the engine sees it.</summary>
public static class KelvarrinGame
{
    public static GameDefinition Definition { get; } =
        new([new SceneDefinition("Boot", scene => scene.Add("Camera").Add(new Camera { Background = Color.Hex(0x060A14) }))]);
}
