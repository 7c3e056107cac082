using System.Text;

namespace Kelvarrin.Tests;

/// <summary>A sandbox with one small atlas and a camera for which a unit is 100 pixels.</summary>
public sealed class Studio : IDisposable
{
    private static readonly Dictionary<string, string> Baked = new()
    {
        ["atlases/index.json"] = """["props"]""",
        ["atlases/props.png"] = "never decoded",
        ["atlases/props.json"] = """
            { "width": 100, "height": 100, "pixelsPerUnit": 10, "sprites": {
              "dot": { "x": 0, "y": 0, "w": 10, "h": 10 },
              "flag": { "x": 50, "y": 20, "w": 20, "h": 10, "pivot": [0, 0] },
              "puff.0": { "x": 0, "y": 50, "w": 10, "h": 10 },
              "puff.1": { "x": 10, "y": 50, "w": 10, "h": 10 } } }
            """,
    };

    public Studio() => Camera = World.Add(new Camera { Size = 5.4f }, new Vector3(0, 0, -10));

    public Sandbox World { get; } = new(name => Baked.TryGetValue(name, out var text) ? Encoding.UTF8.GetBytes(text) : null);

    public Camera Camera { get; }

    public DrawList List { get; } = new();

    /// <summary>The quads of the present frame in drawing order, each from its bottom left corner clockwise.</summary>
    public Vertex[][] Shoot()
    {
        List.Build();
        return [.. List.Vertices.ToArray().Chunk(4)];
    }

    public void Dispose() => World.Dispose();
}
