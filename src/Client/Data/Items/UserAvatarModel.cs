/// <summary>A profile picture.</summary>
public class UserAvatarModel : ItemModel
{
    public bool unlocked;
}
