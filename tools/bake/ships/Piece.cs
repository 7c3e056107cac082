namespace Kelvarrin.Bake.Ships;

/// <summary>One line of a drawing: a shape, a placed part or a mount point. Later pieces lie on top of earlier ones.</summary>
public sealed record Piece
{
    /// <summary>A <see cref="Stuff"/> and a <see cref="Form"/>, such as "hull slab".</summary>
    public string? As { get; init; }

    /// <summary>SVG path data without its leading M.</summary>
    public string? Path { get; init; }

    /// <summary>Centre x and y, then one radius or two.</summary>
    public float[]? Oval { get; init; }

    /// <summary>Two opposite corners.</summary>
    public float[]? Box { get; init; }

    /// <summary>Follows the outline with a line of this width in place of filling it.</summary>
    public float Line { get; init; }

    /// <summary>Breaks the line into dashes and gaps of these lengths.</summary>
    public float[]? Dash { get; init; }

    /// <summary>The share of a slab's half-width that slopes.</summary>
    public float Bevel { get; init; } = 0.5f;

    /// <summary>Scales the form's height.</summary>
    public float Rise { get; init; } = 1;

    /// <summary>Keeps a marking this share of its host's half-width away from the host's edge.</summary>
    public float Inset { get; init; }

    /// <summary>Replaces the livery's colour.</summary>
    public string? Colour { get; init; }

    /// <summary>The part to place. Parts are drawn in a square: x from 0 to 100, y from -50 to 50.</summary>
    public string? Use { get; init; }

    /// <summary>A weapon name of <see cref="HullShape"/>, "engine" or "bay".</summary>
    public string? Mount { get; init; }

    /// <summary>A part's centre x and y, length, breadth and turn in degrees; a mount's x, y and width. The last are optional.</summary>
    public float[]? At { get; init; }

    /// <summary>How many, and the step in x and y between them.</summary>
    public float[]? Repeat { get; init; }

    /// <summary>How many, the degrees between them, and the x and y that they turn about.</summary>
    public float[]? Spin { get; init; }

    /// <summary>Has no mirror image on the other side.</summary>
    public bool Single { get; init; }
}

/// <summary>How a piece rises. The first three are solids; the others are markings on their host, the solid before them.</summary>
public enum Form { Slab, Dome, Ridge, Plate, Cut, Paint }

/// <summary>What a piece is made of. The livery gives the colours.</summary>
public enum Stuff { Hull, Panel, Trim, Accent, Shell, Frame, Metal, Dark, Cloth, Flesh, Glass, Glow }
