/// <summary>Codes of <see cref="MonsterStatus"/>, each with its value.</summary>
public class UnitEventMonsterState : UnitEvent
{
    public int monsterID;
    public int[] status = [];
    public float[] infor = [];
}
