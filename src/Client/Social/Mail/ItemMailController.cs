/// <summary>One letter in the inbox's list.</summary>
public partial class ItemMailController : Component
{
    const int LongestTitle = 11;
    const int ShortTitle = 8;

    public Image typeBgr = null!;
    public Node iconNotify = null!;
    public Label title_txt = null!;
    public Label time_txt = null!;
    public CallFunc? readClick;
    public MailModel? data;

    public void InitItem(MailModel mail)
    {
        data = mail;
        iconNotify.Active = !mail.IsDone;
        // A title of 11 characters is shown whole. One of 12 is cut to its first 8 plus three
        // dots, again 11 at most, and Trim removes a space left before the dots.
        title_txt.Text = mail.title.Length > LongestTitle ? mail.title[..ShortTitle].Trim() + "..." : mail.title;
        time_txt.Text = Timer.getTimeDisplay(mail.time);
        // The highlight comes from the model, so it survives a redraw of the list and follows the
        // letter to another cell.
        if (mail.focusItem)
            ItemOpen();
        else
            ItemClose();
    }

    public void ItemClick()
    {
        ItemOpen();
        // Closes rows by letter id before readClick runs, which leads to ReadMsg and a redraw from
        // the models.
        foreach (var row in Node.Parent!.GetAllInChildren<ItemMailController>().Where(row => row.data?.idItem != data?.idItem))
            row.ItemClose();

        readClick?.execute();
    }

    // The chosen row turns orange, where the lilac time would barely show, so its time turns brown.
    public void ItemOpen() => (typeBgr.Sprite, time_txt.Color) = (Util.createSprite("Images/Common/Tab/tab_1_on"), Look.Brown);

    public void ItemClose() => (typeBgr.Sprite, time_txt.Color) = (Util.createSprite("Images/Common/Tab/tab_1_off"), Look.Lilac);
}
