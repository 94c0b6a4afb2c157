/// <summary>What the bot writes to the log.</summary>
public static class BotLog
{

    /// <summary>
    /// The text is Vietnamese for having found another player.
    /// </summary>
    public const string FoundOpponent =
        "co tim thay player khac------------------------------------------------------------------------";

    public const string Heat = "HHHHHHHHHHHHHHHHHHHHHHHHHHHHHHHHHHHHHHHHHHHHHHHHHHHHHHHHHHHHHHHHHHHHHHHHHHHHHEAT ";
    public const string NoPlaceToHide = "No place to hide";
    /// <summary>
    /// Has the same words as NoPlaceToHide, so only the row of dashes tells the two apart in a log.
    /// </summary>
    public const string NoCoolPlaceToHide = "No place to hide-----------------------------------------------------------------";
    /// <summary>
    /// Vietnamese for finding no hiding place, which means certain death.
    /// </summary>
    public const string Cornered = "==============================Khong tim thay cho tron xac dinh chet cua ca bau nai ga";

    public const string NoWayToHide =
        "sao lai ko co path de hide the nayyyyyyyyyyyyyyyyyyyyyyyyyyyyyyyyyyyyyyyyyyyyyyyyyyyyyyyyyyyyyyyyyy";

    public const string OutOfReach =
        "STOP KILLLLLLLLLLLLLLLLLLLLLLLLLLLLLLLLLLLLLLLLLLLLLLLLLLLLLLLLLLLLLLLLLLLLLLLLLLLLLLLLLLLLLLLLLLL vi ko giet duoc";

    /// <summary>
    /// Half Vietnamese: no bomb can be laid, for want of a place that is not too hot.
    /// </summary>
    public const string TooHotToBomb =
        "KO dat bomb duoc vi ko co NO TOO HEAT PLACE???????????????????????????????????????????????????????????";

    /// <summary>
    /// State_Wander writes this on entering and ExitWander on leaving, so the pair brackets one
    /// walk in the log.
    /// </summary>
    public const string EnterWander = "AIAIAIAIAIAIAIAIAIAIAIAIAIAIAIAIAIAIAIAIAIAIAIAIAI       Enter wander";
    public const string ExitWander = "AIAIAIAIAIAIAIAIAIAIAIAIAIAIAIAIAIAIAIAIAIAIAIAIAI       Exiting wander";
    public const string ReachedWall = "co vao day roi con giiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiii";
    /// <summary>
    /// Ends in "x = ", so the line is complete only once a value is appended.
    /// </summary>
    public const string Step = "co qua day roiiiiiiiiiiiiiiiiiiiiiiiiiiiiiii x = ";
}
