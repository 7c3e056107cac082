namespace Kelvarrin.Scenes;

/// <summary>The kit's sprites, other than its icons. Their sources are in <c>content/art/kit</c>.</summary>
public static class KitArt
{
    // Glass, nine-sliced to any size.
    public const string Dialog = "ui.dialog";
    public const string Glass = "ui.glass";
    public const string Inset = "ui.inset";
    public const string Header = "ui.header";
    public const string Card = "ui.card";
    public const string CardLit = "ui.card.lit";
    public const string CardGold = "ui.card.gold";
    public const string CardDanger = "ui.card.danger";
    public const string Chip = "ui.chip";

    // Each of these also has ".hover", ".pressed" and ".disabled".
    public const string PrimaryButton = "ui.button.primary";
    public const string SecondaryButton = "ui.button.secondary";
    public const string DangerButton = "ui.button.danger";
    public const string GoldButton = "ui.button.gold";
    public const string SquareButton = "ui.button.square";
    public const string RoundButton = "ui.button.round";

    // Each of these also has ".on".
    public const string Tab = "ui.tab";
    public const string CheckBox = "ui.check";
    public const string Radio = "ui.radio";

    public const string BarTrack = "ui.bar.track";
    public const string SliderThumb = "ui.slider.thumb";

    /// <summary>An amber arrow that points down.</summary>
    public const string Pointer = "ui.pointer";

    /// <summary>Amber corner brackets, nine-sliced, to lay around what the player should press.</summary>
    public const string Highlight = "ui.highlight";

    // White and nine-sliced, to be tinted.
    public const string BarFill = "ui.bar.fill";
    public const string Pill = "ui.pill";
    public const string Strip = "ui.strip";
    public const string Tile = "ui.tile";
    public const string Frame = "ui.frame";

    /// <summary>Its light reaches 24 units beyond the box that it surrounds.</summary>
    public const string BoxGlow = "ui.glow.box";

    // White, to be tinted. Hexagons stand on a point, in a square picture.
    public const string Hexagon = "ui.hexagon";
    public const string HexagonFrame = "ui.hexagon.frame";
    public const string Disc = "ui.disc";
    public const string Ring = "ui.ring";
    public const string ThinRing = "ui.ring.thin";
    public const string ChartRing = "ui.ring.chart";
    public const string Dial = "ui.dial";
    public const string Arcs = "ui.arcs";
    public const string Glow = "ui.glow";
    public const string Divider = "ui.divider";

    /// <summary>Solid at the left, clear at the right.</summary>
    public const string FadeRight = "ui.fade.right";

    /// <summary>Solid at the top, clear at the bottom.</summary>
    public const string FadeDown = "ui.fade.down";

    public const string Vignette = "ui.vignette";
}
