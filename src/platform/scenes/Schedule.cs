/*
 * Keeps a queue of components due to start and one list for each of three recurring callbacks. A
 * component is added when it wakes; Run first empties the start queue, then calls one list.
 * Falling asleep removes nothing at once: the next Run of that list drops the sleeper, and the
 * bits in ScheduledIn keep one that wakes sooner from being listed twice.
 */
using System.Reflection;

namespace Kelvarrin.Platform;

/// <summary>The components waiting to start, and those that want a callback every frame or physics step.</summary>
internal static class Schedule
{
    /// <summary>
    /// Must keep the order of PhysicsStep, Update and LateUpdate in Callback, since Run finds its
    /// list by subtraction: LateUpdate gives 2.
    /// </summary>
    private static readonly string[] callbackNames = ["OnPhysicsStep", "OnUpdate", "OnLateUpdate"];
    private static readonly List<Component>[] lists = [[], [], []];
    private static readonly List<Component> starting = [];
    private static readonly Dictionary<Type, int> overridden = [];

    public static void Add(Component component)
    {
        if (!component.HasStarted)
        {
            starting.Add(component);
        }

        // If a type wants lists 1 and 2 (bits 6) and is still in list 1 (bit 2), only bit 4 is
        // missing.
        var missing = ListsWantedBy(component.GetType()) & ~component.ScheduledIn;
        component.ScheduledIn |= missing;
        for (var list = 0; list < lists.Length; list++)
        {
            if ((missing & (1 << list)) != 0)
            {
                lists[list].Add(component);
            }
        }
    }

    public static void RunStarts()
    {
        // The count is read afresh each time, so a component woken by another's start is started
        // in this same call.
        for (var i = 0; i < starting.Count; i++)
        {
            starting[i].StartNow();
        }

        starting.Clear();
    }

    /// <summary>Calls everyone who is awake, and drops the rest from the list on the way.</summary>
    public static void Run(Callback callback)
    {
        RunStarts();
        var index = callback - Callback.PhysicsStep;
        var list = lists[index];
        // Components added during the pass land beyond due and wait for the next one. With five
        // due, two asleep and one added, kept ends at 3, two entries go, and the newcomer moves to
        // index 3.
        var (due, kept) = (list.Count, 0);
        for (var i = 0; i < due; i++)
        {
            var component = list[i];
            if (!component.IsAwake)
            {
                component.ScheduledIn &= ~(1 << index);
                continue;
            }

            list[kept++] = component;
            // One that woke during this pass, in a place it still held, may not have started yet;
            // it stays listed without a call.
            if (component.HasStarted)
            {
                component.Notify(callback);
            }
        }

        list.RemoveRange(kept, due - kept);
    }

    public static void Reset()
    {
        starting.Clear();
        Array.ForEach(lists, list => list.Clear());
    }

    private static int ListsWantedBy(Type type)
    {
        if (!overridden.TryGetValue(type, out var wanted))
        {
            for (var list = 0; list < callbackNames.Length; list++)
            {
                var method = type.GetMethod(callbackNames[list], BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
                wanted |= method!.DeclaringType == typeof(Component) ? 0 : 1 << list;
            }

            overridden[type] = wanted;
        }

        return wanted;
    }
}
