namespace Kelvarrin.Platform.Services;

/// <summary>What the local services share: they do the work at once, and answer once, in a later frame.</summary>
public abstract class LocalService
{
    internal const int GeneralErrorCode = -1;

    public InjectedFailures Failures { get; } = new();

    /// <summary>Does the work unless the call is to fail, and gives whatever went wrong.</summary>
    protected ServiceError? Attempt(string call, Action work)
    {
        if (Failures.Take(call) is { } injected)
        {
            return injected;
        }

        try
        {
            work();
            return null;
        }
        catch (Exception e) when (e is IOException or ServiceException)
        {
            return new ServiceError(GeneralErrorCode, e.Message);
        }
    }

    /// <summary>For a call that has no answer in which to report a failure.</summary>
    protected void ThrowIfFailing(string call)
    {
        if (Failures.Take(call) is { } injected)
        {
            throw new ServiceException(injected.Message);
        }
    }

    protected void Answer(string call, Action<ServiceResult> answer, Action work)
    {
        var result = new ServiceResult(Attempt(call, work));
        App.Post(() => answer(result));
    }

    protected void Answer<T>(string call, Action<ServiceResult<T>> answer, Func<T> work) where T : class
    {
        T? value = null;
        var error = Attempt(call, () => value = work());
        App.Post(() => answer(new ServiceResult<T>(value, error)));
    }
}
