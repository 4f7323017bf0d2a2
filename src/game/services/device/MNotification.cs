/*
 * Asks the device for a noon and an evening reminder when the game loses focus. OnEnable and
 * OnDisable add and remove the same handler, so a disabled component schedules nothing.
 */
namespace Vexlor.Game.Services;

/// <summary>Schedules two daily reminders each time that the player leaves the game.</summary>
public sealed class MNotification : Component
{
    const string HOUR_NOON = "12:00:00";
    const string HOUR_DINNER = "20:00:00";
    const string Reminder = "Open the game and solve puzzle with friends";

    protected override void OnEnable() => Application.FocusChanged += Schedule;

    protected override void OnDisable() => Application.FocusChanged -= Schedule;

    static void Schedule(bool isFocused)
    {
        // Only a loss of focus schedules. The same two times are sent again at each loss, and
        // since the time names the notification, they replace the earlier pair.
        if (isFocused)
            return;
        NativeManager.callNotification(
            DeviceServices.Settings.NotificationTitle,
            Reminder,
            HOUR_NOON,
            repeat: true
        );
        NativeManager.callNotification(
            DeviceServices.Settings.NotificationTitle,
            Reminder,
            HOUR_DINNER,
            repeat: true
        );
    }
}
