namespace com.quillmoor;

/// <summary>The achievements dialog. Its rows are filled once, when the scene starts.</summary>
public sealed class UIAchievements : SlideWindow
{
    public List<UIProgressUpdate> achvDataList = [];

    protected override void OnStarted() => Run(RefreshRows());

    private IEnumerator<Wait> RefreshRows()
    {
        foreach (var row in achvDataList)
        {
            row.updateAchvProgress();
            yield return Wait.EndOfFrame;
        }
    }
}
