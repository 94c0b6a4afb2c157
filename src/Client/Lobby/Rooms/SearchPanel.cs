/// <summary>
/// A panel that shows while the server looks for an opponent: it grows in, counts the whole seconds searched as minutes and
/// seconds, and after a minute says that nobody was found and closes as its cancel button does.
/// </summary>
public abstract class SearchPanel : GameStateListener
{
    public const int Patience = 60;

    const float PopSeconds = 0.3f;

    public long timeCount;
    public long timeNow;
    public Label labelTime = null!;
    public Node content = null!;

    bool hiding;

    /// <summary>The cancel button, and the end of the patience.</summary>
    public abstract void close();

    /// <summary>Hides the panel without telling the server.</summary>
    public void ForceClose()
    {
        if (hiding)
            return;

        hiding = true;
        this.ShrinkOut(content, duration: PopSeconds);
    }

    public void show()
    {
        timeCount = 0;
        Node.Active = true;
    }

    protected bool IsHiding => hiding;

    /// <summary>What the toast says once the patience is over.</summary>
    protected virtual string GiveUpText => Terms.Get("KhongtimthaydoithuHaythulai");

    protected override void OnCreate()
    {
        base.OnCreate();
        this.GrowIn(content, duration: PopSeconds);
        timeNow = Timer.NowTicks;
    }

    protected override void OnFrame()
    {
        var passed = Timer.calculatingTimePass(timeNow);
        if (passed <= 0)
            return;

        timeCount += passed;
        timeNow = Timer.NowTicks;
        var gaveUp = timeCount >= Patience;
        if (gaveUp)
        {
            timeCount = 0;
            Util.ShowToast(GiveUpText, 2);
        }

        labelTime.Text = Timer.calculatingTimeDisplay(timeCount, "mm/ss");
        if (gaveUp)
            close();
    }
}
