/// <summary>Fragments of a pet.</summary>
public class PetFragmentReward() : StackReward(PET_FRAGMENT);
