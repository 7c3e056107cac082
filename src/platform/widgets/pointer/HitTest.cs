namespace Kelvarrin.Platform.Widgets;

/// <summary>A hit area that a click can reach: its visible rectangle on the screen and a point where it lies on top.</summary>
public readonly record struct ClickTarget(HitArea Area, UiRect ScreenRect, Vector2 Point);

/// <summary>Answers what the pointer would meet, and where.</summary>
public static class HitTest
{
    private static readonly VisibleSet<HitArea> visible = new();

    /// <summary>Where to try an area that may be partly covered, the middle first.</summary>
    private static readonly float[] probes = [0.5f, 0.25f, 0.75f, 0.05f, 0.95f];

    /// <summary>The hit area that would take a press at a screen point.</summary>
    public static HitArea? TopAt(Vector2 screenPoint)
    {
        for (var r = UiRoot.Active.Count - 1; r >= 0; r--)
        {
            var areas = visible.Under(UiRoot.Active[r]);
            for (var i = areas.Length - 1; i >= 0; i--)
            {
                if (Covers(areas[i], screenPoint))
                {
                    return areas[i].Item;
                }
            }
        }

        return null;
    }

    /// <summary>Every hit area that can take a click right now, bottom first.</summary>
    public static List<ClickTarget> Reachable()
    {
        var all = AllAreas();
        return [.. all.Select(placed => Reach(placed, all)).OfType<ClickTarget>()];
    }

    /// <summary>Where to click on one area; none while it is off, hidden, off the screen or covered.</summary>
    public static ClickTarget? Reach(HitArea area)
    {
        var all = AllAreas();
        return all.FindIndex(placed => placed.Item == area) is >= 0 and var index ? Reach(all[index], all) : null;
    }

    private static List<Placed<HitArea>> AllAreas()
    {
        var all = new List<Placed<HitArea>>();
        foreach (var root in UiRoot.Active)
        {
            all.AddRange(visible.Under(root));
        }

        return all;
    }

    private static ClickTarget? Reach(Placed<HitArea> placed, List<Placed<HitArea>> all)
    {
        var rect = placed.Item.Bounds.Transformed(placed.ToScreen).Intersect(placed.Clip);
        if (rect.IsEmpty)
        {
            return null;
        }

        foreach (var point in probes.SelectMany(y => probes.Select(x => rect.At(new Vector2(x, y)))))
        {
            if (all.FindLast(other => Covers(other, point)).Item == placed.Item)
            {
                return new ClickTarget(placed.Item, rect, point);
            }
        }

        return null;
    }

    private static bool Covers(in Placed<HitArea> placed, Vector2 screenPoint) =>
        placed.Clip.Contains(screenPoint)
        && Matrix3x2.Invert(placed.ToScreen, out var toLocal)
        && placed.Item.Covers(Vector2.Transform(screenPoint, toLocal));
}
