namespace com.quillmoor;

/// <summary>An offer of the free-rewards dialog that rests for a while after each claim.</summary>
public abstract class TimedOffer : TimedRewardBase
{
    protected const string WaitTimerMsg = "AVAILABLE IN - {0:D2}:{1:D2}:{2:D2}";

    protected DateTime _nxtRewardTime;

    protected bool IsClaimable { get; set; }

    /// <summary>The dialog is showing the offer.</summary>
    protected bool _isVideoReawardsUIActive { get; private set; }

    public TimeSpan GetTimeSpanDifference() => _nxtRewardTime - ClockTime;

    public void RefreshUI()
    {
        if (IsReady)
        {
            DrawPanel();
        }

        _isVideoReawardsUIActive = true;
    }

    public void OnMainUIClose() => _isVideoReawardsUIActive = false;

    protected override void OnUpdate()
    {
        if (!IsReady || IsClaimable)
        {
            return;
        }

        IsClaimable = GetTimeSpanDifference() <= LastSecond;
        if (_isVideoReawardsUIActive)
        {
            DrawPanel();
        }

        OnTick();
    }

    protected abstract void DrawPanel();

    /// <summary>Every frame of the rest, and the one in which it ends.</summary>
    protected virtual void OnTick()
    {
    }

    /// <summary>Starts the rest, and returns its end as the text to save.</summary>
    protected string Rest(TimeSpan length)
    {
        IsClaimable = false;
        _nxtRewardTime = ClockTime + length;
        return ClockText.Write(_nxtRewardTime);
    }
}
