namespace Kelvarrin.Platform.Widgets;

/// <summary>Something whose alpha multiplies down into everything under it.</summary>
internal interface ITranslucent
{
    float Alpha { get; set; }
}

/// <summary>Fades, lifts and clips all the widgets on and under its object.</summary>
public class Panel : Component, ITranslucent
{
    /// <summary>The panel's own alpha. At 0 nothing under it is drawn or takes clicks.</summary>
    public float Alpha { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Added to the depth of the panel above. Greater depths lie on top; within one depth, tree order holds.</summary>
    public int Depth { get; set; }

    /// <summary>The local rectangle outside which nothing is seen or clicked, if there is one.</summary>
    public UiRect? Clip { get; set; }
}
