/// <summary>Fragments of a costume set.</summary>
public class AvatarFragmentReward() : StackReward(AVATAR_FRAGMENT);
