using System.Reflection;

namespace Kelvarrin.Tests;

/// <summary>Passes calls on to a service and keeps the callbacks of one, so that a test can answer as no local service does.</summary>
internal class Overheard : DispatchProxy
{
    private readonly List<Delegate> callbacks = [];
    private object service = null!;
    private string call = "";

    public static T Of<T>(T service, string call, out List<Delegate> callbacks) where T : class
    {
        var proxy = Create<T, Overheard>();
        var ear = (Overheard)(object)proxy;
        (ear.service, ear.call, callbacks) = (service, call, ear.callbacks);
        return proxy;
    }

    protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
    {
        if (targetMethod!.Name == call)
        {
            callbacks.AddRange(args!.OfType<Delegate>());
        }

        return targetMethod.Invoke(service, args);
    }
}
