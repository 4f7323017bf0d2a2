/*
 * Turns typed calls into the method names and arguments that the device's activity takes. The
 * calls go through the private Call, which answers false when there is no activity, so questions
 * such as hasRewardedVideo then read as no. isNetworkEnabled differs and takes a missing activity
 * for a working network. The names are plain text, so the compiler cannot notice a misspelt one.
 */
namespace Vexlor.Game.Services;

/// <summary>The bridge to the app's own part on the device. Without that part, every call does nothing.</summary>
public static class NativeManager
{
    /// <param name="time">Hours, minutes and seconds. It names the notification too, so a second replaces the first.</param>
    public static void callNotification(string title, string text, string time, bool repeat) =>
        Call("callCreateNotificationAt", title, text, time, repeat ? "1" : "0");

    /// <summary>
    /// Needs the same time text that callNotification was given, as that is the notification's
    /// name.
    /// </summary>
    public static void cancelNotification(string time) => Call("callCancelNotification", time);

    public static void showInAppReview() => Call("showInAppReview");

    public static void callHideNavigationBar() => Call("callHideNavigationBar");

    public static void callNetworkSetting() => Call("openNetworkSetting");

    public static void showInterstitial() => Call("showInter");

    public static void showRewardedVideo() => Call("showReward");

    public static void showAOA() => Call("showAOA");

    public static void switchBannerTo(int adType) => Call("switchBannerTo", adType);

    public static void switchInterTo(int adType) => Call("switchInterTo", adType);

    public static void switchRewardTo(int adType) => Call("switchRewardTo", adType);

    public static bool hasInterstitial() => Call("canShowInterstitial");

    public static bool hasRewardedVideo() => Call("canShowRewardedVideo");

    public static bool isNetworkEnabled()
    {
        Log.Info($"activity = {DeviceServices.Activity is null}");
        // The null test comes first because Call would answer false, and a device without the
        // activity would look offline.
        return DeviceServices.Activity is null || Call("isNetworkEnabled");
    }

    public static void showBannerAds()
    {
        Log.Info("showBannerAds");
        Call("showBanner");
    }

    public static void sendEvent(string name) => Call("sendEvent", name);

    public static void sendEvent(string name, IEnumerable<KeyValuePair<string, string>> map)
    {
        // Keys and values are each written as JSON, so that quotes inside them do not break the
        // text. A map of level to 3 gives [{"key":"level", "value":"3"}], and an empty map gives
        // [].
        var pairs = map.Select(pair =>
            $$"""{"key":{{GeneralJson.Write(pair.Key)}}, "value":{{GeneralJson.Write(pair.Value)}}}"""
        );
        Call("sendEvent", name, $"[{string.Join(',', pairs)}]");
    }

    public static void setUserProperties(string name, string value) =>
        Call("setUserProperties", name, value);

    /// <summary>
    /// A missing activity makes the answer null, which becomes false. Methods that ask nothing drop
    /// the answer.
    /// </summary>
    static bool Call(string method, params object[] arguments) =>
        DeviceServices.Activity?.Call(method, arguments) ?? false;
}
