namespace Kelvarrin.Desktop;

/// <summary>Finds a broken installation at the start, rather than in the battle that first needs the lost file.</summary>
public static class BakedFiles
{
    /// <summary>Written by the build: one line for each baked file.</summary>
    public const string Inventory = "inventory.txt";

    public static void Verify(string folder)
    {
        var inventory = Path.Combine(folder, Inventory);
        var expected = File.Exists(inventory) ? File.ReadLines(inventory).Select(name => Path.Combine(folder, name)) : [inventory];
        if (expected.FirstOrDefault(path => !File.Exists(path)) is { } missing)
        {
            throw new HostException($"the baked file {missing} is missing; build the game again");
        }
    }
}
