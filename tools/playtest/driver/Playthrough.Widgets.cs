namespace Kelvarrin.Playtest;

/// <summary>
/// Finds widgets as a person does: only those that are shown, switched on and not covered. A name is an object's own or that of
/// a parent with just one such widget under it; "Pause/Resume" is a "Resume" anywhere under a "Pause".
/// </summary>
public sealed partial class Playthrough
{
    private const double WidgetPatience = 10;

    /// <summary>Everything that a click could reach right now, bottom first.</summary>
    public IReadOnlyList<ClickTarget> Clickable => HitTest.Reachable();

    public IEnumerable<string> ShownTexts => UiRoot.Shown<Label>().Select(label => Markup.Strip(label.Text));

    public bool CanClick(string name) => Find(name) is not null;

    /// <summary>Waits until the widget can be clicked and has stopped moving, and clicks it.</summary>
    public void Click(string name, double seconds = WidgetPatience) => Click(PointAtRest(() => Find(name), name, seconds));

    public void Click(SceneObject widget, double seconds = WidgetPatience) =>
        Click(PointAtRest(() => HitTest.Reach(widget.Require<HitArea>()), widget.Path, seconds));

    public bool Shows(string text) => ShownTexts.Any(shown => shown.Contains(text, StringComparison.OrdinalIgnoreCase));

    internal ClickTarget? Find(string name)
    {
        var steps = name.Split('/');
        var matches = HitTest.Reachable().FindAll(target => LiesUnder(target.Area.Owner, steps));
        var exact = matches.FindLastIndex(target => target.Area.Owner.Name == steps[^1]);
        return exact >= 0 ? matches[exact] : matches is [var only] ? only : null;
    }

    private static bool LiesUnder(SceneObject? place, ReadOnlySpan<string> steps) =>
        steps.IsEmpty || (place is not null && LiesUnder(place.Parent, place.Name == steps[^1] ? steps[..^1] : steps));

    private Vector2 PointAtRest(Func<ClickTarget?> find, string name, double seconds)
    {
        Vector2? point = null;
        bool IsAtRest()
        {
            (var before, point) = (point, find()?.Point);
            return before is { } was && point is { } now && Vector2.Distance(was, now) < 1;
        }

        return TryWaitUntil(IsAtRest, seconds)
            ? point!.Value
            : throw Failure($"Could not click {name}, only [{string.Join(", ", Clickable.Select(target => target.Area.Owner.Path))}]");
    }
}
