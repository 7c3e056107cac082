namespace com.quillmoor;

/// <summary>The radius of the sensing sphere by the turn that a zone needs: a turning hull sweeps more than its own width.</summary>
internal sealed class CastRadii
{
    /// <summary>The row for swinging from the zone at -15 to the one at 15, or back.</summary>
    public const float AcrossTheNose = 1;

    /// <summary>The row for any turn that has none of its own.</summary>
    public const float AnyOtherTurn = -1;

    private static readonly (float Turn, Vector2 Small, Vector2 Large, Vector2 Huge)[] Turns =
    [
        (30, new(1.05f, 1.1f), new(1.033f, 1.075f), new(1.033f, 1.05f)),
        (45, new(1.075f, 1.15f), new(1.065f, 1.125f), new(1.065f, 1.075f)),
        (60, new(1.1f, 1.2f), new(1, 1.175f), new(1, 1.1f)),
        (75, new(1.125f, 1.25f), new(1.125f, 1.225f), new(1.125f, 1.125f)),
        (90, new(1.15f, 1.275f), new(1.15f, 1.25f), new(1.15f, 1.15f)),
        (105, new(1.175f, 1.3f), new(1.175f, 1.275f), new(1.175f, 1.2f)),
        (120, new(1.2f, 1.325f), new(1.2f, 1.3f), new(1.2f, 1.25f)),
        (AnyOtherTurn, new(1.225f, 1.35f), new(1.225f, 1.325f), new(1.225f, 1.3f)),
    ];

    private readonly Dictionary<float, Vector2> rows = [];

    public CastRadii(float radius, HullClass hull, bool wide, int tier)
    {
        var (acrossTheNose, oneStep, tierRelief) = (hull, wide) switch
        {
            (HullClass.Huge, true) => (1.06f, new Vector2(1.0333f, 1.04f), 0),
            (HullClass.Huge, false) => (1.05f, new Vector2(1.025f, 1.025f), 0.005f * (tier - 1)),
            (HullClass.Large, true) => (1.06f, new Vector2(1.033f, 1.04f), 0.0075f * tier),
            (HullClass.Large, false) => (1.05f, new Vector2(1.03f, 1.03f), 0.01f * tier),
            (_, true) => (1.065f, new Vector2(1.033f, 1.04f), 0.005f * tier),
            (_, false) => (1.06f, new Vector2(1.033f, 1.033f), 0.0075f * tier),
        };

        rows[0] = radius * Vector2.One;
        rows[AcrossTheNose] = radius * new Vector2(1, acrossTheNose);
        rows[Heading.Step] = rows[-Heading.Step] = radius * oneStep;
        foreach (var (turn, small, large, huge) in Turns)
        {
            var factors = hull switch { HullClass.Huge => huge, HullClass.Large => large, _ => small };
            rows[turn] = radius * new Vector2(factors.X, factors.Y - tierRelief);
        }
    }

    public bool Has(float turn) => rows.ContainsKey(turn);

    /// <summary>The radius for a ship that is closing ranks.</summary>
    public float Tight(float turn) => rows[turn].X;

    /// <summary>The radius for a ship under way.</summary>
    public float Roomy(float turn) => rows[turn].Y;
}
