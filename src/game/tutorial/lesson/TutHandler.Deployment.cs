/*
 * Holds the lesson back until the player has ordered enough Falcon, Raptor and Spear ships. Each
 * Deployment keeps the count for one tier: button presses raise it directly, and AwaitDeployment
 * also compares it with the ships in play. That routine renews the message when the count changes,
 * and moves the lesson on once the order is filled. While it runs, _isShown keeps runTutSteps from
 * playing another step.
 */
namespace com.quillmoor;

public sealed partial class TutHandler
{
    private const float GoldReminderSeconds = 5;

    /// <summary>
    /// Presses count from the start of the lesson. A player who has pressed five times before step
    /// 19 makes IsShort false, and the script then plays the hint about queueing instead.
    /// </summary>
    private readonly Deployment falcons = new(5, Highlight.DeployFalcons, fleet => fleet.inRangeTier1ShipCount,
        "Deploy {0} more Falcon ships by clicking on build button.You can queue them by pressing build button multiple times.");

    private readonly Deployment raptors = new(3, Highlight.DeployRaptors, fleet => fleet.inRangeTier2ShipCount,
        "Deploy {0} more Raptor ships by clicking on build button.You can queue them by pressing build button multiple times.");

    private readonly Deployment spears = new(2, Highlight.DeploySpears, fleet => fleet.inRangeFleetShipCount,
        "Deploy {0} more Spear ships by clicking on build button.You can queue them by pressing build button multiple times");

    public void OnT1BuildBtnPress() => falcons.CountPress();

    public void OnT2BuildBtnPress() => raptors.CountPress();

    public void OnT3BuildBtnPress() => spears.CountPress();

    public IEnumerator<Wait> T1_DeploymentCheck() => AwaitDeployment(falcons);

    public IEnumerator<Wait> T2_DeploymentCheck() => AwaitDeployment(raptors);

    public IEnumerator<Wait> T3_DeploymentCheck() => AwaitDeployment(spears);

    /// <summary>The reminder to go on spending gold.</summary>
    public IEnumerator<Wait> T1_RE_DeploymentCheck()
    {
        _isShown = true;
        List<Tut_UIElements> markers = [TutsStep_UIItems[falcons.Marker], TutsStep_UIItems[raptors.Marker]];
        markers.ForEach(marker => marker.PlayAllTweens());
        Hud.showMessage("Commander, use gold resources to build and deploy assault ships at any time during battle!", false);
        yield return Wait.Seconds(GoldReminderSeconds);
        markers.ForEach(marker => marker.DisableObject());
        Hud.NextTut();
    }

    private IEnumerator<Wait> AwaitDeployment(Deployment order)
    {
        // Needed for the end as well as the wait: next_TutStep returns at once when this is false,
        // and the step would not advance.
        _isShown = true;
        var marker = TutsStep_UIItems[order.Marker];
        marker.PlayAllTweens();
        yield return Wait.EndOfFrame;

        // News is taken before the wait, so a press during that frame is picked up by the next
        // pass. For the Falcons the first pass asks for 5 more; if 2 are then found in play, a
        // later pass asks for 3.
        while (order.IsShort)
        {
            var news = order.TakeNews();
            yield return Wait.EndOfFrame;
            if (news is null)
            {
                order.CountShipsInPlay();
            }
            else
            {
                Hud.showMessage(news, _showMsgBtn: false);
            }
        }

        marker.DisableObject();
        if (Hud._tutBoxStatus)
        {
            Hud.NextTut();
        }
        else
        {
            // The player was quicker than the first message, so no box is going to leave and move the lesson on.
            next_TutStep(true);
        }
    }

    /// <summary>An order to build ships of one tier. It counts button presses or ships in play, whichever is more.</summary>
    private sealed class Deployment(int required, int marker, Func<CurrentLevelEnemyShipsTarPool, int> inPlay, string text)
    {
        private int count;
        private bool changed = true;

        public int Marker => marker;

        public bool IsShort => count < required;

        public void CountPress() => (count, changed) = (count + 1, true);

        /// <summary>
        /// Takes the larger number and not the sum, since a ship that was ordered by a press would
        /// otherwise count twice. With 3 presses, 2 ships in play change nothing and 4 raise the
        /// count to 4. Lost ships do not lower it.
        /// </summary>
        public void CountShipsInPlay()
        {
            if (CurrentLevelEnemyShipsTarPool.LvlEnemTargetPool.OrNull() is { } fleet && inPlay(fleet) > count)
            {
                (count, changed) = (inPlay(fleet), true);
            }
        }

        /// <summary>The order's text if the count has changed since it was last taken, or else null.</summary>
        public string? TakeNews()
        {
            if (!changed)
            {
                return null;
            }

            changed = false;
            return string.Format(System.Globalization.CultureInfo.InvariantCulture, text, Math.Max(1, required - count));
        }
    }
}
