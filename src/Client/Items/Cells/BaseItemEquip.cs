/// <summary>An equipment cell: an icon with texts, a mark while the item is worn, a focus frame and a click.</summary>
public class BaseItemEquip : BaseItemUI
{
    public Label? name_txt;
    public Label level_txt = null!;
    public Label hp_txt = null!;
    public Label atk_txt = null!;
    public Node iconUsed = null!;
    public Node? iconFocus;
    public bool m_NeedFocus;
    public BaseItemEquipDelegate? onClickCB;
    public ItemModel m_ItemModel = null!;

    public delegate void BaseItemEquipDelegate(ItemModel item);

    public virtual void InitData(ItemModel data, bool needFocus)
    {
        (m_ItemModel, m_NeedFocus) = (data, needFocus);
        ShowIcon(data);
        name_txt?.Text = data.itemName;
        iconUsed.Active = data.checkUsing();
        // A newly filled cell starts without focus, even if its frame was on for an earlier item.
        iconFocus?.Active = false;
        // An item that the player does not own opens nothing, so its card takes no touch; a press says how to own it.
        if (Node.Find("Card")?.Get<Button>() is not { } card)
            return;

        // Level 1 is the lowest that counts as owned here.
        card.Interactable = PopupEquipController.Level(data) >= 1;
        // The text is chosen at the press from the field, so a cell filled again speaks of its
        // present item.
        card.SaysWhyWhenOff(() => Terms.Get(NotOwned(m_ItemModel)));
    }

    static string NotOwned(ItemModel item) => item switch
    {
        AvatarModel => "Sohuutrangphucdexemthongtin",
        PetModel => "Sohuuthucungdexemthongtin",
        HeroModel => "Sohuunhanvatdexemthongtin",
        _ => "Sohuubomdexemthongtin",
    };

    /// <summary>
    /// Sets just the picture and the worn mark; the texts, the focus frame and the stored item stay
    /// as they were.
    /// </summary>
    public virtual void InitData(SymbolModel data)
    {
        m_ImgItem?.Sprite = Util.createSpriteSymbol(data.id);
        iconUsed.Active = data.checkUsing();
    }

    public virtual void InitData(UFOModel data)
    {
        m_ImgItem?.Sprite = Util.createSpriteUFO(data.idItem);
        iconUsed.Active = data.checkUsing();
    }

    public void onClick()
    {
        // Without a callback the click moves no focus either.
        if (onClickCB == null)
            return;

        onClickCB(m_ItemModel);
        FocusItem();
    }

    /// <summary>Shows the focus frame, and takes it from the neighbours that show another item.</summary>
    public void FocusItem()
    {
        if (!m_NeedFocus || iconFocus == null)
            return;

        iconFocus.Active = true;
        // Every child of the parent has to be an equipment cell, since each is required to have
        // this component.
        foreach (var neighbour in Node.Parent!.Children.Select(child => child.Require<BaseItemEquip>()))
        {
            // The comparison is by item id, so a second cell of the same item keeps its frame. A
            // neighbour not yet filled counts as different and loses its own.
            if (neighbour.m_ItemModel?.idItem != m_ItemModel.idItem)
                neighbour.iconFocus?.Active = false;
        }
    }

    void ShowIcon(ItemModel data)
    {
        // A type not listed here leaves the picture and the border as they were.
        switch (data.type)
        {
            case RewardModel.AVATAR:
                ShowRanked(Util.createSpriteHero(data.idItem), data.rank);
                // The size is taken from the sprite, so this has to follow the line that sets it.
                m_ImgItem?.UseSpriteSize();
                break;
            case RewardModel.BOMB:
                setItemAllTexture(RewardModel.BOMB, data.imgId, data.rank);
                break;
            case RewardModel.PET:
                ShowRanked(Util.createSpritePet(data.idItem, bgrTransparent: true), data.rank);
                break;
            case RewardModel.HERO:
                // The cast needs a HeroModel behind every item of type HERO and throws otherwise.
                // The picture comes from avatarIdDef, not from the item's own id.
                m_ImgItem?.Sprite = Util.createSpriteHero(((HeroModel)data).avatarIdDef);
                break;
        }
    }

    void ShowRanked(Sprite? icon, int rank)
    {
        m_ImgItem?.Sprite = icon;
        // Costumes and pets share these borders, chosen by rank: rank 2 loads rank_pet_2.
        m_ImgBorder?.Sprite = Util.createSprite($"Images/EquipScene/rank_pet_{rank}");
    }
}
