namespace com.quillmoor;

/// <summary>One achievement's progress, and how much of it has been reported.</summary>
public sealed class GCAchievementData
{
    public int curStepValue;
    public int submittedStepValue;
    public float curAchievementPerDone;
    public bool isAchvNotificationShown;
    public GCTask_Status curTaskStatus;

    public override int GetHashCode() => curStepValue ^ submittedStepValue ^ (int)curTaskStatus;
}
