/// <summary>A hero's cell: its level and experience, or its price and a buy button; its skill, and its stats.</summary>
public sealed partial class ItemHeroEquipControl : BaseItemEquip
{
    /// <summary>
    /// The fields marked null! hold nothing until the cell's layout assigns them, so the layout has
    /// to run before InitData.
    /// </summary>
    public Label txt_Exp_Hero = null!;
    public Label txt_Name_Skill = null!;
    public Label txt_Cost_Hero = null!;
    public Image iconSkillHero = null!;
    public Image iconTypePrice = null!;
    public Image procesBar_Exp_Hero = null!;
    public CharacterIndex[] infoHero = [];
    public Node panelPriceHero = null!;
    public Node panelExpHero = null!;
    public Node m_GoPointCenter = null!;
    public BaseItemEquipDelegate? onBuyHeroCB;
    /// <summary>
    /// The hero last given to InitData. It is null before the first call, which is why both click
    /// handlers test it.
    /// </summary>
    public HeroModel? model;
    public Image? bgr_0;
    public Image? bgr_1;
    public Image? icon_Hp;
    public Image? icon_Atk;
    public Image? lable_hp;
    public Image? lable_atk;
    public Image? rounded;

    /// <summary>
    /// Fills the cell from a hero; the cast throws for any other kind of item. It may run again for
    /// another hero, so whatever depends on ownership is set on both paths or sits in a node that
    /// is hidden.
    /// </summary>
    public override void InitData(ItemModel data, bool needFocus)
    {
        base.InitData(data, needFocus);
        var hero = model = (HeroModel)data;
        // Level 0 means not owned. A hero at level 1 or above shows the experience panel and real
        // stats; one at level 0 shows the price panel and the unknown marks.
        var owned = hero.level >= 1;
        (panelExpHero.Active, panelPriceHero.Active) = (owned, !owned);
        if (owned)
        {
            var need = BombConstant.ExpHeroUpLevel(hero.level);
            level_txt.Text = $"{hero.level}";
            txt_Exp_Hero.Text = $"{hero.exp}/{need}";
            // The bar and the text above use the same two numbers, so they cannot disagree about
            // the progress.
            procesBar_Exp_Hero.Fill = EquipCell.Share(hero.exp, need);
            (hp_txt.Text, atk_txt.Text) = ($"{hero.getTotalHp()}", $"{hero.getTotalAtk()}");
        }
        else
        {
            txt_Cost_Hero.Text = $"{hero.price}";
            iconTypePrice.Sprite = Util.createPriceType(hero.priceType);
            (hp_txt.Text, atk_txt.Text) = (EquipCell.Unknown, EquipCell.Unknown);
        }

        // Hides the badge around the level, not just its text. The text may still hold an earlier
        // hero's level, because the unowned path does not rewrite it.
        level_txt.Node.Parent!.Active = owned;
        txt_Name_Skill.Text = hero.nameSkill;
        iconSkillHero.Sprite = Util.createSpriteSkill(SkillModel.SKILL_HERO, hero.idItem, 1);
        // Every picture has one sprite for an owned hero and another for one not owned. Both paths
        // must be named, or a reused cell would keep the former look.
        EquipCell.Looks(bgr_0, owned, "Images/Common/Background/bgr_content_6", "Images/Common/Background/bgr_content_6_hide");
        EquipCell.Looks(bgr_1, owned, "Images/Common/Background/bgr_round_4", "Images/Common/Background/bgr_round_6");
        EquipCell.Looks(icon_Hp, owned, "Images/Common/Icon/icon_hp", "Images/Common/Icon/icon_hp_hide");
        EquipCell.Looks(icon_Atk, owned, "Images/Common/Icon/icon_atk", "Images/Common/Icon/icon_atk_hide");
        EquipCell.Looks(lable_hp, owned, "Images/EquipScene/bgr_label", "Images/EquipScene/lable_hide");
        EquipCell.Looks(lable_atk, owned, "Images/EquipScene/bgr_label", "Images/EquipScene/lable_hide");
        EquipCell.Looks(rounded, owned, "Images/EquipScene/Rounded", "Images/EquipScene/Rounded_hide");
    }

    public void BuyOnClick()
    {
        if (model != null)
            onBuyHeroCB?.Invoke(model);
    }

    /// <summary>
    /// A hero at level 0 gets only a toast asking for ownership; otherwise the tooltip opens at the
    /// cell's centre point with the skill's name and description.
    /// </summary>
    public void InfoClick()
    {
        if (model == null)
            return;

        if (model.level == 0)
            Util.ShowToast(Terms.Get("Sohuunhanvatdexemthongtin"), Toast.LONG_TIME);
        else
            ToolTipSkill.showYourSelf(m_GoPointCenter.Position, model.nameSkill, model.descSkill);
    }
}
