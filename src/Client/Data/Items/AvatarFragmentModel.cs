/// <summary>Fragments of a costume set.</summary>
public class AvatarFragmentModel : ItemModel
{
    const int FragmentsPerRank = 10;

    public AvatarFragmentModel()
    {
        type = RewardModel.AVATAR_FRAGMENT;
        rank = 1;
    }

    /// <summary>
    /// The chained constructor sets the fragment type first, and the costume's own type is
    /// deliberately not among the copied values.
    /// </summary>
    public AvatarFragmentModel(AvatarModel costume) : this()
    {
        idItem = costume.idItem;
        character = costume.character;
        imgId = costume.imgId;
        rank = costume.rank;
        itemName = costume.itemName;
    }

    /// <summary>
    /// The number of fragments needed grows with the rank: rank 3 needs 3 * 10 = 30.
    /// </summary>
    public override string Desc => Lines(OwnerLine(), FragmentLine("Trangphuchoanchinh", rank * FragmentsPerRank));
}
