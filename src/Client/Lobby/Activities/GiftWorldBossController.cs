/*
 * Shows the reward of each place in the world boss's ranking. Init runs at each opening: it draws
 * the list already held or, when that is empty, asks the server. The GIFT_BOSS reply then reaches
 * ProcessKEvent, which fills the list and the rows.
 */
using static NetConstants;

/// <summary>The rewards of the world boss's places. It keeps them for as long as it lives, and asks only once.</summary>
public partial class GiftWorldBossController : GameStateListener
{
    public VerticalPoolGroup layoutVertical = null!;
    public Node content = null!;
    public List<GiftBossModel> listPool = [];

    public void Init()
    {
        layoutVertical.howToUseCellData((cell, data) => cell.Require<ItemGiftBossController>().InitItem((GiftBossModel)data));
        if (listPool.Count > 0)
            layoutVertical.setAdapter(listPool, toFirst: true);
        else
            Game.GetInstance().session.GiftWorldBoss();

        this.SlideIn(content);
    }

    /// <summary>
    /// Hiding the node instead of destroying it keeps listPool for the next opening.
    /// </summary>
    public void CloseClick() => this.SlideOut(content, new CallFunc(() => Node.Active = false));

    public override void ProcessKEvent(int eventId, byte[]? data)
    {
        if (eventId != GIFT_BOSS)
            return;

        listPool.Clear();
        // The place comes from the order of the reply, so the first vector becomes id 1.
        foreach (var (vector, index) in K2Socket1.parse<ListCommonVector>(data).aVector.Select((vector, index) => (vector, index)))
            listPool.Add(new GiftBossModel { id = index + 1, lstReward = [.. vector.aNumber] });

        layoutVertical.setAdapter(listPool, toFirst: true);
    }
}
