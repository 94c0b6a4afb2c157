/// <summary>One emoticon of the picker.</summary>
public class ItemChatIcon : Component
{
    /// <summary>The first cell, which takes the emoticon away and shows the name again.</summary>
    public const int NoIcon = -1;

    public Image icon = null!;
    public CallFunc? onclick;

    public void Init(int id)
    {
        icon.Sprite = id == NoIcon ? Look.Art(Sign.User) : Util.createIconChat(id);
        icon.Enabled = icon.Sprite != null;
    }

    public void IconClick() => onclick?.execute();
}
