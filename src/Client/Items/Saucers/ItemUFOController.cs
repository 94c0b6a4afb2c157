/// <summary>A flying saucer's cell.</summary>
[Unbuilt]
public class ItemUFOController : BaseItemEquip
{
    public BaseItemUFODelegate? ufoOnclickCB;

    public delegate void BaseItemUFODelegate(UFOModel saucer);
}
