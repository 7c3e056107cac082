using static Kelvarrin.Scenes.Kit;

namespace Kelvarrin.Scenes;

/// <summary>
/// What a dialog needs in order to join the map. A button has already closed the map when its list runs, so every way out of
/// the dialog must end in <c>Menu.missionPanelClosed</c>. The store, daily rewards, achievements, leaderboards and the rate prompt
/// are opened by the menu's own lists.
/// </summary>
/// <param name="Root">The interface root, 1440 units high.</param>
/// <param name="Resources">Open from the start, over every dialog, in the top <see cref="ResourceBar.Height"/> pixels.</param>
public sealed record MapParts(SceneObject Root, UILevelMenu Menu, UIGameResourceMaster Resources, UIInfoTicker Ticker)
{
    /// <summary>Centres a dialog in the room under the resource bar, in units of the root.</summary>
    public const float DialogY = -ResourceBar.Height / 2 * MenuScale;

    public SceneActionList OpenUpgrades { get; } = [];

    /// <summary>Not behind the internet gate: the free fuel cell must always be in reach.</summary>
    public SceneActionList OpenFreeRewards { get; } = [];

    public SceneActionList OpenStatistics { get; } = [];

    /// <summary>Closes a dialog and brings the map back.</summary>
    public Action[] WayBack(SlideWindow window) => [window.CloseUI, Menu.missionPanelClosed];

    /// <summary>Adds a dialog, measured in pixels, that a list opens and the back key leaves. Returns its window.</summary>
    public SceneObject AddWindow(string name, SlideWindow window, SceneObject dialog, SceneActionList openedBy)
    {
        openedBy.Add(window.OpenUI);
        return Root.Attach(MenuDialogs.MenuWindow(name, window, dialog.At(0, DialogY), WayBack(window)));
    }
}
