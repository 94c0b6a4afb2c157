/// <summary>A popup of shortcuts, grouped by what the player is after.</summary>
public partial class QuickMenuScript : Component
{
    const string TemplatePath = "Prefabs/QuickMenu/QuickMenu";

    public VerticalPoolGroup m_PoolLeft = null!;
    public VerticalPoolGroup m_PoolRight = null!;
    public Node m_GoContent = null!;
    /// <summary>
    /// The group shown on the right, null until one is chosen. It is compared by reference, so it
    /// must be an object out of adapterLeft.
    /// </summary>
    public QuickMenuModel? m_QuickMenuModel;
    public List<QuickMenuModel> adapterLeft = [];

    public static void showYourSelf() => Util.OpenPopup(TemplatePath);

    public void fillDataLeft(QuickMenuModel model, bool toFirst)
    {
        if (model == m_QuickMenuModel)
            return;

        // Set before the left list is filled again, because ShowGroup compares each group with it
        // to mark the chosen one.
        m_QuickMenuModel = model;
        m_PoolLeft.setAdapter(adapterLeft, toFirst);
        var entries = DatabaseModel.getInstance().dataQuickMenuFunc;
        // Keeps the group's order and skips ids without an entry: [3, 99, 1] with no entry 99
        // shows 3, then 1.
        m_PoolRight.setAdapter(model.functions.Where(entries.ContainsKey).Select(id => entries[id]).ToList());
    }

    public void onClose() => this.ShrinkOut(m_GoContent);

    protected override void OnCreate()
    {
        m_PoolLeft.howToUseCellData((cell, data) => ShowGroup(cell, (QuickMenuModel)data));
        m_PoolRight.howToUseCellData((cell, data) => cell.Require<ItemQuickMenuScript>().fillData((QuickMenuFuncModel)data));
        adapterLeft = [.. DatabaseModel.getInstance().dataQuickMenu.Values];
        // Both lists are filled from this callback; with no groups they are left unfilled.
        this.GrowInLoading(m_GoContent, () =>
        {
            if (adapterLeft is [var first, ..])
                fillDataLeft(first, true);
        });
    }

    void ShowGroup(Node cell, QuickMenuModel group) =>
        cell.ShowTag(group.id, group.name, group == m_QuickMenuModel, () => fillDataLeft(group, false));
}
