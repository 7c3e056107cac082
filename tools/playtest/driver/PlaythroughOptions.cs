using Kelvarrin.Scenes;

namespace Kelvarrin.Playtest;

/// <summary>The circumstances in which a <see cref="Playthrough"/> starts.</summary>
public sealed record PlaythroughOptions
{
    public const int DefaultSeed = 1;

    public int Seed { get; init; } = DefaultSeed;

    /// <summary>Plays in a window, with sound, at normal speed.</summary>
    public bool Show { get; init; }

    public GameDefinition Game { get; init; } = KelvarrinGame.Definition;

    public DateTimeOffset Date { get; init; } = new(2030, 3, 14, 12, 0, 0, TimeSpan.Zero);

    /// <summary>A folder to play in and leave behind, instead of a temporary one.</summary>
    public string? DataFolder { get; init; }

    /// <summary>How far the player has come; a fresh installation if left out.</summary>
    public PreparedSave? Save { get; init; }

    /// <summary>Puts a prepared save into the data folder before the first start.</summary>
    public Action<IFiles>? PrepareSave { get; init; }

    /// <summary>Changes the world around the game: another device, a failing disk.</summary>
    public Func<Host, Host> AdjustHost { get; init; } = host => host;

    /// <summary>Gets the faults of each game as it closes.</summary>
    public Report? Report { get; init; }
}
