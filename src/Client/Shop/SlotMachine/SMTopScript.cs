/// <summary>
/// Keeps the list of biggest wins and the panel that shows it. The machine calls initData, which
/// teaches the pool to fill a row and sends the first request; the answer comes back through
/// ProcessKEvent, which rebuilds adapter and hands it to the pool. OnFrame runs timeDelay down and
/// lets Ask send the next request, whether the panel is slid out or not. Opening and closing just
/// move the panel, and closing also calls onCloseCB, through which the machine moves its own body
/// back.
/// </summary>
public delegate void SMTopScriptDelegate();

/// <summary>
/// The slot machine's side panel of the biggest wins. It asks for them when the machine opens and every minute after, for
/// as long as the machine is open, and slides out when the machine's extend button is pressed.
/// </summary>
public partial class SMTopScript : GameStateListener
{
    public const float TIME_DELAY = 60;

    const float MoveSeconds = 0.5f;

    public Label m_TxtTitle = null!;
    public VerticalPoolGroup m_Pool = null!;
    public Node m_Go = null!;
    public SMTopScriptDelegate? onCloseCB;
    public List<object> adapter = [];
    public bool initPool;
    public Vector2 v2_extend = new(-352, -25);
    public Vector2 v2_close = new(0, -25);
    /// <summary>
    /// Seconds until the next request. Zero means that none has been sent yet: initData then asks
    /// at once, while OnFrame stays idle until it has.
    /// </summary>
    public float timeDelay;

    static K2Socket1 Session => Game.GetInstance().session;

    public struct DataStruct
    {
        public int index;
        public string name;
        public long gem;
    }

    public void initData()
    {
        if (!initPool)
        {
            m_Pool.howToUseCellData((cell, data) =>
            {
                var row = (DataStruct)data;
                cell.Require<SMTopCellScript>().fillData(row.index, row.name, row.gem);
            });
            initPool = true;
        }

        // A further call within the minute sends nothing and shows the rows already held in
        // adapter.
        if (timeDelay <= 0)
            Ask();

        m_Pool.setAdapter(adapter, toFirst: true);
    }

    public void onExtend() => Util.MoveGameObject(m_Go, v2_extend.X, v2_extend.Y, MoveSeconds, Ease.Linear);

    public void onClose()
    {
        Util.MoveGameObject(m_Go, v2_close.X, v2_close.Y, MoveSeconds, Ease.Linear);
        onCloseCB?.Invoke();
    }

    public void onCloseCallback(SMTopScriptDelegate callback) => onCloseCB = callback;

    public override void ProcessKEvent(int eventId, byte[]? data)
    {
        if (eventId != NetConstants.SLOT_MACHINE_TOP)
            return;

        var body = K2Socket1.parse<CommonVector>(data);
        // The first string is the panel's title and the rest are names, matched to the numbers by
        // position. Strings "Top", "A" with numbers 900, 500 give the rows A with 900 and an empty
        // name with 500. Names without a number are dropped.
        var names = body.aString.Skip(1).ToList();
        m_TxtTitle.Text = body.aString.FirstOrDefault() ?? "";
        adapter =
        [
            .. body.aNumber.Select((gem, i) => (object)new DataStruct { index = i, name = i < names.Count ? names[i] : "", gem = gem }),
        ];
        m_Pool.setAdapter(adapter, toFirst: true);
    }

    protected override void OnFrame()
    {
        if (timeDelay <= 0)
            return;

        timeDelay -= Time.Delta;
        if (timeDelay <= 0)
            Ask();
    }

    void Ask()
    {
        Session.slotMachineTop();
        // Restarted on sending, not on the answer, so a lost answer does not end the asking.
        timeDelay = TIME_DELAY;
    }
}
