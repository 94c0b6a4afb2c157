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
        title_txt.Text = mail.title.Length > LongestTitle ? mail.title[..ShortTitle].Trim() + "..." : mail.title;
        time_txt.Text = Timer.getTimeDisplay(mail.time);
        if (mail.focusItem)
            ItemOpen();
        else
            ItemClose();
    }

    public void ItemClick()
    {
        ItemOpen();
        foreach (var row in Node.Parent!.GetAllInChildren<ItemMailController>().Where(row => row.data?.idItem != data?.idItem))
            row.ItemClose();

        readClick?.execute();
    }

    public void ItemOpen() => typeBgr.Sprite = Util.createSprite("Images/Common/Tab/tab_1_on");

    public void ItemClose() => typeBgr.Sprite = Util.createSprite("Images/Common/Tab/tab_1_off");
}
