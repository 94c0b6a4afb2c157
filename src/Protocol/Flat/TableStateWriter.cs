namespace com.flat;

/// <summary>
/// Writes a battle state as frame bodies. A frame has at most one block of a type, a block at most 255 records, and an added
/// player can only be a frame's last record, so a state that does not fit goes on in further frames of the same time.
/// </summary>
public static class TableStateWriter
{
    /// <summary>The bodies, at least one. The client meets the records in the order it would in a single frame.</summary>
    public static List<byte[]> Write(ProtoTableState state)
    {
        Block[] blocks =
        [
            new(XAbstract.TYPE_POS, state.AUnitPos),
            new(XAbstract.TYPE_ADD, state.AUnitAdd),
            new(XAbstract.TYPE_BOOM, state.ABoom),
            new(XAbstract.TYPE_PLAYER_STATE, state.APlayerState),
            new(XAbstract.TYPE_MONSTER_STATE, state.AMonsterState),
            new(XAbstract.TYPE_JUMP, state.AJump),
        ];

        var bodies = new List<byte[]>();
        do
        {
            var writer = new FlatWriter();
            writer.Float(state.ServerTime);
            foreach (var block in blocks.Where(block => block.HasRecords))
            {
                if (!block.WriteWhatFits(writer))
                    break;
            }

            bodies.Add(writer.ToArray());
        }
        while (blocks.Any(block => block.HasRecords));
        return bodies;
    }

    /// <summary>The records of one type that are still to be written.</summary>
    sealed class Block(byte type, IEnumerable<XAbstract>? records)
    {
        readonly Queue<XAbstract> left = new(records ?? []);

        public bool HasRecords => left.Count > 0;

        /// <summary>Writes one block, and says whether the frame may go on with the next type.</summary>
        public bool WriteWhatFits(FlatWriter writer)
        {
            var taken = new List<XAbstract>();
            var endsFrame = false;
            while (!endsFrame && taken.Count < byte.MaxValue && left.TryDequeue(out var record))
            {
                taken.Add(record);
                endsFrame = record is ProtoUnitAdd { AddsPlayer: true };
            }

            writer.Byte(type);
            writer.Counted(taken, record => record.Write(writer));
            return !endsFrame && !HasRecords;
        }
    }
}
