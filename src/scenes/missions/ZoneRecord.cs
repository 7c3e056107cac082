namespace Kelvarrin.Scenes;

/// <summary>Where a group comes in.</summary>
public enum Entry
{
    /// <summary>From above and below in turn.</summary>
    Sides,
    Top,
    Bottom,

    /// <summary>Jumps in ahead of the fleet, once the others have been thinned out.</summary>
    Middle,
}

/// <summary>One war zone: a wave, what follows it, and how hard the guns bite.</summary>
public sealed record ZoneRecord
{
    /// <summary>In the order in which they come.</summary>
    public required GroupRecord[] Groups { get; init; }

    /// <summary>Reinforcements, called when only <see cref="FinalWhenLeft"/> enemies are left.</summary>
    public GroupRecord[] Final { get; init; } = [];

    /// <summary>Raised by itself to the number of middle ships and inhibitors, which would otherwise wait for each other.</summary>
    public int FinalWhenLeft { get; init; } = 3;

    public int Inhibitors { get; init; }

    /// <summary>The enemy's tier 4 goes for the player's heavy ships first.</summary>
    public bool HuntsFleet { get; init; }

    /// <summary>Multiplies the damage of both fleets.</summary>
    public float Damage { get; init; } = SV.ShipsDmgMultiplier;

    /// <summary>The share of <see cref="Damage"/> that is left for a player who keeps losing. Its inverse is the help in gold.</summary>
    public float Mercy { get; init; } = 0.95f;

    /// <summary>Multiplies the gold of kills.</summary>
    public float Bounty { get; init; } = 1;

    public IEnumerable<GroupRecord> AllGroups(bool advanced) => Groups.Concat(Final).Where(group => group.IsIn(advanced));

    public int CutOff(bool advanced) => Math.Max(
        Final.Any(group => group.IsIn(advanced)) ? FinalWhenLeft : 0,
        Inhibitors + AllGroups(advanced).Where(group => group.From == Entry.Middle).Sum(group => group.Count));
}

/// <summary>Ships of one kind that come one after another. Times are game seconds, two to the second at normal speed.</summary>
/// <param name="Ship">Such as "vurrak_3" or "vurrak_boss".</param>
/// <param name="Every">The time from one ship to the next. Below about 3 they queue up off the field, and come as a front.</param>
/// <param name="Pause">Added to the time between the last group and this one.</param>
/// <param name="Alongside">Starts together with the last group instead of after it, as for a pincer.</param>
public sealed record GroupRecord(
    string Ship,
    int Count = 1,
    Entry From = Entry.Sides,
    float Every = 4,
    float Pause = 0,
    bool Alongside = false,
    bool AdvancedOnly = false)
{
    public const int CapitalTier = 6;

    public bool IsBoss => Ship.EndsWith("_boss", StringComparison.Ordinal);

    /// <summary>From 1.</summary>
    public int Tier => IsBoss ? CapitalTier : Ship[^1] - '0';

    public bool IsIn(bool advanced) => advanced || !AdvancedOnly;
}
