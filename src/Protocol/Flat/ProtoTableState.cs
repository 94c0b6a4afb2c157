namespace com.flat;

/// <summary>One battle-state frame: the server's battle time, and a list for each block that the frame holds.</summary>
public sealed class ProtoTableState
{
    public float ServerTime;
    public List<ProtoUnitPos>? AUnitPos;
    public List<ProtoUnitAdd>? AUnitAdd;
    public List<ProtoBoom>? ABoom;
    public List<ProtoPlayerState>? APlayerState;
    public List<ProtoMonsterState>? AMonsterState;
    public List<ProtoUnitJumpPos>? AJump;

    /// <summary>Reads a body. A later block of a type replaces an earlier one, and an unknown type costs one byte.</summary>
    public static ProtoTableState parseTableState(ByteBuf buffer)
    {
        var state = new ProtoTableState { ServerTime = buffer.readFloat() };
        while (buffer.readableBytes() > 0)
            state.ReadBlock(buffer);
        return state;
    }

    void ReadBlock(ByteBuf buffer)
    {
        switch (buffer.readByte())
        {
            case XAbstract.TYPE_ADD:
                AUnitAdd = ProtoUnitAdd.parseList(buffer);
                break;
            case XAbstract.TYPE_POS:
                AUnitPos = ProtoUnitPos.parseList(buffer);
                break;
            case XAbstract.TYPE_BOOM:
                ABoom = ProtoBoom.parseList(buffer);
                break;
            case XAbstract.TYPE_JUMP:
                AJump = ProtoUnitJumpPos.parseList(buffer);
                break;
            case XAbstract.TYPE_PLAYER_STATE:
                APlayerState = ProtoPlayerState.parseList(buffer);
                break;
            case XAbstract.TYPE_MONSTER_STATE:
                AMonsterState = ProtoMonsterState.parseList(buffer);
                break;
        }
    }
}
