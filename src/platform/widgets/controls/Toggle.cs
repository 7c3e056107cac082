namespace Kelvarrin.Platform.Widgets;

/// <summary>Toggles of which at most one is on.</summary>
public sealed class ToggleGroup
{
    internal List<Toggle> Members { get; } = [];
}

/// <summary>An on/off switch. It runs its change list inside every change, and once when it has started.</summary>
public class Toggle : Component, IClickHandler
{
    private bool isOn;
    private bool announced;

    /// <summary>The toggle whose change list is running.</summary>
    public static Toggle? Current { get; set; }

    public SceneActionList onChange { get; set; } = [];

    /// <summary>Objects that are active only while the toggle is on: its tick, or a tab's lit face.</summary>
    public List<SceneObject> ShownWhenOn { get; } = [];

    public List<SceneObject> ShownWhenOff { get; } = [];

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            field?.Members.Add(this);
        }
    }

    public bool Value
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    /// <summary>Sets the value, and turns the rest of the group off, without running any change list.</summary>
    public void SetSilently(bool value) => Set(value, notify: false);

    /// <summary>Runs the change list, with this toggle as the current one.</summary>
    public void Notify()
    {
        var outer = Current;
        Current = this;
        onChange.Run();
        Current = outer;
    }

    public virtual void OnClick()
    {
        if (Enabled)
        {
            Value = Group is not null || !Value;
        }
    }

    protected override void OnStarted() => ShowValue();

    // Not in the start step itself: whoever listens must have had its own start step first.
    protected override void OnUpdate()
    {
        if (announced)
        {
            return;
        }

        announced = true;
        Notify();
    }

    private void Set(bool value, bool notify)
    {
        if (value == isOn)
        {
            return;
        }

        isOn = value;
        ShowValue();
        for (var i = 0; value && i < Group?.Members.Count; i++)
        {
            if (Group.Members[i] != this && Group.Members[i].Exists())
            {
                Group.Members[i].Set(false, notify);
            }
        }

        if (notify)
        {
            Notify();
        }
    }

    private void ShowValue()
    {
        foreach (var shown in ShownWhenOn)
        {
            shown.SetActive(isOn);
        }

        foreach (var shown in ShownWhenOff)
        {
            shown.SetActive(!isOn);
        }
    }
}
