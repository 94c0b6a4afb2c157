/// <summary>A message from one entity to another, due at a time in seconds.</summary>
public class Telegram(double time, int sender, int receiver, message_type? msg, object? info = null) : IComparable
{
    /// <summary>Telegrams that are due closer together than this count as simultaneous.</summary>
    public const double SmallestDelay = 0.25;

    public int Sender = sender;
    public int Receiver = receiver;
    public message_type? Msg = msg;
    public double DispatchTime = time;
    public object? ExtraInfo = info;

    /// <summary>
    /// An empty telegram has -1 for its time, sender and receiver, and no message.
    /// </summary>
    public Telegram() : this(-1, -1, -1, null)
    {
    }

    /// <summary>
    /// The extra information is not compared, and the times need only be close.
    /// </summary>
    public override bool Equals(object? obj) =>
        obj is Telegram other && IsDueWith(other) && Sender == other.Sender && Receiver == other.Receiver && Msg == other.Msg;

    public override int GetHashCode()
    {
        // Cuts the time down to a multiple of 0.25, so 1.30 and 1.45 both enter the hash as 1.25.
        var due = BitConverter.DoubleToInt64Bits(DispatchTime - DispatchTime % SmallestDelay);
        var hash = ((Sender * 53 + Receiver) * 53 + (Msg?.GetHashCode() ?? 0)) * 53 + ((int)(due >> 32) ^ (int)due);
        return hash * 97 + (ExtraInfo?.GetHashCode() ?? 0) + 1062669303;
    }

    public int CompareTo(object? obj)
    {
        // Null ends here too, as it is no telegram.
        var other = obj as Telegram ?? throw new ArgumentException("Only telegrams can be compared.", nameof(obj));
        // Among telegrams due together the hash decides the order, so a tie in time alone does not
        // make two of them compare as equal.
        return IsDueWith(other) ? GetHashCode() - other.GetHashCode() : DispatchTime.CompareTo(other.DispatchTime);
    }

    public string toString() => $"time: {DispatchTime}  Sender: {Sender}   Receiver: {Receiver}   Msg: {Msg}";

    /// <summary>
    /// The limit itself is excluded: 1.0 and 1.2 are due together, 1.0 and 1.25 are not.
    /// </summary>
    bool IsDueWith(Telegram other) => Math.Abs(DispatchTime - other.DispatchTime) < SmallestDelay;
}
