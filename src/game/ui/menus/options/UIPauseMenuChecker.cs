namespace com.quillmoor;

/// <summary>The pause window's toggle for the AI assist.</summary>
public sealed class UIPauseMenuChecker : Component
{
    public Toggle allowAIAssistCheckBox = null!;

    private bool _isIntialized;

    public void OnCheckBoxValUpdate()
    {
        if (_isIntialized && GameDataManager.GData_Manager.isAIAutoDetecting != allowAIAssistCheckBox.Value)
        {
            GameDataManager.GData_Manager.isAIAutoDetecting = allowAIAssistCheckBox.Value;

            // A mission that is abandoned marks nothing else for saving.
            GameSaveProfileManager.GSProfile_Manager.Save_ProfileGameData = true;
        }
    }

    protected override void OnEnabled()
    {
        if (CurrentLevel_Handler.instance.Exists())
        {
            allowAIAssistCheckBox.Value = GameDataManager.GData_Manager.isAIAutoDetecting;
            _isIntialized = true;
        }
    }

    protected override void OnDisabled() => _isIntialized = false;
}
