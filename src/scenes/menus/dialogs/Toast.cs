/*
 * Shows notices raised by the services in a pane that waits at zero alpha. AddTo builds the pane
 * and its label and hands both to the component, which listens to Notices.Raised from its creation
 * until its destruction.
 */
using static Kelvarrin.Scenes.Kit;

namespace Kelvarrin.Scenes;

/// <summary>Shows the outside services' notices at the top of whatever scene is on. A new one replaces the last.</summary>
public sealed class Toast : Component
{
    private const int AboveEverything = 90;
    private const float TextWidth = 1200;
    private const float FadeSeconds = 0.25f;
    private const float ReadingSeconds = 4;

    private static readonly Vector2 Padding = new(80, 32);

    private Image pane = null!;
    private Label text = null!;

    public static void AddTo(Scene scene)
    {
        var toast = new Toast();
        var notice = Picture(KitArt.Dialog).Named("Toast").Keep(out toast.pane).With(Body("", TextWidth).Keep(out toast.text));
        var root = UiRoot.Create(scene, "Notices", UiRoot.HudHeight, AboveEverything).Owner;
        Stage.Keep(root.With(notice.At(0, 492).Faded(0).Having(toast)));
    }

    protected override void OnCreated() => App.Services.Notices.Raised += Show;

    protected override void OnDestroyed() => App.Services.Notices.Raised -= Show;

    private void Show(string notice)
    {
        text.Text = notice;
        // Measured only after the new text is set, so the pane fits this notice: text of 300 by 40
        // gives a pane of 380 by 72.
        pane.Size = text.TextSize + Padding;
        // The fade out is made once the fade in has ended, then waits out the reading time: 0.25 +
        // 4 + 0.25, about 4.5 seconds in all.
        Tween.Alpha(Owner, FadeSeconds, 1).Then(() => Tween.Alpha(Owner, FadeSeconds, 0).After(ReadingSeconds));
    }
}
