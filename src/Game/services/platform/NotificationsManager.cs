using System.Globalization;
using System.Text.Json;
using CaseStudio.Engine;

namespace CaseStudio.Game.Services;

/// <summary>A notification channel: id, name and description.</summary>
public sealed record GameNotificationChannel(string Id, string Name, string Description);

/// <summary>One scheduled notification; <see cref="Repeat"/> is the repeat interval, when it repeats.</summary>
public sealed record ScheduledNotification(string ChannelId, string Title, string Body, string SmallIcon, DateTime FireTime, TimeSpan? Repeat);

/// <summary>
/// The notification service of the desktop. A desktop game shows no system notifications, so the
/// timetable is only kept in "notifications.json" in the data folder, rewritten whole on every change,
/// and logged; testers read it there.
/// </summary>
public sealed class NotificationsManager : Component
{
    public const string FileName = "notifications.json";
    readonly List<ScheduledNotification> _scheduled = new();
    readonly List<GameNotificationChannel> _channels = new();

    public IReadOnlyList<ScheduledNotification> Scheduled => _scheduled;
    public IReadOnlyList<GameNotificationChannel> Channels => _channels;

    public void Initialize(params GameNotificationChannel[] channels)
    {
        _channels.Clear();
        _channels.AddRange(channels);
    }

    /// <summary>Nothing is ever shown on the desktop, so there is nothing to dismiss.</summary>
    public void DismissAllNotifications() { }

    public void CancelAllScheduledNotifications()
    {
        _scheduled.Clear();
        Save();
    }

    public void CancelAllDisplayedNotifications() { }

    public void SendNotification(string channelId, string title, string body, string smallIcon, DateTime fireTime, TimeSpan? repeat = null)
    {
        if (_channels.TrueForAll(c => c.Id != channelId)) Log.Warning($"notification '{title}' sent on unknown channel '{channelId}'");
        _scheduled.Add(new ScheduledNotification(channelId, title, body, smallIcon, fireTime, repeat));
        Save();
    }

    void Save()
    {
        var entries = _scheduled.Select(n => new Dictionary<string, object?>
        {
            ["channel"] = n.ChannelId,
            ["title"] = n.Title,
            ["body"] = n.Body,
            ["smallIcon"] = n.SmallIcon,
            ["fireTime"] = n.FireTime.ToString("yyyy-MM-ddTHH:mm:ss", CultureInfo.InvariantCulture),
            ["repeatHours"] = n.Repeat?.TotalHours,
        });
        try
        {
            DiskFileStore.Instance.WriteAtomic(Paths.InData(FileName), JsonSerializer.SerializeToUtf8Bytes(entries, new JsonSerializerOptions { WriteIndented = true }));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.WarningOnce("notifications-write", $"the notification timetable is not written ({e.Message})");
        }
    }
}
