/// <summary>What a pet's next form costs in evolution gems and stars, with the button that asks the server for it.</summary>
public sealed partial class ToolTipUpgradePet : BaseToolTip
{
    public const string TemplatePath = "Prefabs/ToolTip/ToolTipUpgradePet";
    public const float PREFERRED_WIDTH = 540;

    /// <summary>
    /// The content enters from 950 on the left and leaves to 950 on the right, like the pet tooltip
    /// that opens this one.
    /// </summary>
    public static readonly Vector2 v2_in = new(-950, 0);
    public static readonly Vector2 v2_out = new(950, 0);

    public ItemGift m_ItemGift = null!;
    public ItemGift m_PetLv2 = null!;
    public Label? m_TxtNames;
    public Label m_TxtDesc = null!;
    public Label m_TxtStar = null!;
    public Label m_TxtStat = null!;
    public Node m_GoContent = null!;
    public Image m_ImgGem = null!;
    /// <summary>
    /// The pet being evolved, stored by fillData so that onClick knows which id to send.
    /// </summary>
    public PetModel data = null!;

    readonly BaseToolTipDelegate?[] m_ActionCBs = new BaseToolTipDelegate?[3];

    public static ToolTipUpgradePet showYourself(Vector2 worldPoint, PetModel pet, BaseToolTipDelegate?[]? onActionCallbacks)
    {
        var tip = Util.OpenPopup<ToolTipUpgradePet>(TemplatePath);
        // Fills each slot, with null where the caller passed no array or a shorter one.
        for (var i = 0; i < tip.m_ActionCBs.Length; i++)
            tip.m_ActionCBs[i] = onActionCallbacks?.ElementAtOrDefault(i);

        tip.fillData(pet);
        return tip;
    }

    /// <summary>The server decides whether the gems and the star suffice.</summary>
    public void onClick()
    {
        // Sends only the pet's id and closes without waiting for the answer. The counts shown are
        // not compared here, so the button sends the request even when they fall short.
        Game.GetInstance().session.petUpgrade(data.idItem);
        base.onClose();
    }

    /// <summary>
    /// Destruction is left to the move's callback so that the slide-out can play first.
    /// </summary>
    public override void onClose() =>
        StartRoutine(Util.PopupMove(m_GoContent, v2_out.X, v2_out.Y, isShow: false, new CallFunc(Node.Destroy)));

    void fillData(PetModel pet)
    {
        data = pet;
        // The current stage, counted from 1, is also the zero-based index of the next step's
        // entry. A stage 1 pet reads entry 1 of the stat, gem and star lists, the same index at
        // which Forms finds the next image.
        var stage = pet.petLv;
        m_GoContent.AnchoredPosition = v2_in;
        StartRoutine(Util.PopupMove(m_GoContent, 0, 0, isShow: true, new CallFunc(() => GuideManager.getInstance().initGuideScene("EquipPetShow"))));
        // ElementAtOrDefault keeps a pet at its last stage from throwing here, as its stage lies
        // one past the end of the list.
        m_TxtStat.Text = Terms.Get("Tangthem") + pet.evolutionStat.ElementAtOrDefault(stage) + Terms.Get("Mauvacongthucung");
        var (now, next) = ToolTipReviewPet.Forms(pet);
        m_ItemGift.fillData(pet.type, now, pet.rank, 0, "", false, ItemGift.NoElement);
        // Without a next form the current one appears on both sides of the arrow.
        m_PetLv2.fillData(pet.type, next ?? now, pet.rank, 0, "", false, ItemGift.NoElement);
        m_ImgGem.Sprite = Util.createSpriteItem(RewardModel.ITEM_CONSUME, ItemConsumeModel.GEM_OMEGA);
        // No inventory entry for the gem counts as owning 0.
        var gems = UserModel.getInstance().inventory.getItem(ItemConsumeModel.GEM_OMEGA)?.number ?? 0;
        // Owned before needed: 3 gems against a price of 5 reads "3 / 5". The star line below
        // follows the same order.
        m_TxtDesc.Text = $"{gems} / {pet.evolutionMega.ElementAtOrDefault(stage)}";
        m_TxtStar.Text = $"{pet.star} / {pet.evolutionStar.ElementAtOrDefault(stage)}";
        if (m_TxtDesc.PreferredWidth > PREFERRED_WIDTH)
            m_TxtDesc.Node.Require<LayoutElement>().PreferredWidth = PREFERRED_WIDTH;
    }
}
