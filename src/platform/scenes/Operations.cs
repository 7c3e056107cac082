/*
 * Delivers a message to a component by method name. Call looks the method up on the component's
 * runtime type, invokes it, and passes a returned sequence of waits to the component's Run. Find
 * climbs from that type through its bases and stops at Component; its answer, even a miss, is kept
 * in one shared table, so reflection runs once per key.
 */
using System.Reflection;

namespace Kelvarrin.Platform;

/// <summary>Calls a component's method by its name, through a cached lookup. A routine called so is started on that component.</summary>
internal static class Operations
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<(Type, string, bool), Operation?> known = [];

    public static void Call(Component component, string name, object? argument)
    {
        // Whether an argument came is part of the key because it changes the match: with one, a
        // one-parameter method beats a parameterless one; without, only a parameterless method
        // fits.
        var key = (component.GetType(), name, argument is not null);
        if (!known.TryGetValue(key, out var operation))
        {
            known[key] = operation = Find(component.GetType(), name, argument is not null);
        }

        if (operation is null || component.IsDestroyed)
        {
            return;
        }

        try
        {
            var result = operation.TakesArgument ? operation.Invoker.Invoke(component, argument) : operation.Invoker.Invoke(component);
            if (result is IEnumerator<Wait> steps)
            {
                component.Run(steps);
            }
        }
        catch (Exception e)
        {
            Faults.Report(e, $"{component} {name}");
        }
    }

    private static Operation? Find(Type? type, string name, bool hasArgument)
    {
        if (type is null || type == typeof(Component))
        {
            return null;
        }

        // Only methods declared on this very type are compared, so a match in a derived class wins
        // over one in its base, whatever their parameters.
        var method = type.GetMethods(Declared)
            .Where(m => m.Name == name && m.GetParameters().Length <= (hasArgument ? 1 : 0))
            .MaxBy(m => m.GetParameters().Length);
        return method is null
            ? Find(type.BaseType, name, hasArgument)
            : new Operation(MethodInvoker.Create(method), method.GetParameters().Length == 1);
    }

    private sealed record Operation(MethodInvoker Invoker, bool TakesArgument);
}
