/// <summary>A notice that is shown once after the login.</summary>
public class InformModel
{
    public const int MSG_TYPE_TEXT = 0;
    public const int MSG_TYPE_IMAGE = 1;

    public const int ACT_TYPE_NONE = 0;
    public const int ACT_TYPE_TAB = 1;
    public const int ACT_TYPE_URL = 2;

    public int id;
    public int msgType;
    public int actionType;
    public string title = "";

    /// <summary>The body of a text notice, or the picture's name.</summary>
    public string content = "";

    /// <summary>The id of the event, or the address, that a click opens.</summary>
    public string actionData = "";
}
