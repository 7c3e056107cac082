using com.quillmoor;

namespace Kelvarrin.Tests;

/// <summary>Spares the fleet's stories the wait for gold.</summary>
internal static class Treasury
{
    public static void Grant(int gold) => CurrentLevelData_Handler.LvlData_Handler.boostResources(gold);
}
