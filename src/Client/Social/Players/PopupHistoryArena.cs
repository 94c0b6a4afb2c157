/// <summary>The arena's knock-out bracket: the sixteen, each stage's winners and, once there is one, the champion.</summary>
public partial class PopupHistoryArena : Component
{
    /// <summary>
    /// The stages fill 16 + 8 + 4 + 2 = 30 places, indices 0 to 29, so the next entry is the
    /// champion.
    /// </summary>
    public const int ChampionIndex = 30;

    public Node content = null!;
    public Node cup = null!;
    public Node vodich = null!;
    public SlotRoomController king = null!;

    public void initData(ProtoListUser list)
    {
        // Entries past the champion are ignored, and a shorter list leaves the later places
        // untouched. Index 0 goes to Slot1.
        foreach (var (index, player) in list.aUser.Index().Take(ChampionIndex + 1))
        {
            if (index == ChampionIndex)
            {
                cup.Active = false;
                king.Node.Active = true;
                king.InitSlot(player);
                vodich.Active = true;
                continue;
            }

            if (content.Find($"Slot{index + 1}") is not { } place)
                continue;

            var picture = place.GetInChildren<Image>(includeHidden: true);
            // A player with no picture entry gets -1, which keeps the picture the place already
            // has.
            var pictureId = player.avatar.Count > PlayerAvatar.USER_AVATAR ? player.avatar[PlayerAvatar.USER_AVATAR] : -1;
            if (picture != null && pictureId >= 0)
                picture.Sprite = Util.createUserAvatar(pictureId);

            place.GetInChildren<Label>(includeHidden: true)?.Text = RichText.Escape(player.name);
            // The cross is a child of the picture and shows for any value but 1.
            picture?.Node.Find("x")?.Active = (int)player.gem != 1;
        }
    }

    /// <summary>
    /// Only hides the bracket, so the same popup can be shown again.
    /// </summary>
    public void close() => Node.Active = false;
}
