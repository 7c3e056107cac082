/*
 * Starts the engine with bare scenes so that platform tests can add components and play frames by
 * hand. The engine is static, so a sandbox must be disposed before the next one starts.
 */
namespace Kelvarrin.Tests;

/// <summary>A running engine with no game in it. Disposing it fails the test if an error escaped.</summary>
public sealed class Sandbox : IDisposable
{
    public Sandbox(params Action<Scene>[] scenes)
        : this(_ => null, scenes)
    {
    }

    public Sandbox(Func<string, byte[]?> assets, params Action<Scene>[] scenes)
    {
        // With no scenes given, one empty scene is used, so that `Add` has an active stage.
        SceneDefinition[] buildList = [.. scenes.DefaultIfEmpty(_ => { }).Select((build, i) => new SceneDefinition($"Scene{i}", build))];
        Engine.Start(new Host { DataFolder = "", Seed = 1, ReadAsset = assets }, new GameDefinition(buildList));
    }

    public T Add<T>(T component, Vector3 position = default, int layer = 0) where T : Component
    {
        var owner = new SceneObject(typeof(T).Name) { Position = position, Layer = layer };
        // Position, layer and component are set before the object joins the stage, so the
        // component's first notices already see them.
        owner.Add(component);
        Stage.Active.Add(owner);
        return component;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Engine.Frame(1 / 60.0);
        }
    }

    public void Dispose()
    {
        // Shutting down comes first, so that errors raised while the scene is torn down are
        // counted too.
        Engine.Shutdown();
        Assert.Empty(Faults.Escaped);
    }
}
