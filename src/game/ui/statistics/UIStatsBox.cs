/*
 * Builds one line per GenericStat from a template under the grid, and keeps the lines so that
 * RefreshStatsDisplay can start them counting; before GenerateStatDisplay there are none, and the
 * refresh does nothing.
 */
namespace com.quillmoor;

/// <summary>A table of named values.</summary>
public sealed class UIStatsBox : Component
{
    private const int LineLayer = 8;

    public Grid statsTable = null!;
    public Template statPrefab = null!;

    private UIStatDisplay[] generatedStats = [];

    public List<GenericStat> statsArray { get; private set; } = [];

    public void GenerateStatDisplay(List<GenericStat> _stats)
    {
        statsArray = _stats;
        // The spread runs AddLine for every entry at once, so all the lines exist before the grid
        // lays them out.
        generatedStats = [.. statsArray.Select(AddLine)];
        statsTable.Reposition();
    }

    public void RefreshStatsDisplay(float duration) => Array.ForEach(generatedStats, line => line.RefreshDisplay(duration));

    private UIStatDisplay AddLine(GenericStat stat)
    {
        var line = statPrefab.CreateUnder(statsTable.Owner);
        line.Layer = LineLayer;
        (line.LocalPosition, line.LocalRotation, line.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);

        var display = line.Require<UIStatDisplay>();
        display.InitStatDisplay(stat.StatName, stat.StatValue, stat.StatFormat);
        return display;
    }
}
