/*
 * Offers a grid of emoticons during a battle and hides after 8 seconds without use. InitPopup
 * prepares the picker, filling the pool the first time and only scrolling back later. A click on a
 * cell reaches ItemClick, which restarts the countdown that OnFrame runs down.
 */
using Port;

/// <summary>The battle's emoticon picker. It hides itself when it has not been used for a while.</summary>
public partial class PopupChatIcon : GameStateListener
{
    const float IdleSeconds = 8;

    public GameScene? gameScene;
    public GridPoolGroup poolIcon = null!;

    bool instaned;
    float timeDelay = IdleSeconds;

    public void InitPopup()
    {
        // Must be restored before the picker is shown again: after an idle hide it is at or below
        // zero, and the next OnFrame would hide the picker at once.
        timeDelay = IdleSeconds;
        gameScene ??= Node.FindFirst<GameScene>();
        if (instaned)
        {
            poolIcon.scrollToFirst();
            return;
        }

        var TotalIcon = DatabaseModel.getInstance().dictIconChat.Count;
        // Starts at -1 for the NoIcon cell, hence the extra element: 20 emoticons give the 21 ids
        // -1 to 19.
        var listIdIcon = Enumerable.Range(ItemChatIcon.NoIcon, TotalIcon + 1).ToList();
        poolIcon.howToUseCellData((cell, id) => FillCell(cell.Require<ItemChatIcon>(), (int)id));
        poolIcon.setAdapter(listIdIcon);
        instaned = true;
    }

    /// <summary>Shows an emoticon over the own player and sends it, unless the last one is still there.</summary>
    public void ItemClick(int idIcon)
    {
        timeDelay = IdleSeconds;
        // Also leaves quietly when the scene, the current player or its view is missing.
        if (gameScene?.gamecore?.currentPlayer is not { playerControl: { } view } me || view.chat_icon is { Node.Active: true })
            return;

        view.showChatIcon(idIcon);
        Game.GetInstance().sessionBattle.ChatIcon(me.id, idIcon);
    }

    public void DestroyIfClickedOutside(Node panel)
    {
        // Only hides the picker, so the filled pool is kept for the next InitPopup. The press is
        // tested against the given panel, which may be another node than the picker's own.
        if (PortInput.GetMouseButton(0) && panel.Active && !panel.ContainsScreenPoint(PortInput.mousePosition))
            Node.Active = false;
    }

    protected override void OnFrame()
    {
        timeDelay -= Time.Delta;
        if (timeDelay <= 0)
            Node.Active = false;
    }

    void FillCell(ItemChatIcon cell, int id)
    {
        cell.onclick = new CallFunc(() => ItemClick(id));
        cell.Init(id);
    }
}
