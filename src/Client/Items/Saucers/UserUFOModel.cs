/// <summary>The saucers that the player owns, and those still on sale.</summary>
public class UserUFOModel
{
    public OrderedDictionary<int, UFOModel> dicUFO = [];
    public OrderedDictionary<int, UFOModel> dicUFONoExist = [];

    public UFOModel? getUFOById(int id) => dicUFO.GetValueOrDefault(id);

    public void addUFO(UFOModel ufo)
    {
        dicUFONoExist.Remove(ufo.idItem);
        dicUFO[ufo.idItem] = ufo;
    }

    public void addUFONoExist(UFOModel ufo) => dicUFONoExist[ufo.idItem] = ufo;

    /// <summary>The owned saucers, the worn one first.</summary>
    public List<UFOModel> getListItem() => dicUFO.Values.ToList().SwapToFront(ufo => ufo.checkUsing());

    public List<object> getListItemPool() => [.. getListItem()];
}
