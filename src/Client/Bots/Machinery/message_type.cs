/// <summary>What a <see cref="Telegram"/> says.</summary>
public class message_type(int id)
{
    public const int Msg_Blank = 0;
    public const int Msg_PathReady = 1;
    public const int Msg_NoPathAvailable = 2;
    public const int Msg_TakeThatMF = 3;
    public const int Msg_YouGotMeYouSOB = 4;
    public const int Msg_GoalQueueEmpty = 5;
    public const int Msg_OpenSesame = 6;
    public const int Msg_GunshotSound = 7;
    public const int Msg_UserHasRemovedBot = 8;

    /// <summary>
    /// Any number is accepted, including one that matches none of the constants.
    /// </summary>
    public readonly int id = id;

    /// <summary>
    /// Returns its argument as it came and builds no message_type, so a constant goes in and the
    /// same constant comes out.
    /// </summary>
    public static int valueOf(int id) => id;

    public override string ToString() => Bot_Messages.MessageToString(this);
}
