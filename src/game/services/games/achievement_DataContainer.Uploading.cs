namespace com.quillmoor;

// Whatever does not reach the service is marked Updated_Local, and the next sign-in pushes it.
public sealed partial class achievement_DataContainer
{
    private const string UploadFailure = "Exception in Achevements: ";

    public void OnUpdateGameCenterData(Message message)
    {
        if (_hasGCData2Upload)
        {
            _hasGCData2Upload = false;
            _submitAchievementData();
        }

        message.Handled = true;
    }

    /// <summary>Leaves an upload that is still waiting to the next sign-in.</summary>
    public void PostponeUpload()
    {
        if (_hasGCData2Upload && !showLevelEndNotification && Saved is { } saved)
        {
            _hasGCData2Upload = false;
            SetStatus(saved, GCTask_Status.Updated_Local);
        }
    }

    private void _submitAchievementData()
    {
        if (showLevelEndNotification || Saved is not { } saved)
        {
            return;
        }

        if (IsServiceAvailable)
        {
            Upload(saved, unlock: _isOneStepAchvType, UploadFailure);
        }
        else
        {
            SetStatus(saved, GCTask_Status.Updated_Local);
        }
    }

    private void Upload(GCAchievementData saved, bool unlock, string failureText)
    {
        // The steps count as submitted while they are under way, so that a second upload cannot send them again.
        var steps = unlock ? 1 - saved.submittedStepValue : Math.Max(0, saved.curStepValue - saved.submittedStepValue);
        saved.submittedStepValue += steps;
        MarkForSaving();
        try
        {
            if (unlock)
            {
                Service.Unlock(ID, result => Settle(result.Succeeded));
            }
            else
            {
                Service.Increment(ID, steps, result => Settle(result.Succeeded));
            }
        }
        catch (Exception e)
        {
            Settle(succeeded: false);
            Debug_Logger.Caught(e, failureText + e.Message);
        }

        void Settle(bool succeeded)
        {
            if (succeeded)
            {
                saved.isAchvNotificationShown = unlock || saved.curTaskStatus == GCTask_Status.Completed;
                MarkForSaving();
            }
            else
            {
                saved.submittedStepValue -= steps;
                SetStatus(saved, GCTask_Status.Updated_Local);
            }
        }
    }
}
