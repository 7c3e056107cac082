namespace Kelvarrin.Scenes;

/// <summary>One mission as its designer wrote it, in <c>content/missions</c>. Places, pools and table rows are derived from it.</summary>
public sealed record MissionRecord
{
    public required string Name { get; init; }
    public required string Briefing { get; init; }
    public AudioTrack Music { get; init; } = AudioTrack.CBT_ML;

    /// <summary>Whether tiers 3 and 4 can jump in. Without it their buttons are locked.</summary>
    public bool WarpIn { get; init; } = true;

    /// <summary>The canon that the first win unlocks.</summary>
    public PowerType UnlocksCanon { get; init; } = PowerType.None;

    public required ModeRecord Normal { get; init; }

    /// <summary>Left out, the advanced mode has the normal one's figures.</summary>
    public ModeRecord? Advanced { get; init; }

    public required ObjectiveRecord[] Objectives { get; init; }
    public required ZoneRecord[] Zones { get; init; }

    /// <summary>From the file's name; 0 is the tutorial.</summary>
    public int Number { get; internal init; }

    public bool IsTutorial => Number == 0;
    public World World => Worlds.OfMission(Number);

    /// <summary>The enemy, as the names of its ships and pictures spell it.</summary>
    public string Faction => World.Faction.ToLowerInvariant();

    /// <summary>The last mission of a world has its boss's taunt, and an achievement.</summary>
    public bool EndsWorld => Number == World.LastMission;

    public int InhibitorCount => Zones.Sum(zone => zone.Inhibitors);

    public ModeRecord Mode(bool advanced) => advanced ? Advanced ?? Normal : Normal;
}

/// <summary>A mission's figures in one play mode.</summary>
public sealed record ModeRecord
{
    /// <summary>What the player starts with.</summary>
    public required int Gold { get; init; }

    /// <summary>Multiplies the hull, shield and damage of the enemy's ships: the fine adjustment, once the waves are written.</summary>
    public float EnemyStrength { get; init; } = 1;

    /// <summary>Who picks targets wisely: from 1 the capital ship, from 2 tier 3, at 3 tier 4 too.</summary>
    public int Assistance { get; init; } = 3;

    /// <summary>Multiplies the XP of kills.</summary>
    public float Xp { get; init; } = 1;

    /// <summary>Multiplies the gold of kills, in every zone.</summary>
    public float Bounty { get; init; } = 1;

    /// <summary>Only for the advanced mode: the higher it is, the smaller the fleet's damage bonus against heavy ships.</summary>
    public float PlayerPower { get; init; } = 1;

    /// <summary>Kills pay more while the enemy is this many times as strong as the fleet. Exactly 1 switches that help off.</summary>
    public float HelpFromOdds { get; init; } = 1.2f;

    /// <summary>The same, for a player who keeps losing this mission.</summary>
    public float HelpFromOddsWhenLosing { get; init; } = 0.8f;
}
