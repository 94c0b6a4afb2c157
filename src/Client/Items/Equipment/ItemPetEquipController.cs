/// <summary>
/// A pet's cell: level, star, experience and fragments, or, held only as fragments, those towards assembling it; its
/// three skills, which open at levels 1, 15 and 30.
/// </summary>
public sealed partial class ItemPetEquipController : BaseItemEquip
{
    /// <summary>
    /// Index 0 is the text in the owned pet's panel, index 1 the one in the pieces panel. The bars
    /// in the next array follow the same order.
    /// </summary>
    public Label[] txt_fragment_pet = [];
    public Image[] procesBar_Fragment_Pet = [];
    public Label txt_Star_Pet = null!;
    public Label txt_Exp_Pet = null!;
    public Image procesBar_Exp_Pet = null!;
    public Image[] iconSkillPet = [];
    public Label[] txt_Name_Skill_Pet = [];
    public Node panelPet = null!;
    public Node panelPetFrag = null!;
    public Node panelBaseInfo = null!;
    public Node panelSpecialInfo = null!;
    public Node m_GoPointCenter = null!;
    public Node lockLevelSkill_15 = null!;
    public Node lockLevelSkill_30 = null!;
    public Image btn_Join = null!;
    /// <summary>
    /// The pet last given to InitData, null before that; the click handlers do nothing while it is
    /// null.
    /// </summary>
    public PetModel? model;
    public BaseItemEquipDelegate? onUpgradeCB;
    public BaseItemEquipDelegate? onUpgradeStarPetCB;
    public Image? bgr_0;
    public Image? bgr_1;
    public Image? icon_Hp;
    public Image? icon_Atk;
    public Image? lable_hp;
    public Image? lable_atk;

    /// <summary>
    /// Fills the cell from a pet; another kind of item makes the cast throw. Each call also returns
    /// the cell to the basic panel, even if the player had the skills open.
    /// </summary>
    public override void InitData(ItemModel data, bool needFocus)
    {
        base.InitData(data, needFocus);
        var pet = model = (PetModel)data;
        Node.Name = "item_pet_" + pet.idItem;
        // A pet without a fragment entry in the inventory counts as having 0 fragments.
        var count = UserModel.getInstance().inventory.getPetFragment(pet.idItem)?.number ?? 0;
        var starNeed = BombConstant.FragmentPetUpStar(pet.star, pet.rank);
        // Level 0 means not owned. This gives three states: owned, unowned with fragments, and
        // unowned with none, where both lower panels stay hidden.
        var owned = pet.level >= 1;
        (panelPet.Active, panelPetFrag.Active) = (owned, !owned && count > 0);
        level_txt.Node.Parent!.Active = owned;
        if (owned)
            FillOwned(pet, count, starNeed);
        else
        {
            txt_fragment_pet[1].Text = $"{count}/{starNeed}";
            procesBar_Fragment_Pet[1].Fill = EquipCell.Share(count, starNeed);
            // The button follows the bar: it appears only when the fill has reached 1, that is,
            // when the fragments cover the need.
            btn_Join.Node.Active = procesBar_Fragment_Pet[1].Fill >= 1;
            (hp_txt.Text, atk_txt.Text) = (EquipCell.Unknown, EquipCell.Unknown);
        }

        // The order must match the icons and labels made by the layout: levels 1, 15 and 30.
        string[] names = [pet.nameSkill_1, pet.nameSkill_15, pet.nameSkill_30];
        for (var i = 0; i < 3; i++)
        {
            txt_Name_Skill_Pet[i].Text = names[i];
            // Skill pictures are numbered from 1 while the array starts at 0, hence i + 1.
            iconSkillPet[i].Sprite = Util.createSpriteSkill(SkillModel.SKILL_PET, pet.imgId, i + 1);
        }

        // With the second skill at 15 and the third at 30, a pet at level 20 shows only the third
        // lock, and an unowned pet at level 0 shows both.
        lockLevelSkill_15.Active = pet.level < PetModel.SecondSkillLevel;
        lockLevelSkill_30.Active = pet.level < PetModel.ThirdSkillLevel;
        (panelBaseInfo.Active, panelSpecialInfo.Active) = (true, false);
        EquipCell.Looks(bgr_0, owned, "Images/Common/Background/bgr_content_6", "Images/Common/Background/bgr_content_6_hide");
        EquipCell.Looks(bgr_1, owned, "Images/Common/Background/bgr_round_4", "Images/Common/Background/bgr_round_6");
        EquipCell.Looks(icon_Hp, owned, "Images/Common/Icon/icon_hp", "Images/Common/Icon/icon_hp_hide");
        EquipCell.Looks(icon_Atk, owned, "Images/Common/Icon/icon_atk", "Images/Common/Icon/icon_atk_hide");
        EquipCell.Looks(lable_hp, owned, "Images/EquipScene/bgr_label", "Images/EquipScene/lable_hide");
        EquipCell.Looks(lable_atk, owned, "Images/EquipScene/bgr_label", "Images/EquipScene/lable_hide");
    }

    /// <summary>What the pet adds with each level; the text of its info button.</summary>
    public static string GrowthText(PetModel pet)
    {
        // Both lines are built first, and the switch below keeps those whose gain is above zero.
        // With sHp 5 and sAtk 0 only the health line is returned; with both at 0 the text says
        // there is no description.
        var hp = $"{Terms.Get("Mau")}+{pet.sHp}{Terms.Get("Moicap")}";
        var atk = $"{Terms.Get("Tancong")}+{pet.sAtk}{Terms.Get("Moicap")}";
        return (pet.sHp > 0, pet.sAtk > 0) switch
        {
            (true, true) => hp + "\n" + atk,
            (true, false) => hp,
            (false, true) => atk,
            _ => Terms.Get("Khongcomota"),
        };
    }

    /// <summary>
    /// Assembling raises the same callback as raising a star. The receiver has to tell them apart
    /// by the pet's level, as PopupEquipController.UpgradeStarPetCB does.
    /// </summary>
    public void JoinOnClick() => Pass(onUpgradeStarPetCB);

    public void UpgradePetOnClick() => Pass(onUpgradeCB);

    public void UpgradeStarOnClick() => Pass(onUpgradeStarPetCB);

    /// <summary>
    /// Shows the skill that opens at the given level. The id is 1, 15 or 30, not an array index,
    /// and a locked skill can be read as well, since the pet's level is not tested.
    /// </summary>
    public void SkillPetOnClick(int id)
    {
        if (model == null)
            return;

        // The tuple is nullable so that an unknown id yields null, and the pattern below then
        // opens no tooltip.
        var skill = id switch
        {
            1 => (model.nameSkill_1, model.descSkill_1),
            15 => (model.nameSkill_15, model.descSkill_15),
            30 => (model.nameSkill_30, model.descSkill_30),
            _ => default((string, string)?),
        };
        if (skill is var (name, desc))
            ToolTipSkill.showYourSelf(m_GoPointCenter.Position, name, desc);
    }

    public void BasicInfoClick() => ShowInfoPanel(basic: true);

    public void SpecialInfoClick() => ShowInfoPanel(basic: false);

    public void showInfo()
    {
        if (model == null)
            return;

        if (model.level == 0)
            Util.ShowToast(Terms.Get("Sohuuthucungdexemthongtin"), Toast.LONG_TIME);
        else
            ToolTipSkill.showYourSelf(Node.Position, model.itemName, GrowthText(model));
    }

    /// <summary>
    /// Writes the owned pet's half of the cell. The count and need come from InitData, so both
    /// halves use the same numbers.
    /// </summary>
    void FillOwned(PetModel pet, long count, float starNeed)
    {
        level_txt.Text = $"{pet.level}";
        txt_Star_Pet.Text = $"{pet.star}";
        // At the highest star there is nothing left to collect, so the text says so and the bar is
        // full whatever the fragment count; starNeed is then ignored.
        var starred = pet.star >= BombConstant.STAR_PET_MAX;
        txt_fragment_pet[0].Text = starred ? Terms.Get("Toida") : $"{count}/{starNeed}";
        procesBar_Fragment_Pet[0].Fill = starred ? 1 : EquipCell.Share(count, starNeed);
        var grown = pet.level >= BombConstant.LEVEL_PET_MAX;
        // The need is looked up by the level to be reached: a pet at level 4 asks for level 5. At
        // the highest level the result is computed but not shown, as grown wins in both lines
        // below.
        var expNeed = BombConstant.ExpPetUpLevel(pet.level + 1, pet.rank);
        txt_Exp_Pet.Text = grown ? Terms.Get("Toida") : $"{pet.exp}/{expNeed}";
        procesBar_Exp_Pet.Fill = grown ? 1 : EquipCell.Share(pet.exp, expNeed);
        (hp_txt.Text, atk_txt.Text) = ($"{pet.getTotalHp()}", $"{pet.getTotalAtk()}");
    }

    /// <summary>
    /// Shows one panel and hides the other. For an unowned pet the panels stay as they are and a
    /// toast explains why.
    /// </summary>
    void ShowInfoPanel(bool basic)
    {
        if (model == null)
            return;

        if (model.level == 0)
            Util.ShowToast(Terms.Get("Sohuuthucungdexemthongtin"), Toast.LONG_TIME);
        else
            (panelBaseInfo.Active, panelSpecialInfo.Active) = (basic, !basic);
    }

    /// <summary>
    /// The shared path of the three buttons: it does nothing before InitData or when no callback is
    /// set, and leaves every check on the pet to the receiver.
    /// </summary>
    void Pass(BaseItemEquipDelegate? callback)
    {
        if (model != null)
            callback?.Invoke(model);
    }
}
