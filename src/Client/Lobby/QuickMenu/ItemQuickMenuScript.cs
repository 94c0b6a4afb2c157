/// <summary>One shortcut of the quick menu.</summary>
public partial class ItemQuickMenuScript : GameStateListener
{
    /// <summary>
    /// The first two are tabs of PopupEquipController and the last two of UpgradeBoomController, so
    /// the two that equal 2 are unrelated.
    /// </summary>
    const int PetTab = 2;
    const int CostumeTab = 3;
    const int BombUpgradeTab = 0;
    const int GadgetUpgradeTab = 2;

    /// <summary>
    /// Selects the arm of the Shortcut switch, so the picture and the button's action both follow
    /// from it.
    /// </summary>
    public int ID;
    public Label m_TxtNameMenu = null!;
    public Label m_TxtDescMenu = null!;
    public Image m_ImgMenu = null!;

    /// <summary>The entry's picture, and where it leads.</summary>
    (string Picture, Action? Go) Shortcut => ID switch
    {
        1 => ("Common/item_gold", () => TopBarController.AskOffer(TopBarController.GoldOffer)),
        2 => ("Common/item_boss", () => OpenActivity(UserEventEffect.GOlD_HUNT)),
        3 => ("Common/item_gem", () => StoreAndBenefit.showYourSelf(StoreAndBenefit.PANEL_STORE)),
        4 => ("HomeScene/icon_map", () => playMode(RoomModel.BOSS)),
        5 => ("HomeScene/icon_graft", () => OpenActivity(UserEventEffect.CRYSTAL)),
        6 => ("HomeScene/icon_upgrade", () => UpgradeBoomController.showYourSelf(BombUpgradeTab, null, null)),
        7 => ("HomeScene/icon_chest", PopupLuckyBox.showYourSelf),
        8 => ("HomeScene/icon_spin", OpenLuckyWheel),
        9 => ("HomeScene/icon_equip", () => PopupEquipController.showYourSelf(CostumeTab)),
        10 or 11 => ("HomeScene/icon_pet", () => PopupEquipController.showYourSelf(PetTab)),
        12 => ("Common/item_energy", () => TopBarController.AskOffer(TopBarController.StaminaOffer)),
        13 => ("HomeScene/icon_event", () => PopupEvent.showYourSelf(0)),
        14 => ("HomeScene/icon_items", () => UpgradeBoomController.showYourSelf(GadgetUpgradeTab, null, null)),
        15 => ("Common/item_cup", () => playMode(RoomModel.TEAM)),
        _ => ("HomeScene/icon_guide", null),
    };

    public void fillData(QuickMenuFuncModel model)
    {
        (ID, m_TxtNameMenu.Text, m_TxtDescMenu.Text) = (model.id, model.name, model.desc);
        // Shortcut is worked out from ID at each read, so this must follow the assignment above.
        // With ID 4 the path is "Images/HomeScene/icon_map"; an ID outside 1 to 15 gets the guide
        // icon.
        m_ImgMenu.Sprite = Util.createSprite("Images/" + Shortcut.Picture);
    }

    /// <summary>
    /// An ID outside 1 to 15 has a null action, and the click then does nothing.
    /// </summary>
    public void onDoSomething() => Shortcut.Go?.Invoke();

    public void playMode(int mode) => GameSelectScene.RequestRoom(mode);

    static void OpenLuckyWheel() => PopupLuckySpin.showYourSelf();

    void OpenActivity(int sceneEvent)
    {
        // The event is left on the shared UserModel because loadScene is given only the scene; it
        // has to be there before the load starts.
        UserModel.getInstance().eventEffect.lstEvent.Add(sceneEvent);
        loadScene(GameSelectScene.ActivitiesScene);
    }
}
