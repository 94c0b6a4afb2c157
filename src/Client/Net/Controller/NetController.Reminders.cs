public sealed partial class NetController
{
    const long SecondsInDay = 86_400;

    /// <summary>Schedules the reminders for a player who is away: a daily one, free energy, full stamina and the free chests.</summary>
    public static void ScheduleNotification()
    {
        NotificationManager.androidScheduleNotification(
            SecondsInDay, SecondsInDay, Terms.Get("Nhacnho"), Terms.Get("Banlaukhongvaogame"));

        var freeEnergy = MiniModel.Instance.mNotifyFreeEnergyModel;
        // The remaining time is recalculated before it is read; the stamina and the chests below
        // follow the same order.
        freeEnergy.calculateTime();
        Remind(freeEnergy.deltaTime, "Nhanthelucmienphi", "Nhanthelucmienphi");

        var stamina = User.mStamina;
        stamina.calculateTime();
        if (stamina.count < stamina.max)
        {
            // The running countdown brings the next point, and every further missing point takes a
            // full interval. At 7 of 10, that is the countdown plus 10 - 7 - 1 = 2 intervals.
            var untilFull = stamina.timeCountDown + BombConstant.TIMEFIXSTAMINA * (stamina.max - stamina.count - 1);
            Remind(untilFull, "Thelucdaday", "ThelucdadayHayvaothamhiem");
        }

        var chests = MiniModel.Instance.openChestModel;
        chests.calculateTime();
        Remind(chests.timeFreeRemainGold, "Ruongbauvang", "Vaogamedemoruongbauvang");
        Remind(chests.timeFreeRemainGem, "Ruongbaukimcuong", "Vaogamedemoruongbaukimcuong");
    }

    /// <summary>
    /// Going away and coming back both clear the pending reminders, and only going away schedules
    /// new ones. So none remain from an earlier pause, and none are left while the game is in use.
    /// </summary>
    protected override void OnPause(bool paused)
    {
        Log.Info("On Application Pause: " + paused);
        NotificationManager.androidCancelAllNotifications();
        if (paused)
            ScheduleNotification();
    }

    protected override void OnQuit()
    {
        Log.Info("On Application Quit");
        DisconnectBoth();
        StopRoutines();
        // A pause before the quit may have scheduled the same reminders, so they are cancelled
        // first to avoid doubles.
        NotificationManager.androidCancelAllNotifications();
        ScheduleNotification();
    }

    /// <summary>
    /// Drops a time of zero or less, which means that the event is already due and there is nothing
    /// to wait for.
    /// </summary>
    static void Remind(long seconds, string titleTerm, string textTerm)
    {
        if (seconds >= 1)
            NotificationManager.androidScheduleNotification(seconds, Terms.Get(titleTerm), Terms.Get(textTerm));
    }
}
