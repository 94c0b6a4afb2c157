/// <summary>A title that a player earns and shows over the head.</summary>
public class SymbolModel
{
    public int id;
    public string name = "";
    public string des = "";
    public int atk;
    public int hp;

    /// <summary>The count that earns it; currNumber is the player's progress.</summary>
    public int require;

    public int currNumber;
    public int status;
    public int type = RewardModel.SYMBOL;

    public SymbolModel ShallowCopy() => (SymbolModel)MemberwiseClone();

    public bool checkUsing() => UserModel.getInstance().mAvatar.getAvatarId(PlayerAvatar.SYMBOL) == id;
}
