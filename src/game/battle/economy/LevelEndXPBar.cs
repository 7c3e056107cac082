/*
 * Shows the XP as the battle left it, waits, has CurrentLevelData_Handler credit the objectives'
 * XP, then shows the new fraction and level. The credit is made in lvlEndXPCheck, which ignores
 * repeated calls, so this bar and an early exit cannot both pay it.
 */
namespace com.quillmoor;

/// <summary>The end screens' XP bar. It credits and saves, so it must stay inactive until its screen opens.</summary>
public sealed class LevelEndXPBar : Component
{
    private const float SecondsBeforeCredit = 1f;
    private const float SecondsBeforeLevel = 0.5f;

    public Label? trophy_Label;

    private Slider? slider;

    private static CurrentLevelData_Handler Progress => CurrentLevelData_Handler.LvlData_Handler;

    protected override void OnStarted()
    {
        slider = Owner.Get<Slider>();
        Run(_xpUpdate());
    }

    private IEnumerator<Wait> _xpUpdate()
    {
        ShowFraction();
        _Update_LevelTrophy();
        yield return Wait.Seconds(SecondsBeforeCredit);
        yield return Run(_updateBar());
        // Written half a second after the bar has moved; the number differs only if the credit
        // promoted the player.
        _Update_LevelTrophy();
    }

    private IEnumerator<Wait> _updateBar()
    {
        Progress.lvlEndXPCheck();
        ShowFraction();
        yield return Wait.Seconds(SecondsBeforeLevel);
    }

    private void ShowFraction() => slider?.Value = Progress.xp_BarProgressToNextLevel;

    private void _Update_LevelTrophy()
    {
        trophy_Label?.Text = $"{Progress.lvlCurXpLevel}";
        trophy_Label?.Owner.SetActive(true);
    }
}
