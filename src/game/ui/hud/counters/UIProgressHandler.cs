/*
 * Gathers changes to the enemy count and writes them to the label from the physics step, while the
 * wave slider is set directly. OnStarted must run before UpdateWaveSlider, because it reads the
 * number of waves that the slider's value is divided by.
 */
namespace com.quillmoor;

/// <summary>The battle HUD's enemy count and wave slider.</summary>
public sealed class UIProgressHandler : Component
{
    // Every arrival and every kill asks for a rewrite; a burst of them is shown once.
    private const float GatherSeconds = 0.5f;

    public Label? txt_EnemCount;
    public Slider? WaveCount_SlideBar;

    private float _levelMaxWaves;
    private int _ui_CurCount;
    private int _ui_MaxCount;
    private bool _isUpdateReq;
    private float _waitTime;

    public static UIProgressHandler UIP_Script { get; private set; } = null!;

    public string _labelTxt => FormattableString.Invariant($"{_ui_CurCount}/{_ui_MaxCount}");

    public void UpdateLabel(int cur, int max)
    {
        if (txt_EnemCount.Exists())
        {
            (_ui_CurCount, _ui_MaxCount, _isUpdateReq) = (cur, max, true);
        }
    }

    public IEnumerator<Wait> UpdateWaveSlider(int wave)
    {
        // The divisor is a float, so the fraction survives: wave 3 of 4 gives 0.75, not 0.
        WaveCount_SlideBar.OrNull()?.Value = wave / _levelMaxWaves;
        yield return Wait.Frame;
    }

    protected override void OnStarted()
    {
        UIP_Script = this;
        _levelMaxWaves = CurrentLevel_Handler.instance.max_WaveNum;
        txt_EnemCount.OrNull()?.Text = "0/0";
    }

    protected override void OnPhysicsStep()
    {
        // The wait runs from the first request; later ones change the numbers but do not restart
        // it, so a steady stream of kills cannot hold the label back.
        _waitTime = _isUpdateReq ? _waitTime + Time.PhysicsStep : 0;
        if (_waitTime >= GatherSeconds)
        {
            txt_EnemCount.OrNull()?.Text = _labelTxt;
            _isUpdateReq = false;
        }
    }
}
