/*
 * Compares the number on show with the points left at each update and lowers it by a fixed rate
 * until they meet.
 */
namespace com.quillmoor;

/// <summary>Shows the command points left, counting down in half a second when some are spent. It never counts up.</summary>
public sealed class AbilityPoints_Counter : Component
{
    private const float CountsPerSecond = 2;

    private float _abPoints;
    /// <summary>
    /// The size of the drop, taken once when a countdown starts. Taken anew each frame, it would
    /// shrink with the gap and the count would slow down towards its end.
    /// </summary>
    private float _cntDwnDiff;
    private bool counterCalculated;

    private static int PointsLeft => GameDataManager.GData_Manager.game_AbilityPointsLeft;

    private Label _abText => field ??= Owner.Require<Label>();

    public void UpdateAB()
    {
        _abPoints = PointsLeft;
        _abText.Text = $"{PointsLeft}";
    }

    protected override void OnStarted() => UpdateAB();

    protected override void OnUpdate()
    {
        var left = PointsLeft;
        if (_abPoints <= left)
        {
            counterCalculated = false;
            return;
        }

        if (!counterCalculated)
        {
            (_cntDwnDiff, counterCalculated) = (_abPoints - left, true);
        }

        var shown = Maths.RoundToInt(_abPoints);
        // From 10 to 6 the drop is 4, so the number falls by 8 a second and arrives in half a
        // second; Max keeps it from overshooting.
        _abPoints = Math.Max(left, _abPoints - _cntDwnDiff * Time.Delta * CountsPerSecond);
        if (Maths.RoundToInt(_abPoints) is var next && next != shown)
        {
            _abText.Text = $"{next}";
        }
    }
}
