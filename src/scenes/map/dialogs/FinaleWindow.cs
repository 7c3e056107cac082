/*
 * Makes the closing window of a campaign and queues it, with its victory sound, on the menu's
 * after_GameHandler. AddTo creates the frame, and the page is filled only when it starts, so the
 * campaign's mode and the player's figures are read at that moment. Page stacks the Vista, a row
 * of FallenWarlord cards and a last line, and picks its texts by the advanced flag.
 */
using static Kelvarrin.Scenes.Kit;

namespace Kelvarrin.Scenes;

/// <summary>The end of a campaign: the fleet over Kelvarrin, the twelve fallen warlords, and what it took.</summary>
public static class FinaleWindow
{
    private const float Width = 1520;
    private const float Height = 920;
    /// <summary>
    /// The width left between the frame's paddings, shared by the vista and the Continue button.
    /// </summary>
    private const float Inner = Width - 2 * DialogPadding;
    private const float VistaHeight = 480;

    /// <summary>The warlords are struck off one after another, in the order in which they fell.</summary>
    private const float StrikeSeconds = 0.2f;

    /// <summary>
    /// The number of planets is written out here, while the figure below it comes from
    /// Campaign.Length. A change to the campaign's length needs this text changed too.
    /// </summary>
    private const string Farewell =
        "The Wakkuk throne is dust, and from the Vurrak Gate to Kelvarrin the guns have fallen silent. Tonight the lights are "
        + "coming on again on thirty-two planets, and on every one of them they know your name. "
        + "Stand down, Commander. You have brought us home.";

    private const string AdvancedFarewell =
        "They came back stronger, they knew your every move, and still they broke. No warlord is left to raise a fleet, and none "
        + "will dare again. As long as a light burns in Rirura Vezudu, they will tell of the commander who freed it twice.";

    internal static void AddTo(MapParts map)
    {
        var window = new UIStaticWindow();
        // Hangs from its top edge, so a longer page grows down towards the button, which has a
        // fixed place.
        var page = Group("Page").WhenStarted(page => page.With(Page(Campaign.IsAdvanced).At(Pivots.Top, 0, 384)));
        var onward = Button("Continue", ButtonLook.Gold with { Width = 320 }, map.WayBack(window)).At(Pivots.Right, Inner / 2, -332);
        var dialog = DialogFrame("Rirura Vezudu is free", Width, Height, page, onward);
        map.AddWindow("Finale", window, dialog, map.Menu.after_GameHandler);
        // Added to the same handler as the window, so the sound belongs to the end of a campaign
        // and not to each visit.
        map.Menu.after_GameHandler.Add(() => Sound.Play("Victory"));
    }

    public static SceneObject Page(bool advanced) => Column(
        24,
        Pivots.Left,
        Vista(advanced),
        Row(12, Worlds.All.Select(FallenWarlord)),
        Row(
            Icon(advanced ? "trophy" : "unlock", 72).Tinted(Palette.Amber),
            Body(advanced
                ? "Both campaigns are won. Thank you for playing."
                : "The advanced campaign now awaits you in the main menu.").Tinted(Palette.Amber)));

    private static SceneObject Vista(bool advanced)
    {
        // The source of the kills, summed over all entries of EnemShipStats, and of the player's
        // level.
        var hub = GameDataManager.GData_Manager;
        var fleet = Group(
            "Fleet",
            Glow(1100, 760, Palette.Amber.WithAlpha(0.35f)),
            LargePicture($"planet{Campaign.Length}", 620, 620).At(30, 20),
            Parade.Ship(ShipID.PS_6_1, 320, -70, -140),
            Parade.Ship(ShipID.PS_3_1, 96, 190, -160),
            Parade.Ship(ShipID.PS_2_1, 64, -230, 20));
        var words = Column(
            20,
            Pivots.Left,
            Body(advanced ? AdvancedFarewell : Farewell, 720, Pivots.Left).Tinted(Palette.Bright),
            Divider(720),
            Row(
                0,
                Figure(Campaign.Length, "Planets freed"),
                Figure(hub.EnemShipStats.Sum(), "Ships destroyed"),
                Figure(hub.gameHeader_PlayerXPLevel, "Your level")));
        // Takes the full inner width, with a height that follows the screen's shape. The clip
        // below cuts off whatever passes the vista, and stops 4 short of each edge to leave the
        // inset's rim visible.
        var sky = LargePicture($"world{Worlds.All.Count}", Inner, Inner / Screen.Aspect).Tinted(Color.White.WithAlpha(0.7f));
        var view = Group("View", sky, fleet.At(-390, 0))
            .Having(new Panel { Clip = UiRect.Centered(new Vector2(Inner - 8, VistaHeight - 8)) });
        return Inset(Inner, VistaHeight, view, words.At(Pivots.Right, Inner / 2 - 32, 0));
    }

    private static SceneObject Figure(int value, string name) =>
        Column(-8, Line($"{value}", TextLook.Heading with { Size = 64, Color = Palette.Amber }, 240), Tag(name));

    /// <summary>
    /// The cross starts at scale 0 and grows after the window's fade plus 0.2 seconds for each
    /// world number: world 1 at 1.0 seconds, world 12 at 3.2. Twelve cards of 109 with eleven gaps
    /// of 12 take up 1440, so a wider card would widen the row by twelve times as much.
    /// </summary>
    private static SceneObject FallenWarlord(World world) => Card(
        109,
        152,
        Fitted($"boss.{world.Faction.ToLowerInvariant()}", 96, 96).Tinted(Palette.Muted).At(0, 20),
        Icon("cross", 40).Tinted(Palette.Red).At(30, -12).Scaled(0).WhenStarted(mark =>
            Tween.Scale(mark, StrikeSeconds, Vector3.One, Ease.EaseOut).After(MapScene.FadeSeconds + world.Number * StrikeSeconds)),
        Line(world.Faction, TextLook.Tag with { Tracking = 0 }, 100).At(0, -52));
}
