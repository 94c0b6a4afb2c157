/// <summary>The small badge of a trophy rank, beside a player's name.</summary>
public static class RankBadge
{
    /// <summary>Draws the badge, or hides it for a player without a rank.</summary>
    public static void Show(Image badge, long rank)
    {
        badge.Node.Active = rank > 0;
        if (rank > 0)
            badge.Sprite = Util.createSpriteRank((int)rank, true);
    }
}
