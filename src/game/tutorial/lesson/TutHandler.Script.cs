/*
 * Holds the words and order of the lesson, steps 0 to 35, in five parts that Script joins on first
 * use. showTut_Steps searches the joined array from the top for lines that are due and plays their
 * beats. When none is due, the search is simply repeated, so a condition also serves as a wait for
 * the battle. A step moves on through its message, its deployment routine or SkipStep; one that
 * did none of these would play again. The number rises by one each time, so a gap in the numbering
 * would stop the lesson.
 */
using static com.quillmoor.Highlight;

namespace com.quillmoor;

public sealed partial class TutHandler
{
    /// <summary>The lesson. Where a step is written twice, the first version whose condition holds is played.</summary>
    private Lines[] Script => field ??= [.. TheBridge(), .. FirstContact(), .. AssaultShips(), .. FleetShips(), .. LastWave()];

    /// <summary>
    /// Hud is read while this array is built, so the HUD must exist before Script is first used.
    /// Most steps begin by clearing the pointers of the step before, so moving a step means moving
    /// its Leave or Hide too. If a ship is already selected, step 8 passes without a message. If
    /// none is selected at step 9, the reminder plays and leaves the number at 9, so the selection
    /// is tested again each round until there is one.
    /// </summary>
    private Lines[] TheBridge() =>
    [
        Step(0).Explain("Welcome commander, glad to have a leader like you in our fight for liberation of Rirura Vezudu.", delay: 5),
        Step(1).Explain("Before you head out for the galaxy, let me explain you various command panels."),
        Step(2).PointAt(SwipeHint)
            .Explain("Commander, the Point of View (POV) will scroll after each enemy wave automatically "
                + "or you can change the POV by swiping on the screen."),
        Step(3).Hide(SwipeHint).Do(Hud.OpenTopPanel).PointAt(XpLevel)
            .Explain("Commander this panel displays your current XP level, which is based on experience earned during battles."),
        Step(4).Leave(XpLevel).PointAt(XpProgress)
            .Explain("Commander in this panel your experience progression, towards next level of leadership is displayed."),
        Step(5).Leave(XpProgress).PointAt(BattleProgress)
            .Explain("Commander in this panel you can view our forces advancement against enemies during current battle."),
        Step(6).Leave(BattleProgress).PointAt(Gold).Do(Hud.OpenBottomPanel)
            .Explain("During battle we earn gold bars by destroying enemy ships, "
                + "which are used to build Emperial ships to counter incoming enemies."),
        Step(7).Leave(Gold).PointAt(Modules1, Modules2, Modules3)
            .Explain("Resources are dropped by destroyed enemy ships which are used to research Emperial ships upgrade modules."),

        Step(8).When(() => ShipIsSelected).Leave(Modules1, Modules2, Modules3).Do(SkipStep),
        Step(8).Leave(Modules1, Modules2, Modules3).PointAt(CapitalShipButton)
            .Say(5, "Commander select the capital ship either by tapping on it or by pressing selection button."),

        Step(9).When(() => ShipIsSelected).Leave(CapitalShipButton).PointAt(ShipPanel)
            .Say(5, "In this panel the selected ship's current health and shield values are displayed."),
        Step(9).Pause(3)
            .Remind(3, "Commander tap on the capital ship to take it's command."),
    ];

    /// <summary>
    /// The message to zone 1 is the last beat of step 10, so it goes out after the text has had its
    /// time. At a time scale of 1.333 that is 3 × 1.333 + 0.65, about 4.65 scaled seconds. Step 12
    /// waits for a new target or a first kill, whichever comes first. Step 14 also accepts wave 2,
    /// so the lesson goes on even if the moment without enemies has passed.
    /// </summary>
    private Lines[] FirstContact() =>
    [
        Step(10).Leave(ShipPanel).Do(Hud.OpenPausePanel)
            .Say(3, "Get ready commander enemy ships are approaching towards our position!")
            .Send("Check2_ActivateTS", zone: "1"),
        Step(11).When(() => Enemies >= 1)
            .Say(3, "Tap on any enemy ship to target capital ship's weapons on it."),

        Step(12).When(() => GamePShipsManager.GamePS_Manager.mainShip_ReTarget)
            .Say(3, "Commander destroying strong enemy ships first can reduce damage to our forces."),
        Step(12).When(() => Kills >= 1)
            .Say(3, "Destroying strong enemy ships first can reduce damage to our forces."),

        Step(13).When(() => Kills >= 1)
            .Say(3, "Commander quickly collect the research modules by tapping on the dropped boxes."),
        Step(14).When(() => Enemies == 0 || cur_Wave >= 2)
            .Say(4.5f, "Well Done commander, you have destroyed all the enemy ships."),
    ];

    /// <summary>
    /// Steps 19 and 21 hold the lesson until their order is filled and then go straight to the next
    /// number, so the hint about queueing is for players who had ordered enough beforehand. Zone 2
    /// is therefore switched on only after both orders. Step 24 asks for wave 2 by number, because
    /// the empty field left by wave 1 would otherwise pass as a victory.
    /// </summary>
    private Lines[] AssaultShips() =>
    [
        Step(15).Show(FalconButton, RaptorButton)
            .Say(5, "Commander assault ships are build and launched from capital ship to engage incoming enemy ships."),
        Step(16).PointAt(FalconButton, RaptorButton)
            .Say(5, "Each ship's build cost is displayed in their panel."),
        Step(17).Leave(FalconButton, RaptorButton).PointAt(FalconLimit, RaptorLimit)
            .Say(6, "Each ships's production limit is displayed in their panel indicating maximum number supported by capital ship."),
        Step(18).When(() => IsBeaten(wave: 1)).Leave(FalconLimit, RaptorLimit)
            .Say(6, "Now let's build assault ships to defeat enemies approaching towards us."),

        Step(19).When(() => falcons.IsShort).Play(T1_DeploymentCheck),
        Step(19).Say(6, "Commander, you can also queue Falcon ships by pressing build button multiple times."),
        Step(20).Say(6, "These Falcon ships are deployed quickly from capital ship and form first line of attack."),

        Step(21).When(() => raptors.IsShort).Play(T2_DeploymentCheck),
        Step(21).Say(6, "Commander, you can also queue Raptor ships by pressing build button multiple times."),
        Step(22).Say(6, "Raptor ships are also launched from capital ship and form second line of attack against enemies."),

        Step(23).Send("SwitchONTS", zone: "2")
            .Say(5, "We have our forces deployed just in time,as more enemy ships are approaching towards our position!"),
        Step(24).When(() => IsBeaten(wave: 2))
            .Say(5, "Well Done commander, you have destroyed all the enemy ships.I am glad our forces are under such capable leader!"),
    ];

    /// <summary>
    /// Only one version of step 27 is played, so each has to clear the pointers of step 26 itself.
    /// Step 30 tests for wave 2 again, which still holds from step 24 until another wave begins,
    /// and then switches on zone 3.
    /// </summary>
    private Lines[] FleetShips() =>
    [
        Step(25).Show(SpearButton, Tier4Button)
            .Say(5, "Commander Fleet ships can be called upon to deliver heavy damage to enemy ships."),
        Step(26).PointAt(SpearButton, SpearLimit)
            .Say(7.5f, "Commander Fleet ships have also got build cost and production limits displayed on their panels."),

        Step(27).When(() => spears.IsShort).Leave(SpearButton, SpearLimit).Play(T3_DeploymentCheck),
        Step(27).Leave(SpearButton, SpearLimit)
            .Say(6, "Commander, you can also queue Spear ships by pressing build button multiple times."),
        Step(28).Say(6, "Spear is Emperial destroyer class ship, having significant amount of firepower ideal for offensive actions."),

        Step(29).Play(T1_RE_DeploymentCheck),
        Step(30).When(() => IsBeaten(wave: 2)).Send("SwitchONTS", zone: "3")
            .Say(6, "Use both assault and fleet ships to defeat incoming enemy ships."),
        Step(31).When(() => cur_Wave == 3 && EnemyRegistry.inRange_XLTierShipCount >= 1)
            .Say(5, "Commander Fleet ships can be also be controlled by tapping on them or by pressing selection button."),
        Step(32).When(() => IsBeaten(wave: 3))
            .Say(5, "Well Done commander, you have destroyed all the enemies. "
                + "Get Ready, more enemy ships are approaching towards our position."),
    ];

    /// <summary>
    /// Step 34 uses Hide because Leave would switch off just the pointer and keep the object. Step
    /// 35 needs all three tests: there are also no enemies between waves, and none may be counted
    /// yet while wave 4 is spawning. Its message raises the number to 36, which no step has, so
    /// nothing more is played.
    /// </summary>
    private Lines[] LastWave() =>
    [
        Step(33).PointAt(Canons).Do(Hud.OpenPowersPanel).PointAt(FireCanon)
            .Say(6, "Commander Space canons fire laser beam on selected enemy Ship co-ordinates."
                + "Tap on any enemy ship to target laser beam on it."),
        Step(34).When(() => IsBeaten(wave: 3)).Hide(FireCanon).Send("SwitchONTS", zone: "4")
            .Say(6, "Use all your resources to defeat last wave of enemy ships. "
                + "Space canons takes time to re-energize before they can be fired again!"),
        Step(35).When(() => Enemies == 0 && cur_Wave >= 4 && !CurrentLevel_Handler.instance.waveIsSpawning)
            .Say(3, "Commander you have done extremely well, now head out to liberate the Rirura vezudu."),
    ];
}
