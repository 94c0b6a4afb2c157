/// <summary>Food that gives experience to the pets that eat it.</summary>
public class PetFoodModel : ItemModel
{
    public long exp;

    public PetFoodModel()
    {
        type = RewardModel.PET_FOOD;
        rank = 1;
    }

    /// <summary>
    /// Built anew at each read, so it follows the current language and pet table.
    /// </summary>
    public override string Desc => $"{Terms.Get("Tang")} {Green(exp)} {Terms.Get("Kinhnghiem1")} {Eaters()}";

    string Eaters()
    {
        var pets = DatabaseModel.getInstance().dataPet.Values;
        var eaters = pets.Where(pet => pet.listFood.Contains(idItem)).Select(pet => Green(pet.itemName)).ToList();
        // Equal counts mean that every pet eats it, so one phrase replaces the names. An empty pet
        // table ends here too, as 0 >= 0.
        if (eaters.Count >= pets.Count)
            return Green(Terms.Get("Chotatcathucung"));

        return (Terms.Get("Chothucung") + string.Join(", ", eaters)).TrimEnd(',', ' ');
    }
}
