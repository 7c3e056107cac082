namespace Kelvarrin.Platform.Services;

/// <summary>The player's account, with its leaderboards and achievements.</summary>
public interface IGamesService
{
    const int Available = 0;

    /// <summary>Says which boards and achievements the game has, before it signs in.</summary>
    void Declare(IEnumerable<string> boardIds, IEnumerable<AchievementGoal> achievements);

    /// <summary><see cref="Available"/>, or a code for what is missing.</summary>
    int CheckAvailability();

    void MakeAvailable(Action<ServiceResult> answer);

    void SignInSilently(Action<ServiceResult<GamesAccount>> answer);

    void SignInInteractively(Action<ServiceResult<GamesAccount>> answer);

    void LoadBoards(Action<ServiceResult<IReadOnlyList<Board>>> answer);

    /// <summary>The board keeps the player's highest score.</summary>
    void SubmitScore(string boardId, long score, string tag, Action<ServiceResult> answer);

    /// <summary>The all-time public scores around the player's own.</summary>
    void LoadScoresAroundPlayer(string boardId, int most, Action<ServiceResult<IReadOnlyList<BoardScore>>> answer);

    void LoadAchievements(Action<ServiceResult<IReadOnlyList<Achievement>>> answer);

    void Unlock(string achievementId, Action<ServiceResult> answer);

    void Increment(string achievementId, int steps, Action<ServiceResult> answer);
}

/// <summary>Who signed in.</summary>
public sealed record GamesAccount(string Id);
