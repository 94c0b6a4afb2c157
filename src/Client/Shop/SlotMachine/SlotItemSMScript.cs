public delegate void SlotItemSMScriptDelegate();

/// <summary>
/// One reel: a column of symbol cells that falls through its window, recycles the cells that leave at the bottom to the top
/// with the strip's next symbol, slows down, and then locks onto the cell that shows the symbol to stop on.
/// </summary>
public class SlotItemSMScript : Component
{
    public const float StartSpeed = 3000;
    public const float LeastSpeed = 400;
    public const float LockSpeed = 1234;
    public const float BetweenLockSpeed = 700;
    public const float LockBand = 25;
    public const float StopSeconds = 0.5f;

    public Node m_RectMask = null!;
    public ItemSMScript[] m_Scripts = [];
    public SlotItemSMScriptDelegate? onSpinCompleteCB;
    public List<int> lstIds = [];
    public Vector2 v2Bot;
    public Vector2 v2Target;
    public int idxOfLstIds;
    public int idxOfResult = -1;
    public int winId;
    public float speed;
    public float decel;

    public int WinId => winId;

    /// <summary>Whether the reel still moves, before its last settling move.</summary>
    public bool IsTurning => speed != 0;

    public void fillData(List<int> ids)
    {
        lstIds = [.. ids];
        (speed, decel, winId, idxOfLstIds, idxOfResult) = (0, 0, 0, 0, -1);
        foreach (var cell in m_Scripts)
            cell.setId(NextId());

        v2Bot = new Vector2(0, -m_RectMask.Height / 2);
        v2Target = Vector2.Zero;
    }

    /// <summary>
    /// Starts the reel. A symbol that the strip does not hold could never be locked onto: the reel then stops between two
    /// symbols, as for no symbol at all.
    /// </summary>
    public void beginSpin(int winId, float decel)
    {
        this.winId = lstIds.Contains(winId) ? winId : 0;
        this.decel = decel;
        speed = StartSpeed;
        idxOfResult = -1;
    }

    public void reset() => (speed, decel, idxOfResult, winId) = (0, 0, -1, 0);

    public void onSpinCompleteCallback(SlotItemSMScriptDelegate callback) => onSpinCompleteCB = callback;

    protected override void OnFixedStep()
    {
        if (speed == 0)
            return;

        var dt = Time.Delta;
        speed += decel * dt;
        foreach (var cell in m_Scripts)
            cell.anchoredPosition -= new Vector2(0, speed * dt);

        if (idxOfResult < 0)
            recycleObject();

        if (speed < LeastSpeed)
            speed = LeastSpeed;

        if (idxOfResult < 0)
            Lock();

        if (idxOfResult >= 0 && m_Scripts[idxOfResult].anchoredPosition.Y < v2Target.Y - LockBand)
            doTweenPosition(m_Scripts[idxOfResult].anchoredPosition.Y);
    }

    public void recycleObject()
    {
        var gone = Array.FindLastIndex(m_Scripts, cell => cell.anchoredPosition.Y + ItemSMScript.HEIGHT / 2 <= v2Bot.Y);
        if (gone < 0)
            return;

        var top = m_Scripts.Max(cell => cell.anchoredPosition.Y + ItemSMScript.HEIGHT / 2);
        var moved = m_Scripts[gone];
        moved.anchoredPosition = moved.anchoredPosition with { Y = top + ItemSMScript.HEIGHT / 2 };
        moved.setId(NextId());
    }

    public void doTweenPosition(float y)
    {
        var sound = VxSoundManager.getInstance();
        sound.stopSFX("sm_spinning");
        sound.playSFX("sm_result");
        var shift = v2Target.Y - y;
        var moving = m_Scripts.Length;
        foreach (var cell in m_Scripts)
        {
            var to = cell.anchoredPosition + new Vector2(0, shift);
            cell.tweenPosition(to.X, to.Y, StopSeconds, () =>
            {
                if (--moving > 0)
                    return;

                Log.Info("Tween Complete");
                onSpinCompleteCB?.Invoke();
            });
        }

        reset();
    }

    void Lock()
    {
        if (winId >= 1 && speed < LockSpeed)
        {
            idxOfResult = Array.FindIndex(m_Scripts, cell => cell.ID == winId && cell.anchoredPosition.Y is >= 0 and <= LockBand);
            v2Target = Vector2.Zero;
        }
        else if (winId < 1 && speed < BetweenLockSpeed)
        {
            idxOfResult = Array.FindIndex(m_Scripts, cell => cell.anchoredPosition.Y <= 0);
            v2Target = new Vector2(0, -ItemSMScript.HEIGHT / 2);
        }
    }

    int NextId()
    {
        if (lstIds.Count == 0)
            return 0;

        var next = lstIds[idxOfLstIds];
        idxOfLstIds = (idxOfLstIds + 1) % lstIds.Count;
        return next;
    }
}
