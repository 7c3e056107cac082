/*
 * Sorts a device by the first arm whose minimums it meets in full, so stricter arms must stay
 * above looser ones that would also match.
 */
namespace com.quillmoor;

/// <summary>What a machine is good for, and the graphics that it starts with until the player chooses.</summary>
public readonly record struct DeviceClass(DeviceHardWareType Type, int GraphicsLevel, bool CapsFrameRate)
{
    /// <summary>
    /// With 8 cores, shader level 50, 2600 MHz, 4000 MB and 256 MB for graphics, the first arm
    /// fails on graphics memory and the second gives HighEnd, level 3, uncapped.
    /// </summary>
    public static DeviceClass Of(Device device) => device switch
    {
        { Cores: >= 6, ShaderLevel: >= 45, Megahertz: >= 2500, MemoryMegabytes: >= 4000, GraphicsMegabytes: >= 512 } =>
            new(DeviceHardWareType.UltraTopEnd, 4, false),
        { Cores: >= 6, ShaderLevel: >= 35, Megahertz: >= 2000, MemoryMegabytes: >= 4000 } =>
            new(DeviceHardWareType.HighEnd, 3, false),
        { Cores: >= 6, ShaderLevel: >= 35, Megahertz: >= 2000 } => new(DeviceHardWareType.MedEnd, 2, false),
        { Cores: >= 4, ShaderLevel: >= 35, MemoryMegabytes: >= 3000 } => new(DeviceHardWareType.MedEnd, 2, false),
        { Cores: >= 4, ShaderLevel: >= 35, MemoryMegabytes: >= 2500 } => new(DeviceHardWareType.LowEnd, 2, true),
        _ => new(DeviceHardWareType.LowEnd, 1, true),
    };
}
