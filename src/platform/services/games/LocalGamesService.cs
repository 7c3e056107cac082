/*
 * Keeps one local player's scores and achievement steps in a state file. Declare must come first,
 * because boards and achievements are looked up in the declared lists and unknown ones are refused
 * with a ServiceException. The calls that take a callback run their work through Answer, and
 * changes to the file go through Stored.Change. Unlock and Increment share Advance, and Describe
 * turns stored steps into what the player sees.
 */
namespace Kelvarrin.Platform.Services;

/// <summary>An account on this machine alone: it signs in unseen, and its boards have one row.</summary>
public sealed class LocalGamesService : LocalService, IGamesService
{
    private IReadOnlyList<string> boardIds = [];
    private IReadOnlyList<AchievementGoal> goals = [];

    private static StateFile<Standing> Stored => StateFile<Standing>.OfAccount("games");

    public void Declare(IEnumerable<string> boardIds, IEnumerable<AchievementGoal> achievements) =>
        (this.boardIds, goals) = ([.. boardIds], [.. achievements]);

    /// <summary>
    /// A failure set for this call supplies its own code; otherwise the service counts as
    /// available.
    /// </summary>
    public int CheckAvailability() => Failures.Take(nameof(CheckAvailability))?.Code ?? IGamesService.Available;

    public void MakeAvailable(Action<ServiceResult> answer) => Answer(nameof(MakeAvailable), answer, () => { });

    public void SignInSilently(Action<ServiceResult<GamesAccount>> answer) => Answer(nameof(SignInSilently), answer, SignIn);

    public void SignInInteractively(Action<ServiceResult<GamesAccount>> answer) =>
        Answer(nameof(SignInInteractively), answer, SignIn);

    public void LoadBoards(Action<ServiceResult<IReadOnlyList<Board>>> answer) => Answer(nameof(LoadBoards), answer, () =>
    {
        var scores = Stored.Read().Scores;
        // A board without a score yet shows 0 here, whereas LoadScoresAroundPlayer gives no row
        // for it.
        return [.. boardIds.Select(id => new Board(id, [new(BoardSpan.AllTime, BoardCollection.Public, scores.GetValueOrDefault(id))]))];
    });

    /// <summary>
    /// KnownBoard throws before anything is assigned. With 300 stored, submitting 250 keeps 300; a
    /// missing score counts as 0, so a negative first score is stored as 0.
    /// </summary>
    public void SubmitScore(string boardId, long score, string tag, Action<ServiceResult> answer) =>
        Answer(nameof(SubmitScore), answer, () => Stored.Change(standing =>
            standing.Scores[KnownBoard(boardId)] = Math.Max(score, standing.Scores.GetValueOrDefault(boardId))));

    public void LoadScoresAroundPlayer(string boardId, int most, Action<ServiceResult<IReadOnlyList<BoardScore>>> answer) =>
        Answer(nameof(LoadScoresAroundPlayer), answer, () => Stored.Read().Scores.TryGetValue(KnownBoard(boardId), out var score)
            ? [new BoardScore(Rank: 1, score, LocalAccount.Load().DisplayName)]
            : []);

    public void LoadAchievements(Action<ServiceResult<IReadOnlyList<Achievement>>> answer) =>
        Answer(nameof(LoadAchievements), answer, () =>
        {
            var steps = Stored.Read().Steps;
            return [.. goals.Select(goal => Describe(goal, steps.GetValueOrDefault(goal.Id)))];
        });

    /// <summary>
    /// Asks for more steps than any target can need and lets Advance cap them, so unlocking fills
    /// the goal.
    /// </summary>
    public void Unlock(string achievementId, Action<ServiceResult> answer) =>
        Answer(nameof(Unlock), answer, () => Advance(achievementId, int.MaxValue));

    public void Increment(string achievementId, int steps, Action<ServiceResult> answer) =>
        Answer(nameof(Increment), answer, () => Advance(achievementId, steps));

    private static GamesAccount SignIn() => new($"L:{LocalAccount.Id}");

    /// <summary>
    /// A target of 1 makes a standard achievement, which shows 0 steps even when unlocked. With a
    /// target of 10, 4 steps give an incremental one that is revealed, and 10 unlock it.
    /// </summary>
    private static Achievement Describe(AchievementGoal goal, int steps)
    {
        var state = steps >= goal.Target ? AchievementState.Unlocked : AchievementState.Revealed;
        return goal.Target == 1
            ? new Achievement(goal.Id, AchievementType.Standard, state, Steps: 0)
            : new Achievement(goal.Id, AchievementType.Incremental, state, steps);
    }

    private string KnownBoard(string id) => boardIds.Contains(id) ? id : throw new ServiceException($"There is no board {id}.");

    /// <summary>
    /// The steps are long so that adding int.MaxValue to stored steps cannot overflow; the cap at
    /// the target brings the sum back within int. With a target of 10, 8 stored and 5 more give 10,
    /// and negative steps count as 0.
    /// </summary>
    private void Advance(string id, long steps)
    {
        var goal = goals.FirstOrDefault(goal => goal.Id == id) ?? throw new ServiceException($"There is no achievement {id}.");
        Stored.Change(standing =>
            standing.Steps[id] = (int)Math.Min(standing.Steps.GetValueOrDefault(id) + Math.Max(steps, 0), goal.Target));
    }

    /// <summary>
    /// Entries appear with the first score or step, so readers must treat a missing key as nothing
    /// achieved yet.
    /// </summary>
    private sealed class Standing
    {
        public Dictionary<string, long> Scores { get; init; } = [];

        public Dictionary<string, int> Steps { get; init; } = [];
    }
}
