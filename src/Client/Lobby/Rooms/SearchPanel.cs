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

    /// <summary>The panel: a radar that sweeps round a mark of the mode, the time searched, and the cancel button.</summary>
    protected static Node LayOut<T>(string mark) where T : SearchPanel, new() => Look.Dialog<T>(460, (panel, box) =>
    {
        panel.content = box;
        box.Title(Look.Term("Room_Dangtimtran"));

        var radar = box.Picture("Radar", "Images/RoomScene/radar").Node;
        radar.Picture("Sweep", "Images/RoomScene/radar_sweep").Node.Add<Turning>(sweep => sweep.degreesPerSecond = 150);
        radar.Picture("Mark", mark, 90);

        panel.labelTime = box.Text("Time", "0:00", Pen.Title with { Color = Color.White });
        box.Button("Cancel", Look.Term("Room_Huytim"), Tone.Red, panel.close);
    });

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
