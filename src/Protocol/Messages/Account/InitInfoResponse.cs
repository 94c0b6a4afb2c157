/*
 * Maps three text-message commands, an error flag and a message to fields 1 to 5. The commands
 * start as null and the message as an empty string; only the flag is mapped with always set.
 */
using Port.Net;

namespace com.proto;

/// <summary>The text-message commands of an account. No service carries it.</summary>
public sealed class InitInfoResponse : MappedMessage
{
    public SmsSyntax? smsDK { get; set; }
    public SmsSyntax? smsRecoverPwd { get; set; }
    public SmsSyntax? smsTang { get; set; }
    public bool hasError { get; set; }
    public string message { get; set; } = "";

    protected override void Map(FieldMap map)
    {
        smsDK = map.Field(1, smsDK);
        smsRecoverPwd = map.Field(2, smsRecoverPwd);
        smsTang = map.Field(3, smsTang);
        hasError = map.Field(4, hasError, always: true);
        message = map.Field(5, message);
    }
}
