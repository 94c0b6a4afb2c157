/*
 * Decodes the bytes of a player list with Google.Protobuf's reader into plain objects, as the
 * yardstick that PlayerListDecoding times our codec against. Parser makes an empty list and has it
 * read the input; the list reads each player through ReadMessage, which comes back to the player's
 * own InternalMergeFrom. The shared base class fills in the rest of the message interface, mostly
 * by throwing, as these messages are only read.
 */
using Google.Protobuf;
using Google.Protobuf.Reflection;

namespace Zelk.Bench;

/// <summary>A player list read field by field with the other implementation's parse context, as its generated code reads.</summary>
public sealed class PlainList : ReadOnlyMessage<PlainList>
{
    public static readonly MessageParser<PlainList> Parser = new(() => new PlainList());

    /// <summary>
    /// Reading appends and never clears, so a second merge into the same list would add to the
    /// first; Parser starts each parse with a new one.
    /// </summary>
    public List<PlainUser> Users { get; } = [];

    public override void InternalMergeFrom(ref ParseContext input)
    {
        // ReadTag gives 0 at the end of the input, which ends the loop.
        for (uint tag; (tag = input.ReadTag()) != 0;)
        {
            // A tag holds the field number above three bits of wire type: 10 is field 1,
            // length-delimited, since 10 >> 3 is 1.
            if (tag >> 3 != 1)
            {
                // Called to move the input past the field's value, so that the next read starts on
                // a tag; the set it returns is dropped.
                UnknownFieldSet.MergeFieldFrom(null, ref input);
                continue;
            }

            var user = new PlainUser();
            // The length prefix bounds the nested read, so the player's loop sees tag 0 where the
            // player ends, not the list.
            input.ReadMessage(user);
            Users.Add(user);
        }
    }

}

/// <summary>One player of <see cref="PlainList"/>, with the same fields as ours.</summary>
public sealed class PlainUser : ReadOnlyMessage<PlainUser>
{
    public long Id { get; set; }
    public string Username { get; set; } = "";
    public string Name { get; set; } = "";
    public long Gem { get; set; }
    public long Gold { get; set; }
    public List<int> Avatar { get; } = [];
    public long Online { get; set; }
    public long Exp { get; set; }
    public int Lvl { get; set; }
    public int UnreadMail { get; set; }
    public long Trophy { get; set; }
    public long Rank { get; set; }
    public List<int> Settings { get; } = [];
    public string FacebookId { get; set; } = "";
    public int Atomic { get; set; }
    public List<int> Energy { get; } = [];
    public long Medal { get; set; }
    public List<long> Infor { get; } = [];
    public List<int> WinRate { get; } = [];
    public List<int> Clan { get; } = [];
    public string ClanName { get; set; } = "";

    public override void InternalMergeFrom(ref ParseContext input)
    {
        for (uint tag; (tag = input.ReadTag()) != 0;)
        {
            // The wire type is not looked at, so each value must be encoded as its case reads it.
            // Repeated numbers have to come unpacked, one tag to an element.
            switch (tag >> 3)
            {
                case 1: Id = input.ReadInt64(); break;
                case 2: Username = input.ReadString(); break;
                case 3: Name = input.ReadString(); break;
                case 4: Gem = input.ReadInt64(); break;
                case 5: Gold = input.ReadInt64(); break;
                case 6: Avatar.Add(input.ReadInt32()); break;
                case 7: Online = input.ReadInt64(); break;
                case 8: Exp = input.ReadInt64(); break;
                case 9: Lvl = input.ReadInt32(); break;
                case 10: UnreadMail = input.ReadInt32(); break;
                case 11: Trophy = input.ReadInt64(); break;
                case 12: Rank = input.ReadInt64(); break;
                case 13: Settings.Add(input.ReadInt32()); break;
                case 14: FacebookId = input.ReadString(); break;
                case 15: Atomic = input.ReadInt32(); break;
                case 16: Energy.Add(input.ReadInt32()); break;
                case 17: Medal = input.ReadInt64(); break;
                case 18: Infor.Add(input.ReadInt64()); break;
                case 19: WinRate.Add(input.ReadInt32()); break;
                case 20: Clan.Add(input.ReadInt32()); break;
                case 21: ClanName = input.ReadString(); break;
                default: UnknownFieldSet.MergeFieldFrom(null, ref input); break;
            }
        }
    }

}

/// <summary>What the other implementation asks of a message that is only ever read, field by field.</summary>
public abstract class ReadOnlyMessage<T> : IBufferMessage, IMessage<T> where T : ReadOnlyMessage<T>
{
    public MessageDescriptor Descriptor => throw new NotSupportedException();

    public abstract void InternalMergeFrom(ref ParseContext input);

    /// <summary>
    /// Reads without a length prefix, up to the end of the stream, through InternalMergeFrom.
    /// </summary>
    public void MergeFrom(CodedInputStream input) => input.ReadRawMessage(this);

    public void MergeFrom(T message) => throw new NotSupportedException();

    public void InternalWriteTo(ref WriteContext output) => throw new NotSupportedException();

    public void WriteTo(CodedOutputStream output) => throw new NotSupportedException();

    public int CalculateSize() => throw new NotSupportedException();

    public T Clone() => throw new NotSupportedException();

    public bool Equals(T? other) => ReferenceEquals(this, other);
}
