/// <summary>One letter of the inbox.</summary>
public class MailModel
{
    public int idItem;

    /// <summary>Its age in seconds.</summary>
    public long time;

    public string content = "";
    public string title = "";

    /// <summary>The attachment, as a reward list; empty for none.</summary>
    public List<long> listReward = [];

    /// <summary>1 once read (without attachment) or claimed (with one).</summary>
    public int received;

    public bool focusItem;

    public bool HasAttachment => listReward.Count > 0;

    public bool IsDone => received == 1;
}
