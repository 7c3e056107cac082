namespace Kelvarrin.Platform;

/// <summary>A message on its way to the listeners.</summary>
public sealed class Message(object? payload)
{
    public object? Payload { get; } = payload;

    /// <summary>A listener's receipt. It does not stop delivery.</summary>
    public bool Handled { get; set; }
}

/// <summary>Messages by name, delivered inside the call to those who listen for exactly that name and filter.</summary>
public static class Dispatcher
{
    // The arrays are replaced, never changed in place, so that listeners may come and go during a delivery.
    private static readonly Dictionary<(string Name, string Filter), Action<Message>[]> listeners = [];

    public static int ListenerCount => listeners.Values.Sum(list => list.Length);

    public static void Listen(string name, Action<Message> listener) => Listen(name, "", listener);

    /// <summary>Listening twice is the same as once. A listener hears while its object is inactive, but not once it is destroyed.</summary>
    public static void Listen(string name, string filter, Action<Message> listener)
    {
        var known = ListenersOf(name, filter);
        if (!known.Contains(listener))
        {
            listeners[(name, filter)] = [.. known, listener];
        }
    }

    public static void StopListening(string name, Action<Message> listener) => StopListening(name, "", listener);

    public static void StopListening(string name, string filter, Action<Message> listener)
    {
        var known = ListenersOf(name, filter);
        if (Array.IndexOf(known, listener) is var index and >= 0)
        {
            listeners[(name, filter)] = [.. known.AsSpan(0, index), .. known.AsSpan(index + 1)];
        }
    }

    public static void Send(string name, string filter = "", object? payload = null)
    {
        var message = new Message(payload);
        foreach (var listener in ListenersOf(name, filter))
        {
            try
            {
                if (!IsGone(listener))
                {
                    listener(message);
                }
            }
            catch (Exception e)
            {
                Faults.Report(e, $"{listener.Target} hearing {name}");
            }
        }
    }

    internal static void DropDestroyedListeners()
    {
        foreach (var (key, known) in listeners.ToArray())
        {
            listeners[key] = Array.FindAll(known, listener => !IsGone(listener));
        }
    }

    internal static void Reset() => listeners.Clear();

    private static bool IsGone(Action<Message> listener) => listener.Target is IDestroyable { IsDestroyed: true };

    private static Action<Message>[] ListenersOf(string name, string filter) => listeners.GetValueOrDefault((name, filter), []);
}
