/// <summary>Keeps one label showing the player's gold or gems.</summary>
public class UpdateInfor : Component
{
    public const int Gold = 0;
    public const int Gems = 1;

    public Label labelInfor = null!;
    public int type;

    protected override void OnFrame()
    {
        if (type is Gold or Gems)
            labelInfor.Text = $"{(type == Gold ? UserModel.getInstance().getGold() : UserModel.getInstance().getGem())}";
    }
}
