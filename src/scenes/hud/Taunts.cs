/*
 * Builds the boss's message box, with a hidden transmission for every world and not just the
 * current one. Build makes the handler first, because the transmissions and the dismiss button are
 * bound to its methods, and then gives it the list and the box to work with. The words are typed
 * out, and the end of the typing calls the handler's enablePanelControl.
 */
using static Kelvarrin.Scenes.Kit;

namespace Kelvarrin.Scenes;

/// <summary>What a world's boss says as its last mission opens.</summary>
public sealed record TauntRecord(string Boss, string Words);

/// <summary>The transmission from the enemy's flagship. It leaves by itself a moment after its last word.</summary>
public static class Taunts
{
    private const float Width = 1080;
    private const float Height = 200;
    /// <summary>
    /// This is -300, so with a width of 800 the text ends 40 units short of the right edge.
    /// </summary>
    private const float TextLeft = -Width / 2 + 240;
    private const float TextWidth = Width - 280;

    private static Dictionary<string, TauntRecord> ByFaction =>
        field ??= ContentJson.Load<Dictionary<string, TauntRecord>>("content/texts/taunts.json");

    /// <summary>
    /// Throws if the faction has no entry. Build asks for every world, so each of them needs a
    /// text, whichever mission is played.
    /// </summary>
    public static TauntRecord Of(World world) => ByFaction[world.Faction];

    public static SceneObject Build(Panel hudPanel, GameButton pauseButton)
    {
        var handler = new UI_EnemyTauntHandler { GameUIPanel = hudPanel, gamePauseBtn = pauseButton };
        handler.gameBossTauntList = [.. Worlds.All.Select(world => Transmission(world, handler))];
        var box = Picture(KitArt.CardDanger, Width, Height).Blocking()
            .With(handler.gameBossTauntList)
            .With(IconButton("Dismiss", "cross", 44, handler.CloseUI).At(Width / 2 - 40, Height / 2 - 38));
        handler.dialogBox = Group("Box", box.At(0, 300)).Hidden();
        return Group("Taunt", handler.dialogBox).Faded(0).Having(handler);
    }

    private static SceneObject Transmission(World world, UI_EnemyTauntHandler handler)
    {
        // The words are looked up by the faction's name as it is written, the sprites by its
        // lower-case form.
        var (taunt, faction) = (Of(world), world.Faction.ToLowerInvariant());
        var typing = new TypewriterEffect
        {
            charsPerSecond = 30,
            delayOnPeriod = 0.45f,
            keepFullDimensions = true,
            onFinished = [handler.enablePanelControl],
        };
        return Group(
            world.Faction,
            Glow(320, 260, Palette.Red.WithAlpha(0.25f)).At(-Width / 2 + 124, 0),
            Fitted($"boss.{faction}", 208, 208).At(-Width / 2 + 124, 10),
            Row(12, Icon($"sigil.{faction}", 32).Tinted(Palette.Red), Title(taunt.Boss).Tinted(Palette.Amber))
                .At(Pivots.Left, TextLeft, 60),
            Text(taunt.Words, TextLook.Body with { Size = 29, Color = Palette.Bright }, TextWidth, 120, Pivots.TopLeft)
                .At(Pivots.TopLeft, TextLeft, 32).Having(typing)).Hidden();
    }
}
