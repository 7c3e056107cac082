namespace Kelvarrin.Platform;

/// <summary>Everything that the engine takes from the world outside. The window and the playtest tool each fill one in.</summary>
public sealed record Host
{
    /// <summary>Where saves, settings and the services' files live.</summary>
    public required string DataFolder { get; init; }

    /// <summary>How the files of the data folder are reached; the disk itself unless replaced.</summary>
    public IFiles Files { get => field ?? new DiskFiles(DataFolder); init; }

    /// <summary>Gives a baked file by its relative name, or null if there is none.</summary>
    public Func<string, byte[]?> ReadAsset { get; init; } = Assets.FromFolder(Assets.DefaultFolder);

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public int Seed { get; init; } = Random.Shared.Next();

    public Device Device { get; init; } = new();

    public OutsideServices Services { get; init; } = new();

    /// <summary>Opens a web address in the person's browser; false if it could not.</summary>
    public Func<Uri, bool> OpenLink { get; init; } = _ => false;
}

/// <summary>The machine's figures. A desktop does not tell the last three, so they default to those of a capable one.</summary>
public sealed record Device
{
    public int Cores { get; init; } = 8;

    public int MemoryMegabytes { get; init; } = 8192;

    public int Megahertz { get; init; } = 2500;

    public int GraphicsMegabytes { get; init; } = 1024;

    public int ShaderLevel { get; init; } = 50;
}
