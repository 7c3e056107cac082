namespace Kelvarrin.Platform.Services;

/// <summary>Takes reports of what the player does. Parameters keep their order and types, and are copied inside the call.</summary>
public interface IAnalytics
{
    /// <summary>The parameters are numbers, texts and flags.</summary>
    void Send(string eventName, IEnumerable<KeyValuePair<string, object>> parameters);
}

/// <summary>The events that every game reports under the same names.</summary>
public static class StandardEvents
{
    public static void TutorialStart(this IAnalytics analytics) => analytics.Send("tutorial_start", []);

    public static void TutorialStep(this IAnalytics analytics, int step) => analytics.Send("tutorial_step", [new("step_index", step)]);

    public static void TutorialComplete(this IAnalytics analytics) => analytics.Send("tutorial_complete", []);

    public static void PremiumStoreOpened(this IAnalytics analytics, IEnumerable<KeyValuePair<string, object>> parameters) =>
        analytics.Send("store_opened", [new("type", "premium"), .. parameters]);

    public static void AdComplete(
        this IAnalytics analytics, bool rewarded, string network, IEnumerable<KeyValuePair<string, object>> parameters) =>
        analytics.Send("ad_complete", [new("rewarded", rewarded), new("network", network), .. parameters]);

    public static void LevelStart(this IAnalytics analytics, string name) => analytics.Send("level_start", [new("level_name", name)]);

    public static void LevelComplete(this IAnalytics analytics, int level, IEnumerable<KeyValuePair<string, object>> parameters) =>
        analytics.Send("level_complete", [new("level_index", level), .. parameters]);

    public static void LevelFail(this IAnalytics analytics, int level, IEnumerable<KeyValuePair<string, object>> parameters) =>
        analytics.Send("level_fail", [new("level_index", level), .. parameters]);
}
