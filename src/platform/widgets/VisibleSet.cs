/*
 * Walks a root's object tree depth first, parents before children, and gathers the enabled
 * components of one kind with their screen matrix, alpha, clip and depth. Visit hands these values
 * down as arguments, so a branch cannot affect its siblings, while Add leaves out what is fully
 * faded and notes each distinct depth. Tree order is already the answer for a single depth;
 * otherwise SortedByDepth regroups the list. The lists are reused, so a new call overwrites the
 * span that the last one returned.
 */
using System.Runtime.InteropServices;

namespace Kelvarrin.Platform.Widgets;

/// <summary>A component together with where it is on the screen, how faded it is and what clips it.</summary>
internal readonly record struct Placed<T>(T Item, Matrix3x2 ToScreen, float Alpha, UiRect Clip, int Depth);

/// <summary>Lists the components of one kind that can be seen under a root, bottom first. Hidden trees are never entered.</summary>
internal sealed class VisibleSet<T> where T : Component
{
    private readonly List<Placed<T>> inTreeOrder = [];
    private readonly List<Placed<T>> sorted = [];
    private readonly List<int> depths = [];
    private Matrix3x2 worldToScreen;

    /// <summary>The result holds until the next call.</summary>
    public ReadOnlySpan<Placed<T>> Under(UiRoot root)
    {
        inTreeOrder.Clear();
        depths.Clear();
        worldToScreen = root.WorldToScreen;
        Visit(root.Owner, 1, UiRoot.WholeScreen, 0);
        return CollectionsMarshal.AsSpan(depths.Count > 1 ? SortedByDepth() : inTreeOrder);
    }

    private void Visit(SceneObject node, float alpha, UiRect clip, int depth)
    {
        var (panel, widget) = PanelAndWidgetOf(node);
        alpha *= panel?.Alpha ?? 1;
        if (alpha <= 0)
        {
            return;
        }

        var toScreen = UiSpace.ToWorld(node) * worldToScreen;
        // Depths add up along the branch: a panel of depth 2 inside one of depth 3 places its
        // contents at 5.
        depth += panel?.Depth ?? 0;
        if (panel?.Clip is { } window)
        {
            // The window also clips the components on the panel's own object. A turned window
            // clips to the upright rectangle around it.
            clip = clip.Intersect(window.Transformed(toScreen));
        }

        var innerAlpha = alpha * (widget?.Alpha ?? 1);
        foreach (var component in node.ComponentSpan)
        {
            if (component is T { Enabled: true } item)
            {
                // A widget fades by its own alpha, other components by that of the object's first
                // enabled widget. Under a panel of 0.5, a widget of 0.5 is listed at 0.25.
                Add(new Placed<T>(item, toScreen, item is Widget own ? alpha * own.Alpha : innerAlpha, clip, depth));
            }
        }

        // Only the children are skipped here: components on this object are already listed, even
        // with an empty clip.
        if (innerAlpha <= 0 || clip.IsEmpty)
        {
            return;
        }

        foreach (var child in node.ChildSpan)
        {
            if (child.ActiveSelf)
            {
                Visit(child, innerAlpha, clip, depth);
            }
        }
    }

    private static (Panel? Panel, Widget? Widget) PanelAndWidgetOf(SceneObject node)
    {
        (Panel? Panel, Widget? Widget) found = default;
        foreach (var component in node.ComponentSpan)
        {
            if (component is Panel { Enabled: true } panel)
            {
                found.Panel ??= panel;
            }
            else if (component is Widget { Enabled: true } widget)
            {
                found.Widget ??= widget;
            }
        }

        return found;
    }

    private void Add(in Placed<T> placed)
    {
        if (placed.Alpha <= 0)
        {
            return;
        }

        inTreeOrder.Add(placed);
        if (!depths.Contains(placed.Depth))
        {
            depths.Add(placed.Depth);
        }
    }

    /// <summary>One pass for each of the few depths, which keeps tree order within a depth.</summary>
    private List<Placed<T>> SortedByDepth()
    {
        depths.Sort();
        sorted.Clear();
        foreach (var depth in depths)
        {
            foreach (ref readonly var placed in CollectionsMarshal.AsSpan(inTreeOrder))
            {
                if (placed.Depth == depth)
                {
                    sorted.Add(placed);
                }
            }
        }

        return sorted;
    }
}
