/// <summary>A costume set. At level 0 it is not owned yet, and its fragments are being collected.</summary>
public class AvatarModel : GrowingItem
{
    public AvatarModel()
    {
        type = RewardModel.AVATAR;
        rank = 1;
    }

    public override string Desc => OwnerLine();
}
