/*
 * Shows a placeholder dialog while the ad service has an ad showing. OnUpdate polls the service
 * and calls Show when the ad changes; Show picks the text, the bar and the footer for the ad's
 * unit. The buttons and the back key only tell the ad to close or to finish its offer, and the
 * cover goes once the service reports no ad. Build must run before the first update, because it
 * sets the fields that Show uses.
 */
using static Kelvarrin.Scenes.Kit;

namespace Kelvarrin.Scenes;

/// <summary>Stands in for every ad, over whatever scene is on, and takes all input meanwhile.</summary>
public sealed class AdOverlay : Component
{
    private const int OverEveryScene = 80;
    private const float Width = 1040;
    private const float InnerWidth = Width - 2 * DialogPadding;

    private readonly Dictionary<AdUnit, SceneObject> footers = [];
    private SceneObject cover = null!;
    private Label message = null!;
    private Slider progress = null!;
    private AdShowing? shown;

    public static void AddTo(Scene scene)
    {
        var overlay = new AdOverlay();
        // The component goes on the root and not on the cover, since Show switches the cover off
        // and the polling for the next ad must go on.
        var root = UiRoot.Create(scene, "Ads", UiRoot.HudHeight, OverEveryScene).Owner;
        Stage.Keep(root.With(overlay.Build()).Having(overlay));
    }

    protected override void OnUpdate()
    {
        var ad = App.Services.Ads.Showing;
        if (ad != shown)
        {
            Show(ad);
        }

        if (ad is null)
        {
            return;
        }

        // With 5 seconds in all and 2 left this gives 0.6. An ad without a duration makes the
        // result null, which becomes 0.
        progress.Value = (1 - ad.SecondsLeft / ad.Seconds) ?? 0;
        if (Input.BackPressed)
        {
            Input.ClaimBack();
            ad.Close();
        }
    }

    private static string MessageOf(AdShowing ad) => ad.Unit switch
    {
        AdUnit.Interstitial => "An ad would play here. This game has none, so close it or wait a moment.",
        AdUnit.RewardedVideo => $"A video would play here. Wait a moment to receive: [ffc04a]{ad.Placement.RewardName}[-].",
        _ => $"Offers would be listed here. Take this one for free: [ffc04a]{ad.Placement.RewardAmount} resource modules[-].",
    };

    private static SceneObject Poster() => Inset(
        InnerWidth,
        400,
        Glow(InnerWidth, 400, Palette.Cyan.WithAlpha(0.22f)),
        LargePicture("logo", 560, 168).At(0, 96),
        Fitted("PS_4_3.large", 480, 192).At(0, -84),
        Fitted("PS_2_2.large", 160, 96).At(-340, -56),
        Fitted("PS_1_3.large", 120, 72).At(340, -120));

    private SceneObject Build()
    {
        footers[AdUnit.Interstitial] = PrimaryButton("Close", Close).Named("CloseAd");
        footers[AdUnit.RewardedVideo] = Button("Skip without reward", Close).Named("SkipVideo");
        // The offer button reads the shown ad when it is pressed, since there is none yet while
        // the dialog is built.
        footers[AdUnit.Offerwall] = Row(
            32,
            Button("Close", Close).Named("CloseOffers"),
            PrimaryButton("Take the offer", () => shown?.FinishOffer()).Named("TakeOffer"));
        // All three footers share one space of a button's height, and Show leaves only the one for
        // the ad's unit active.
        var dialog = Dialog(
            "Placeholder ad",
            Width,
            Poster(),
            Line("", TextLook.Body, InnerWidth).Keep(out message),
            Bar(InnerWidth, 12, Palette.Cyan, 0).Keep(out progress),
            Space(InnerWidth, ButtonHeight).With(footers.Values));
        return cover = Group("Ad", Shade(0.92f), dialog).Hidden();
    }

    private void Show(AdShowing? ad)
    {
        shown = ad;
        cover.SetActive(ad is not null);
        if (ad is null)
        {
            return;
        }

        message.Text = MessageOf(ad);
        progress.Owner.SetActive(ad.Seconds is not null);
        foreach (var (unit, footer) in footers)
        {
            footer.SetActive(unit == ad.Unit);
        }
    }

    /// <summary>
    /// Leaves the cover alone: OnUpdate hides it when the service no longer has this ad.
    /// </summary>
    private void Close() => shown?.Close();
}
