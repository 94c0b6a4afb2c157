/// <summary>Pet food.</summary>
public class PetFoodReward() : StackReward(PET_FOOD);
