namespace Kelvarrin.Platform.Services;

/// <summary>How far back a board looks.</summary>
public enum BoardSpan
{
    Daily,
    Weekly,
    AllTime,
}

/// <summary>Whose scores a board holds.</summary>
public enum BoardCollection
{
    Public,
    Friends,
}

/// <summary>A leaderboard, with the player's score in each of its variants.</summary>
public sealed record Board(string Id, IReadOnlyList<BoardVariant> Variants);

/// <summary>One view of a leaderboard.</summary>
public sealed record BoardVariant(BoardSpan Span, BoardCollection Collection, long PlayerScore);

/// <summary>One row of a leaderboard.</summary>
public sealed record BoardScore(long Rank, long Score, string DisplayName);
