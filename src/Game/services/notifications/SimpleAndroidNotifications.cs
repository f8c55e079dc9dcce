/*
 * Builds a timetable of local reminders and hands it to a NotificationsManager on the same object.
 * Create makes the single instance, keeps it across scene loads and calls Init, which registers
 * the channel and then fills the timetable. Regaining focus fills it again through
 * RegisteredAllNotifications, which clears the manager first and then sends each entry through
 * Schedule. Texts come from the localization tables at that moment, so a rebuild also picks up the
 * current language.
 */
using System.Globalization;
using CaseStudio.Engine;

namespace CaseStudio.Game.Services;

/// <summary>
/// The reminder timetable: three a day at 12:30, 16:30 and 20:30 for today and the next fourteen
/// days, then three that repeat every two days. It is rebuilt from scratch when the scheduler starts
/// and whenever the game comes back to the foreground, so it always counts from the last visit.
/// </summary>
public sealed class SimpleAndroidNotifications : Component
{
    public const string ChannelId = "game_channel0";
    public const string ChannelName = "android push";
    public const string ChannelDescription = "android local push";
    public const string Small_Icon = "icon_1";
    public const string TemplatePath = "Notification/SimpleAndroidNotifications";
    static readonly int[] Hours = [12, 16, 20];

    public enum NotificationGroup { Set_01 = 0, Set_02 = 1, Set_03 = 2 }

    public readonly record struct NotificationContent(string Title, string Body, NotificationGroup Set);

    /// <summary>While on, every scheduled time goes to the log.</summary>
    public bool testMode = true;

    public NotificationsManager? manager;

    public static SimpleAndroidNotifications? Notifications { get; private set; }

    public static SimpleAndroidNotifications Create()
    {
        if (Notifications.Exists())
        {
            Log.Info("AndroidNotifications  Has been created ...........");
            return Notifications!;
        }
        Log.Info("AndroidNotifications    create ...........");
        ServiceTemplates.EnsureRegistered();
        var template = Resources.Load<SceneObject>(TemplatePath);
        // Without a template a bare object will do, since GetOrAddComponent below adds this
        // component and Init adds the manager.
        var o = template != null ? EngineObject.Instantiate(template) : new SceneObject(nameof(SimpleAndroidNotifications));
        o.KeepAcrossLoads();
        Notifications = o.GetOrAddComponent<SimpleAndroidNotifications>();
        Notifications.Init();
        return Notifications;
    }

    public void Init()
    {
        manager ??= GetOrAddComponent<NotificationsManager>();
        // The channel has to be known before the timetable is filled: the manager logs a warning
        // for each notification sent on a channel it does not have.
        manager.Initialize(new GameNotificationChannel(ChannelId, ChannelName, ChannelDescription));
        RegisteredAllNotifications();
    }

    protected override void OnAppFocus(bool focused)
    {
        if (!focused) return;
        Log.Info("AndroidNotifications back to the game: the timetable is rebuilt");
        RegisteredAllNotifications();
    }

    protected override void OnDestroyed()
    {
        if (ReferenceEquals(Notifications, this)) Notifications = null;
    }

    public List<NotificationContent> GetNotificationContent(NotificationGroup set)
    {
        // Keys count from 1 while the enum counts from 0: Set_02 with k = 3 reads
        // "txt_notification_gp_2_3_title" and "txt_notification_gp_2_3_body".
        var g = (int)set + 1;
        var list = new List<NotificationContent>(3);
        for (var k = 1; k <= 3; k++)
        {
            var key = string.Format(CultureInfo.InvariantCulture, "txt_notification_gp_{0}_{1}", g, k);
            list.Add(new NotificationContent(Localized(key + "_title"), Localized(key + "_body"), set));
        }
        return list;
    }

    static string Localized(string key) => LocalizationMgr.GetLocalization(key);

    public void RegisteredAllNotifications()
    {
        // Focus can return before Init has set the manager; Init fills the timetable itself later.
        if (manager == null) return;
        manager.DismissAllNotifications();
        // SendNotification only appends, so without this clearing each rebuild would add a second
        // copy of the timetable.
        manager.CancelAllScheduledNotifications();
        manager.CancelAllDisplayedNotifications();
        var groups = new[] { NotificationGroup.Set_01, NotificationGroup.Set_02, NotificationGroup.Set_03 }.Select(GetNotificationContent).ToArray();
        var now = Clock.Now;
        for (var k = 0; k < 3; k++)
        {
            var at = At(0, k);
            // Today's times that have passed, or are exactly now, are skipped. At 13:00 the 12:30
            // reminder is dropped and those at 16:30 and 20:30 remain.
            if (at > now) Schedule(groups[0][k], at, null);
        }
        for (var day = 1; day <= 14; day++)
        {
            // Odd days use Set_02 and even days Set_03, so neighbouring days differ; Set_01 is
            // used only for today.
            var group = groups[day % 2 == 1 ? 1 : 2];
            for (var k = 0; k < 3; k++) Schedule(group[k], At(day, k), null);
        }
        // One draw picks the set for all three repeating reminders: 1 gives Set_03, anything else
        // Set_02. They first fire on day 15, the day after the single ones end, then on days 17,
        // 19 and so on.
        var repeating = groups[Rand.Range(0, 2) == 1 ? 2 : 1];
        for (var k = 0; k < 3; k++) Schedule(repeating[k], At(15, k), TimeSpan.FromDays(2));
    }

    /// <summary>
    /// Both arguments count from 0: At(1, 2) is tomorrow at 20:30. Item must be a valid index into
    /// Hours.
    /// </summary>
    static DateTime At(int day, int item) => Clock.Today.AddDays(day).AddHours(Hours[item]).AddMinutes(30);

    void Schedule(NotificationContent content, DateTime fireTime, TimeSpan? repeat)
    {
        if (testMode) Log.Info(string.Format(CultureInfo.InvariantCulture, "AndroidNotifications at {0:yyyy-MM-dd HH:mm}: {1}", fireTime, content.Title));
        if (repeat is { } interval) SetAndroidNotification(content.Title, content.Body, Small_Icon, fireTime, interval);
        else SetAndroidNotification(content.Title, content.Body, Small_Icon, fireTime);
    }

    public void SetAndroidNotification(string Title, string Text, string SmallIcon, DateTime FireTime) =>
        manager?.SendNotification(ChannelId, Title, Text, SmallIcon, FireTime);

    public void SetAndroidNotification(string Title, string Text, string SmallIcon, DateTime FireTime, TimeSpan timeSpan) =>
        manager?.SendNotification(ChannelId, Title, Text, SmallIcon, FireTime, timeSpan);

    internal static void ResetStatics() => Notifications = null;
}
