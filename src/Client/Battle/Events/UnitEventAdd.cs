/// <summary>A unit appears or disappears.</summary>
public class UnitEventAdd : UnitEvent
{
    public required Unit unit;
    public bool add;
}
