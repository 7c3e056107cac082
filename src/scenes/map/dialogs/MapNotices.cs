/*
 * Adds two fixed dialogs to the map, each with a UIStaticWindow of its own. The same window goes
 * to WayBack for the button and to AddWindow, which also takes the menu handler that the dialog
 * belongs to: before_GameHandler for the welcome, noGC_UIHandler for the service message.
 */
using static Kelvarrin.Scenes.Kit;

namespace Kelvarrin.Scenes;

/// <summary>The map's two plain messages: the welcome on the first visit, and the word that a service is out of reach.</summary>
internal static class MapNotices
{
    private const string Welcome =
        "Twelve warlords have carved up Rirura Vezudu, Commander, and the last of them sits on Kelvarrin itself. "
        + "We have one fleet left, and it is yours. Take our worlds back, one planet at a time.";

    private const string AdvancedWelcome =
        "The warlords are back, Commander, and they have learned from you. Their fleets are larger, and your captains will "
        + "wait for your orders. You freed Rirura Vezudu once. Show them that it was not luck.";

    private const string Unavailable =
        "This service cannot be reached right now. Check that you are online and signed in, then try again.";

    public static void AddTo(MapParts map)
    {
        AddFirstVisit(map);
        AddUnavailable(map);
    }

    private static void AddFirstVisit(MapParts map)
    {
        var window = new UIStaticWindow();
        // The label is built with the normal text and set again at the start, when the campaign's
        // mode is read. Both texts share one box of 760 by 200, so a longer one has to fit it.
        var speech = Text(Welcome, TextLook.Body with { Size = 28 }, 760, 200, Pivots.Left).Keep(out Label words)
            .WhenStarted(_ => words.Text = Campaign.IsAdvanced ? AdvancedWelcome : Welcome);
        // The advice on fuel gives the price of a mission in words, as the "-1" on the briefing's
        // Start button does. If the price changes, both need editing.
        var dialog = Dialog(
            "Your orders",
            1152,
            Row(40, Inset(272, 272, Fitted("tutor", 256, 256)), speech),
            Row(
                Advice("planet", "Choose a planet", "Each victory opens the way to the next."),
                Advice("fuel", "Mind your fuel", "A mission takes one cell. Free rewards bring more."),
                Advice("upgrades", "Grow stronger", "Spend what you win on upgrades for the fleet.")),
            Space(0, 0),
            PrimaryButton("To the map", map.WayBack(window)).Named("Continue"));
        map.AddWindow("FirstVisit", window, dialog, map.Menu.before_GameHandler);
    }

    /// <summary>
    /// The text is 40 narrower than the card, which leaves 20 on either side.
    /// </summary>
    private static SceneObject Advice(string icon, string title, string text) =>
        Card(346, 192, Column(6, Icon(icon, 52), Title(title), Text(text, TextLook.Body with { Size = 22 }, 306)));

    private static void AddUnavailable(MapParts map)
    {
        // Must be the window that the OK button closes, so it is made before the dialog.
        var window = new UIStaticWindow();
        var dialog = Dialog(
            "Service unavailable",
            840,
            Row(32, Icon("warning", 96).Tinted(Palette.Amber), Body(Unavailable, 608, Pivots.Left)),
            Space(0, 0),
            PrimaryButton("OK", map.WayBack(window)));
        map.AddWindow("Unavailable", window, dialog, map.Menu.noGC_UIHandler);
    }
}
