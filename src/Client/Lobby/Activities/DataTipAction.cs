/// <summary>The root of the "tip_action" table.</summary>
public class DataTipAction
{
    public TipActionModel[] tip_action = [];
}
