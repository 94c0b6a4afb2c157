namespace Zelk.Engine;

/// <summary>Local notifications. A desktop cannot wake a closed game, so they are listed and logged but never shown.</summary>
public static class Notifications
{
    /// <summary>What is scheduled and not cancelled, by id.</summary>
    public static IReadOnlyCollection<Notification> Scheduled => ById.Values;

    static SortedDictionary<int, Notification> ById => Stage.Current.Service<SortedDictionary<int, Notification>>();

    /// <summary>Replaces any notification of the same id.</summary>
    public static void Schedule(Notification notification)
    {
        ById[notification.Id] = notification;
        Log.Info($"[notifications] {notification.Id} \"{notification.Title}\" in {notification.Delay} is not shown on a desktop");
    }

    public static void Cancel(int id) => ById.Remove(id);
}
