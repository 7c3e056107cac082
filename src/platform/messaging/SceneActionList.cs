using System.Collections;

namespace Kelvarrin.Platform;

/// <summary>An ordered list of callbacks that a scene builder wires up: <c>onClick = [menu.LoadNxt, menu.CloseUI]</c>.</summary>
public sealed class SceneActionList : IEnumerable<Action>
{
    // Replaced, never changed in place, so that callbacks may edit the list while it runs.
    private Action[] actions = [];

    public int Count => actions.Length;

    public void Add(Action action) => actions = [.. actions, action];

    public void Remove(Action action)
    {
        if (Array.IndexOf(actions, action) is var index and >= 0)
        {
            actions = [.. actions[..index], .. actions[(index + 1)..]];
        }
    }

    /// <summary>Runs the callbacks in order, at once, also on inactive objects; those of destroyed components are skipped.</summary>
    public void Run()
    {
        foreach (var action in actions)
        {
            if (action.Target is not IDestroyable { IsDestroyed: true })
            {
                Faults.Guard(action);
            }
        }
    }

    public IEnumerator<Action> GetEnumerator() => actions.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
