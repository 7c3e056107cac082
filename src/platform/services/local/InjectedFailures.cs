namespace Kelvarrin.Platform.Services;

/// <summary>Makes chosen calls of a local service go wrong. A call is named as in its interface: <c>nameof(IBilling.Consume)</c>.</summary>
public sealed class InjectedFailures
{
    private readonly Dictionary<string, (int Times, bool Throws)> planned = [];

    /// <summary>The next calls do nothing and report a failure.</summary>
    public void Fail(string call, int times = 1) => planned[call] = (times, Throws: false);

    /// <summary>The next calls do nothing and throw at their caller.</summary>
    public void Throw(string call, int times = 1) => planned[call] = (times, Throws: true);

    public void Clear() => planned.Clear();

    internal ServiceError? Take(string call)
    {
        if (!planned.TryGetValue(call, out var plan) || plan.Times <= 0)
        {
            return null;
        }

        planned[call] = (plan.Times - 1, plan.Throws);
        var error = new ServiceError(LocalService.GeneralErrorCode, $"{call} was made to fail.");
        return plan.Throws ? throw new ServiceException(error.Message) : error;
    }
}
