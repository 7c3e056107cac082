/*
 * Turns a list of counts into pie slices and counting labels. GeneratePieChart must come first, as
 * it sets the total, the final numbers and the shares; PlayPieChart then starts all the animations
 * with one duration.
 */
namespace com.quillmoor;

/// <summary>A pie chart whose segments fill while its numbers count up.</summary>
public sealed class UIPieWidget : Component
{
    /// <summary>Seconds that the filling and counting take.</summary>
    public float introSpeed = 2;

    public UITextStepper titleStepper = null!;
    public UIPieSegment[] UIPieData = [];
    public UITextStepper[] textSteppers = [];

    public int pieTotal { get; private set; }

    public List<int> pieData { get; private set; } = [];

    public void GeneratePieChart(List<int> _pieData)
    {
        pieData = _pieData;
        // Entries are matched by index, so there must be a stepper for every count, and a segment
        // too once the slices are cut.
        for (var i = 0; i < pieData.Count; i++)
        {
            pieTotal += pieData[i];
            textSteppers[i].FinalValue = pieData[i];
        }

        titleStepper.FinalValue = pieTotal;
        if (pieTotal > 0 && UIPieData.Length > 0)
        {
            CutSegments();
        }
    }

    public void PlayPieChart()
    {
        // An empty pie plays nothing, and its labels do not count.
        if (pieTotal <= 0)
        {
            return;
        }

        titleStepper.PlayStepper(introSpeed);
        Array.ForEach(UIPieData, segment => segment.PlaySegment(introSpeed));
        Array.ForEach(textSteppers, stepper => stepper.PlayStepper(introSpeed));
    }

    private void CutSegments()
    {
        for (var i = 0; i < pieData.Count; i++)
        {
            var share = (float)pieData[i] / pieTotal;
            UIPieData[i].FillPercentage = share;
            if (i + 1 < pieData.Count)
            {
                // Each slice starts where the one before it ends. Counts of 1 and 3 give shares of
                // 0.25 and 0.75, so the second slice is turned 90 degrees past the first.
                UIPieData[i + 1].Owner.LocalEulerAngles = new(0, 0, UIPieData[i].Owner.LocalEulerAngles.Z + (share * 360));
            }
        }
    }
}
