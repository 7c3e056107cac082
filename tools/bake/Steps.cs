namespace Kelvarrin.Bake;

/// <summary>Everything that the bake makes. The slowest steps come first, so that no core idles at the end.</summary>
public static class Steps
{
    public static IReadOnlyList<Step> All { get; } =
    [
        new SoundStep(),
        new ScreenKit.KitStep(),
        new SpaceStep(),
        new EffectsStep(),
        new DataTablesStep(),
        new ConfigStep(),
        new Ships.ShipStep(),
        new Ships.PortraitStep(),
        new CopyStep(),
    ];
}
