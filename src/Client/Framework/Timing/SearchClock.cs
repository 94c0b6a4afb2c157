/// <summary>
/// The clock of a panel that waits for an opponent: it counts the whole seconds searched, shows them as minutes and seconds,
/// and after a minute says that nobody was found and starts again from nothing.
/// </summary>
public static class SearchClock
{
    public const int Patience = 60;

    /// <summary>Counts the seconds since the last step; true when the patience has just run out, and the panel is to close.</summary>
    public static bool Tick(ref long timeCount, ref long timeNow, Label label)
    {
        var passed = Timer.calculatingTimePass(timeNow);
        if (passed <= 0)
            return false;

        timeCount += passed;
        timeNow = Timer.NowTicks;
        var gaveUp = timeCount >= Patience;
        if (gaveUp)
        {
            timeCount = 0;
            Util.ShowToast(Terms.Get("KhongtimthaydoithuHaythulai"), 2);
        }

        label.Text = Timer.calculatingTimeDisplay(timeCount, "mm/ss");
        return gaveUp;
    }
}
