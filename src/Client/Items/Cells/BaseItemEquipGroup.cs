/*
 * Turns one EquipModel into a visible row. A model with a barrier text only sets the header label
 * and leaves the cells as they are; otherwise fillData hides each cell, binds it to the entry at
 * its own index and shows it again. The Fill overloads hand the row's callbacks to the cells by
 * value, so the callbacks must be set on the group before fillData runs.
 */
using static BaseItemEquip;

/// <summary>One row of an equipment list: several cells of the class that the row's kind needs, or a header.</summary>
public class BaseItemEquipGroup : Component
{
    public BaseItemEquip[] m_ArrayBaseItemEquip = [];
    public Label m_TxtBarrier = null!;
    public BaseItemEquipDelegate? onClickCB;
    public BaseItemEquipDelegate? onBuyHeroCB;
    public BaseItemEquipDelegate? onUpgradeCB;
    public BaseItemEquipDelegate? onUpgradeStarPetCB;
    public ItemSymbolController.BaseItemSymbolDelegate? onSymbolClickCB;
    public ItemUFOController.BaseItemUFODelegate? onUFOClickCB;

    public void fillData(EquipModel model)
    {
        if (!string.IsNullOrEmpty(model.barrier))
        {
            m_TxtBarrier.Text = model.barrier;
            return;
        }

        foreach (var (i, cell) in m_ArrayBaseItemEquip.Index())
        {
            cell.Node.Active = false;
            // Items are tried first, then symbols, then saucers, all at the same index. With no
            // items, 2 symbols and 3 cells, cells 0 and 1 show symbols and cell 2 stays hidden.
            // The casts below throw if the prefabricated cells are of another class.
            if (i < model.lstItemModel.Count)
                Fill(cell, model.lstItemModel[i], model.type);
            else if (i < model.lstSymbolModel.Count)
                Fill((ItemSymbolController)cell, model.lstSymbolModel[i]);
            else if (i < model.lstUFOModel.Count)
                Fill((ItemUFOController)cell, model.lstUFOModel[i]);
            else
                continue;

            cell.Node.Active = true;
        }
    }

    void Fill(BaseItemEquip cell, ItemModel item, int type)
    {
        cell.InitData(item, needFocus: false);
        cell.onClickCB = onClickCB;
        // Both the row's kind and the cell's class must match; any other pair gets only the click
        // callback.
        switch (type, cell)
        {
            case (RewardModel.AVATAR, ItemAvatarEquipController costume):
                costume.onUpgradeCB = onUpgradeCB;
                break;
            case (RewardModel.PET, ItemPetEquipController pet):
                (pet.onUpgradeCB, pet.onUpgradeStarPetCB) = (onUpgradeCB, onUpgradeStarPetCB);
                break;
            case (RewardModel.HERO, ItemHeroEquipControl hero):
                hero.onBuyHeroCB = onBuyHeroCB;
                break;
        }
    }

    void Fill(ItemSymbolController cell, SymbolModel symbol)
    {
        cell.InitData(symbol);
        cell.symbolOnclickCB = onSymbolClickCB;
    }

    void Fill(ItemUFOController cell, UFOModel saucer)
    {
        cell.InitData(saucer);
        cell.ufoOnclickCB = onUFOClickCB;
    }
}
