/// <summary>
/// Describes an owned pet: its current and next form, level, experience, star, fragments, health, attack and skills, with
/// up to three actions. Its next form opens the evolution tooltip.
/// </summary>
public sealed partial class ToolTipReviewPet : BaseToolTip
{
    public const string TemplatePath = "Prefabs/ToolTip/ToolTipReviewPet";
    public const float PREFERRED_WIDTH = 540;

    /// <summary>
    /// Bounds the callback slots and the index in onClick, in step with the three buttons of the
    /// action row.
    /// </summary>
    const int Actions = 3;

    /// <summary>
    /// Entry starts 950 left of the resting place and exit ends 950 right of it.
    /// </summary>
    public static readonly Vector2 v2_in = new(-950, 0);
    public static readonly Vector2 v2_out = new(950, 0);

    public ItemGift m_ItemGift = null!;
    public ItemGift m_PetLv2 = null!;
    public Label m_TxtName = null!;
    public Label m_TxtType = null!;
    public Label m_TxtDesc = null!;
    public Node m_GoContent = null!;
    public Node m_GoAction = null!;
    public Node m_UpgradeArrow = null!;
    public Node m_GoPetLv2 = null!;
    public Node m_UpgradeSuccess = null!;
    public Image[] iconSkillPet = [];
    public Label[] txt_Name_Skill_Pet = [];
    public Node lockLevelSkill_15 = null!;
    public Node lockLevelSkill_30 = null!;
    /// <summary>
    /// Set by fillData and read later by the skill clicks, NextFormClick and FillForms, so fillData
    /// has to run before any of them.
    /// </summary>
    public PetModel data = null!;

    readonly BaseToolTipDelegate?[] m_ActionCBs = new BaseToolTipDelegate?[Actions];

    /// <summary>The image of the pet's form now, and of its next one when it has one to come.</summary>
    public static (int Now, int? Next) Forms(PetModel pet)
    {
        // The stage counts from 1 and the list from 0, so the current form is at stage - 1 and the
        // next one at stage. With three forms, stage 1 gives entries 0 and 1, and stage 3 gives
        // entry 2 and no next.
        var (count, stage) = (pet.evolutionAvatar.Count, pet.petLv);
        // A pet that has not evolved, at stage 0, or whose stage lies past the list shows its base
        // image. At stage 0 the next form is entry 0.
        var now = stage >= 1 && stage <= count ? pet.evolutionAvatar[stage - 1] : pet.imgId;
        return (now, stage < count && stage >= 0 ? pet.evolutionAvatar[stage] : null);
    }

    /// <summary>The world point plays no part: the tooltip always slides in from the left.</summary>
    public static ToolTipReviewPet showYourself(Vector2 worldPoint, PetModel pet, string[]? labelActions, BaseToolTipDelegate?[]? onActionCallbacks)
    {
        var tip = Util.OpenPopup<ToolTipReviewPet>(TemplatePath);
        tip.onClickCallback(onActionCallbacks);
        tip.fillData(pet, labelActions);
        return tip;
    }

    public void onClickCallback(BaseToolTipDelegate?[]? callbacks)
    {
        // Replaces each slot, writing null where the caller gave no callback, so onClick can
        // invoke them with a plain null check.
        for (var i = 0; i < Actions; i++)
            m_ActionCBs[i] = callbacks?.ElementAtOrDefault(i);
    }

    public void onClick(int index)
    {
        // Indexes outside the three slots are ignored and leave the tooltip open.
        if (index is < 0 or >= Actions)
            return;

        // Runs the action first and then closes through base.onClose, without the slide-out of the
        // override below.
        m_ActionCBs[index]?.Invoke();
        base.onClose();
    }

    /// <summary>
    /// The node is destroyed by the callback given to the move, so it lives long enough for the
    /// slide to be seen.
    /// </summary>
    public override void onClose() =>
        StartRoutine(Util.PopupMove(m_GoContent, v2_out.X, v2_out.Y, isShow: false, new CallFunc(Node.Destroy)));

    public void SkillPetOnClick(int id)
    {
        // The id is the level at which the skill opens, as passed by Layout, and not its position.
        // Any other id gives a null tuple.
        var skill = id switch
        {
            1 => (data.nameSkill_1, data.descSkill_1),
            15 => (data.nameSkill_15, data.descSkill_15),
            30 => (data.nameSkill_30, data.descSkill_30),
            _ => default((string, string)?),
        };
        // The pattern doesn't match a null tuple, so an unknown id opens nothing.
        if (skill is var (name, desc))
            ToolTipSkill.showYourSelf(m_GoContent.Position, name, desc);
    }

    /// <summary>Marks an evolution that the server has granted, and shows the forms of the new stage.</summary>
    public void upgradeSuccess() => StartRoutine(Success());

    public void fillData(PetModel pet, string[]? labels)
    {
        // Has to come before FillForms, which takes the pet from this field and not from a
        // parameter.
        data = pet;
        // A player with no fragments of this pet has no inventory entry for them, which counts as
        // 0.
        var fragments = UserModel.getInstance().inventory.getPetFragment(pet.idItem)?.number ?? 0;
        m_GoContent.AnchoredPosition = v2_in;
        // The guide scene is started from the move's callback, not straight away, as the content
        // still stands off to the left at this point.
        StartRoutine(Util.PopupMove(m_GoContent, 0, 0, isShow: true, new CallFunc(() => GuideManager.getInstance().initGuideScene("EquipPetShow"))));
        FillForms();
        m_TxtName.Text = pet.itemName;
        Write(m_TxtType, $"{Terms.Get("Loai")} {ToolTipReview.getTypeName(pet.type)}");
        // One line per stat, each closed by its own line break. Experience is shown against the
        // need of the next level: a level 4 pet asks ExpPetUpLevel for 5. The last entry is a
        // heading without a value, for the row of skill icons below.
        Write(m_TxtDesc, string.Concat(
            Line("Capdo", $"{pet.level}"),
            Line("Kinhnghiem", $"{pet.exp}/{BombConstant.ExpPetUpLevel(pet.level + 1, pet.rank):0}"),
            Line("Sao", $"{pet.star}"),
            Line("Somanhghep", $"{fragments}/{BombConstant.FragmentPetUpStar(pet.star, pet.rank):0}"),
            Line("Mau", $"{pet.getTotalHp()} [+{pet.sHp}{Terms.Get("Moicap")}]"),
            Line("Tancong", $"{pet.getTotalAtk()} [+{pet.sAtk}{Terms.Get("Moicap")}]"),
            Terms.Get("Kynang") + "\n"));
        // Same order as the label and icon arrays built in Layout, so one index serves all three.
        // Util.createSpriteSkill gets the position counted from 1, hence i + 1.
        string[] names = [pet.nameSkill_1, pet.nameSkill_15, pet.nameSkill_30];
        for (var i = 0; i < 3; i++)
        {
            txt_Name_Skill_Pet[i].Text = names[i];
            iconSkillPet[i].Sprite = Util.createSpriteSkill(SkillModel.SKILL_PET, pet.imgId, i + 1);
        }

        // A lock disappears as soon as the pet reaches the level itself, not one above it. Locks
        // only change the picture: SkillPetOnClick checks no level, so a skill can be read about
        // before it opens.
        lockLevelSkill_15.Active = pet.level < PetModel.SecondSkillLevel;
        lockLevelSkill_30.Active = pet.level < PetModel.ThirdSkillLevel;
        ShowActions(labels);
    }

    static string Line(string term, string value) => $"{Terms.Get(term)} {value}\n";

    static void Write(Label label, string text)
    {
        label.Text = text;
        // Limits a long text to 540 and leaves a shorter one at its own width.
        if (label.PreferredWidth > PREFERRED_WIDTH)
            label.Node.Require<LayoutElement>().PreferredWidth = PREFERRED_WIDTH;
    }

    void FillForms()
    {
        // Works out both forms afresh from data, so it serves the first fill as well as the
        // refresh after an evolution.
        var (now, next) = Forms(data);
        m_ItemGift.fillData(data.type, now, data.rank, 0, "", false, ItemGift.NoElement);
        // At the last stage there is no next form, so the frame and the arrow vanish together and
        // m_PetLv2 isn't filled.
        m_GoPetLv2.Active = m_UpgradeArrow.Active = next != null;
        if (next is { } image)
            m_PetLv2.fillData(data.type, image, data.rank, 0, "", false, ItemGift.NoElement);
    }

    /// <summary>The next form opens what the evolution costs.</summary>
    public void NextFormClick() => ToolTipUpgradePet.showYourself(m_GoPetLv2.Position, data, null);

    void ShowActions(string[]? labels)
    {
        // A null array means a tooltip for reading only, so the buttons need no texts.
        if (labels == null)
        {
            m_GoAction.Active = false;
            return;
        }

        m_GoAction.Active = true;
        foreach (var (i, button) in m_GoAction.Children.Index())
        {
            // A missing, null or empty label hides its button, so the callback in the same slot
            // can't be reached by touch.
            var label = labels.ElementAtOrDefault(i) ?? "";
            button.Active = label != "";
            button.Require<Button>().Label.Text = label;
        }

        // An array with no usable label ends up like a null one, with the whole row hidden.
        m_GoAction.Active = m_GoAction.Children.Any(button => button.Active);
    }

    IEnumerable<Wait> Success()
    {
        // The rays go on, the forms change under them, and a second later the rays go off.
        // FillForms reads the pet's stage from data, so the model must already hold the new stage
        // when upgradeSuccess is called.
        m_UpgradeSuccess.Active = true;
        FillForms();
        yield return Wait.Seconds(1);
        m_UpgradeSuccess.Active = false;
    }
}
