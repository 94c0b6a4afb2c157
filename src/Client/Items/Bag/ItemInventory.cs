/// <summary>The inventory cell: an item's icon with its count or level, a mark while it is worn, and a focus frame.</summary>
public sealed partial class ItemInventory : ItemEventTrigger
{
    public Label m_TxtNumber = null!;
    public Node m_GoTick = null!;
    public Node m_GoFocus = null!;
    public Node m_GoPointCenter = null!;
    public Node m_TypeElement = null!;
    public Node m_LayerMask = null!;
    public ItemInventoryDelegate? m_ClickCB;
    public bool m_NeedFocus;
    public ItemModel? m_ItemModel;

    public delegate void ItemInventoryDelegate(ItemModel item);

    public Vector2 CenterWorldPos => m_GoPointCenter.Position;

    /// <summary>
    /// 0 stands for a cell that has not been filled.
    /// </summary>
    public int ID => m_ItemModel?.idItem ?? 0;

    /// <summary>
    /// A cell in a grid may have shown another item before, so every mark is set anew, on or off.
    /// The model is stored first because the count, the badge and the pet food rule read it from
    /// the field.
    /// </summary>
    public void fillData(ItemModel model, bool needFocus, bool needShowTypeElement)
    {
        (m_ItemModel, m_NeedFocus) = (model, needFocus);
        setItemAllTexture(model.type, model.imgId, model.rank);
        m_TxtNumber.Text = getTextNumber();
        if (model.checkUsing())
            showTick();
        else
            hideTick();

        if (needShowTypeElement)
            showTypeElement(model.type);
        else
            m_TypeElement.Active = false;

        turnOff();
        onTriggerClickCallback(onClick);
        // The cover is cleared before the pet food rule, which alone may put it back, so other
        // kinds are not darkened even at a count of zero.
        m_LayerMask.Active = false;
        if (model.type == RewardModel.PET_FOOD)
            fillDataPetFood();
    }

    /// <summary>The level of what grows, else the count, or nothing for none.</summary>
    public string getTextNumber() => m_ItemModel switch
    {
        BombModel bomb => $"Lvl.{bomb.level}",
        AvatarModel costume => $"Lvl.{costume.level}",
        PetModel pet => $"Lvl.{pet.level}",
        HeroModel hero => $"Lvl.{hero.level}",
        { number: > 0 } item => $"{item.number}",
        _ => "",
    };

    public void showTypeElement(int type)
    {
        // The type and the model's class must agree for a badge to show. -1 means no element, so
        // element 0 still counts as one and gets its name.
        var element = m_ItemModel switch
        {
            BombModel bomb when type == RewardModel.BOMB => bomb.bombType,
            MaterialModel material when type == RewardModel.MATERIAL => material.materialType,
            _ => -1,
        };
        m_TypeElement.Active = element >= 0;
        if (element >= 0)
            m_TypeElement.GetInChildren<Label>()!.Text = Util.getNameElementType(element);
    }

    public void fillDataPetFood() => m_LayerMask.Active = m_ItemModel!.number <= 0;

    public void onClick()
    {
        // Without a callback the click does nothing at all, and the focus frame does not move
        // either.
        if (m_ClickCB == null || m_ItemModel == null)
            return;

        m_ClickCB(m_ItemModel);
        if (!m_NeedFocus)
            return;

        turnOn();
        foreach (var sibling in Node.Parent!.Children.Select(child => child.Get<ItemInventory>()).OfType<ItemInventory>())
        {
            // Siblings are compared by item id, so another cell with the same item keeps the frame
            // state it has. Children that are not inventory cells were dropped by OfType.
            if (sibling != this && sibling.ID != ID)
                sibling.turnOff();
        }
    }

    public void onClickCallBack(ItemInventoryDelegate callback) => m_ClickCB = callback;

    public void turnOn() => m_GoFocus.Active = true;

    public void turnOff() => m_GoFocus.Active = false;

    public void showTick() => m_GoTick.Active = true;

    public void hideTick() => m_GoTick.Active = false;
}
