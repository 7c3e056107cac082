using System.Collections;

namespace Kelvarrin.Platform;

/// <summary>An ordered list of callbacks that a scene builder wires up: <c>onClick = [menu.LoadNxt, menu.CloseUI]</c>.</summary>
public sealed class SceneActionList : IEnumerable<Action>
{
    // Replaced, never changed in place, so that callbacks may edit the list while it runs.
    private (Action Action, bool Once)[] entries = [];

    public int Count => entries.Length;

    public void Add(Action action) => entries = [.. entries, (action, false)];

    /// <summary>Adds a callback that leaves the list when it runs.</summary>
    public void AddOnce(Action action) => entries = [.. entries, (action, true)];

    public bool Contains(Action action) => IndexOf(action) >= 0;

    public void Remove(Action action)
    {
        if (IndexOf(action) is var index and >= 0)
        {
            entries = [.. entries[..index], .. entries[(index + 1)..]];
        }
    }

    public void Clear() => entries = [];

    /// <summary>Runs the callbacks in order, at once, also on inactive objects; those of destroyed components are skipped.</summary>
    public void Run()
    {
        var due = entries;
        if (Array.Exists(due, entry => entry.Once))
        {
            entries = Array.FindAll(due, entry => !entry.Once);
        }

        foreach (var (action, _) in due)
        {
            if (action.Target is not IDestroyable { IsDestroyed: true })
            {
                Faults.Guard(action);
            }
        }
    }

    public IEnumerator<Action> GetEnumerator() => entries.Select(entry => entry.Action).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private int IndexOf(Action action) => Array.FindIndex(entries, entry => entry.Action == action);
}
