/// <summary>A flying saucer.</summary>
public class UFOModel : ItemModel
{
    /// <summary>The saucer of a player who has chosen none.</summary>
    public const int DefaultId = 1;

    public int atk;
    public int hp;
    public int status;

    public UFOModel() => type = RewardModel.UFO;

    public int getPoint() => atk + hp;

    public override bool checkUsing()
    {
        var worn = UserModel.getInstance().mAvatar.getAvatarId(PlayerAvatar.UFO);
        return worn == idItem || (worn == 0 && idItem == DefaultId);
    }
}
