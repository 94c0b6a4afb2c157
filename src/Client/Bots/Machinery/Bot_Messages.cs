/*
 * Turns a message into the name of its constant for the log, by matching its id against the
 * constants imported here.
 */
using static message_type;

/// <summary>The names of messages, for the log.</summary>
public static class Bot_Messages
{
    /// <summary>
    /// The names come from nameof, so renaming a constant changes the logged text. An id that is
    /// not listed gets the last arm's text.
    /// </summary>
    public static string MessageToString(message_type msg) => msg.id switch
    {
        Msg_PathReady => nameof(Msg_PathReady),
        Msg_NoPathAvailable => nameof(Msg_NoPathAvailable),
        Msg_TakeThatMF => nameof(Msg_TakeThatMF),
        Msg_YouGotMeYouSOB => nameof(Msg_YouGotMeYouSOB),
        Msg_GoalQueueEmpty => nameof(Msg_GoalQueueEmpty),
        Msg_OpenSesame => nameof(Msg_OpenSesame),
        Msg_GunshotSound => nameof(Msg_GunshotSound),
        Msg_UserHasRemovedBot => nameof(Msg_UserHasRemovedBot),
        _ => "Undefined message!",
    };
}
