/// <summary>
/// Feeds one pet the foods it eats, one unit a tap, and shows the experience, level, health and attack at once. Nothing
/// goes to the server until the confirm; a close after feeding asks, and then puts the pet and the foods back as they were.
/// The equipment screen applies the server's answer.
/// </summary>
public sealed partial class PopupPetFoodController : GameStateListener
{
    public const string TemplatePath = "Prefabs/EquipScene/PopupPetFood";

    public HorizontalPoolGroup foodManager = null!;
    public Label txt_NamePet = null!;
    public Label txt_LvlPet = null!;
    public Label txt_Exp = null!;
    public Label hp_txt = null!;
    public Label atk_txt = null!;
    public Image iconPet = null!;
    public Image border = null!;
    public Image procesBar_Fragment_Pet = null!;
    public Node content = null!;
    public Node empty_txt = null!;
    public Label effect_exp = null!;
    public Dictionary<int, FoodUsed> lstFoodUsed = [];
    public List<object> lstFood = [];
    public ItemModel? itemUse;
    public PetModel datas = null!;
    public PetModel dataCache = null!;
    public int index;

    float noFoodSaidUntil;

    /// <summary>Units of one food fed in this popup.</summary>
    public sealed class FoodUsed
    {
        public int idFood;
        public int number;
    }

    static UserInventoryModel Owned => UserModel.getInstance().inventory;

    static float Need(PetModel pet) => BombConstant.ExpPetUpLevel(pet.level + 1, pet.rank);

    /// <summary>Opens the popup for an owned pet below the top level.</summary>
    public static PopupPetFoodController showYourSelf(PetModel pet)
    {
        var popup = Util.OpenPopup<PopupPetFoodController>(TemplatePath);
        popup.Init(pet);
        return popup;
    }

    public void Init(PetModel pet)
    {
        (datas, dataCache) = (pet, pet.ShallowCopy());
        FillPetData();
        Feeding.BindCells(foodManager, item => ItemClick((PetFoodModel)item));
        ShowFoods(toFirst: true);
        this.SlideIn(content);
    }

    public void ItemClick(PetFoodModel food)
    {
        if (datas.level >= BombConstant.LEVEL_PET_MAX)
        {
            Util.ShowToast(Terms.Get("Thucungdadatcapmax"), Toast.LONG_TIME);
            return;
        }

        itemUse = food;
        if (food.number <= 0)
        {
            SayNoFood();
            return;
        }

        food.number--;
        datas.exp += food.exp;
        ShowEffect(food.exp);
        var levels = 0;
        while (datas.level < BombConstant.LEVEL_PET_MAX && datas.exp >= Need(datas))
        {
            datas.exp -= (long)Need(datas);
            datas.level++;
            levels++;
        }

        // At the top the experience left over has nowhere to go.
        if (datas.level >= BombConstant.LEVEL_PET_MAX)
            datas.exp = 0;

        if (levels > 0)
        {
            ShowLevel();
            Util.ShowToast($"{Terms.Get("Thucungdadatcapmax")}{datas.level}", Toast.LONG_TIME);
        }

        ShowExp();
        Owned.addInventer(datas);
        Owned.addInventer(food);
        ShowFoods(toFirst: false);
        if (lstFoodUsed.TryGetValue(food.idItem, out var used))
            used.number++;
        else
            lstFoodUsed[food.idItem] = new FoodUsed { idFood = food.idItem, number = 1 };
    }

    /// <summary>Floats "+ n" up from the bar, on alternate sides.</summary>
    public void ShowEffect(long amount) => Feeding.ShowGain(effect_exp, $"+ {amount}", ref index);

    /// <summary>
    /// A food that the player holds none of cannot be fed; a press says where food comes from. Holding the cell asks every
    /// frame, so the toast is said once while it lasts.
    /// </summary>
    void SayNoFood()
    {
        if (Time.RealNow < noFoodSaidUntil)
            return;

        noFoodSaidUntil = Time.RealNow + Toast.LONG_TIME;
        Util.ShowToast(Terms.Get("Thucung_Hetthucan"), Toast.LONG_TIME);
    }

    public void UsedClick()
    {
        if (lstFoodUsed.Count > 0)
            Game.GetInstance().session.PetEat(datas.idItem, Feeding.Pairs(lstFoodUsed.Values.Select(used => (used.idFood, used.number))));

        this.SlideOut(content);
    }

    public void CloseOnClick()
    {
        if (lstFoodUsed.Count == 0)
        {
            this.SlideOut(content);
            return;
        }

        Util.ShowConfirm(Terms.Get("Banmuonhuynangcapthucung"), new CallFunc(() => this.SlideOut(content, new CallFunc(() =>
        {
            NotUsed();
            Node.Destroy();
        }))), null, Terms.Get("Dongy"), Terms.Get("Dong"));
    }

    /// <summary>Puts the pet back as it was when the popup opened, and gives back every unit fed.</summary>
    public void NotUsed()
    {
        Owned.addInventer(dataCache);
        foreach (var used in lstFoodUsed.Values)
        {
            var food = Owned.getPetFood(used.idFood)?.ShallowCopy()
                ?? DatabaseModel.getInstance().dataPetFood[used.idFood].ShallowCopy(copy => copy.number = 0);
            food.number += used.number;
            Owned.addInventer(food);
        }

        lstFoodUsed.Clear();
    }

    /// <summary>The foods that the pet eats, owned or shown empty from the table.</summary>
    public List<object> GetFoodByTypePet() =>
    [
        .. datas.listFood.Select(id => (object?)Owned.getPetFood(id)
            ?? DatabaseModel.getInstance().dataPetFood.GetValueOrDefault(id)?.ShallowCopy(copy => copy.number = 0)).OfType<object>(),
    ];

    void FillPetData()
    {
        txt_NamePet.Text = datas.itemName;
        iconPet.Sprite = Util.createSpritePet(datas.idItem, bgrTransparent: true);
        border.Sprite = Util.createSprite($"Images/EquipScene/rank_pet_{datas.rank}");
        ShowLevel();
        ShowExp();
    }

    void ShowLevel()
    {
        txt_LvlPet.Text = $"Lv. {datas.level}";
        hp_txt.Text = $"{datas.getTotalHp()}";
        atk_txt.Text = $"{datas.getTotalAtk()}";
    }

    void ShowExp()
    {
        if (datas.level >= BombConstant.LEVEL_PET_MAX)
        {
            (txt_Exp.Text, procesBar_Fragment_Pet.Fill) = (Terms.Get("Capdomax"), 1);
            return;
        }

        var need = Need(datas);
        txt_Exp.Text = $"{datas.exp}/{(long)need}";
        procesBar_Fragment_Pet.Fill = datas.exp / need;
    }

    void ShowFoods(bool toFirst)
    {
        lstFood = GetFoodByTypePet();
        empty_txt.Active = lstFood.Count == 0;
        foodManager.setAdapter(lstFood, toFirst);
    }
}
