/// <summary>A player's row in the invitation popup. A click uncovers its button: invite for a friend, befriend for anyone else.</summary>
public partial class ItemFriendInvite : Component
{
    public const string TemplatePath = "Prefabs/RoomScene/ItemFriendInvite";
    public const float Height = 120;

    public Node style_1 = null!;
    public Label nameFriend_1 = null!;
    public Label status_1 = null!;
    public Node style_2 = null!;
    public Label nameFriend_2 = null!;
    public Label status_2 = null!;
    public Node buttonPanel = null!;
    public Node inviteBtn = null!;
    public Node addBtn = null!;
    public Image level = null!;
    public CallFunc? inviteClick;
    public CallFunc? addFriend;
    public int itemId;

    /// <summary>
    /// Fills the row for one player. The choice of look depends on itemId, which must therefore be
    /// set before this call.
    /// </summary>
    public void InitItem(FriendModel model)
    {
        // A row may have been left uncovered for the player it showed before.
        hideItem();
        // This changes the model itself, not just the picture: level 0 becomes 1 and draws
        // Images/Level/1.
        if (model.level <= 0)
            model.level++;

        level.Sprite = Util.createSprite($"Images/Level/{model.level}");
        (inviteBtn.Active, addBtn.Active) = (model.isFriend, !model.isFriend);

        var even = int.IsEvenInteger(itemId);
        (style_1.Active, style_2.Active) = (even, !even);
        // Player names are escaped so that markup in them is not rendered in the label.
        var (name, status) = even ? (nameFriend_1, status_1) : (nameFriend_2, status_2);
        (name.Text, status.Text) = (RichText.Escape(model.name), model.status);
    }

    public void ItemClick()
    {
        // At most one row stays uncovered. Rows are told apart by itemId, so siblings need
        // distinct ones.
        foreach (var other in Node.Parent!.GetAllInChildren<ItemFriendInvite>().Where(row => row.itemId != itemId))
            other.hideItem();

        showItem();
    }

    public void InviteOnClick()
    {
        inviteClick?.execute();
        hideItem();
    }

    /// <summary>
    /// Unlike an invitation, this leaves the button uncovered.
    /// </summary>
    public void AddFriendClick() => addFriend?.execute();

    public void showItem() => buttonPanel.Active = true;

    public void hideItem() => buttonPanel.Active = false;
}
