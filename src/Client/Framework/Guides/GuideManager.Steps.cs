public sealed partial class GuideManager
{
    /// <summary>
    /// The scripts are names that screens pass to initGuideScene, which calls this while the chest
    /// guide is pending. A name without a case shows nothing and leaves the guide pending.
    /// </summary>
    public void guideOpenChest(string script)
    {
        switch (script)
        {
            case "GameSelectScene":
                ArrowOf(Spotlight("Chest_Btn")).showHelpBeside(Terms.Get("Vaoruongnhanquamienphi"));
                break;
            case "PopupLuckyBox":
                Spotlight("Spin_1_Gem");
                break;
            case "ReciveReward":
                Spotlight("Button_Close");
                break;
        }
    }

    /// <summary>
    /// GameSelectScene has a case in all three guides that initGuideScene offers, and the first
    /// pending guide decides. With the chest done and the pet not, it points at Button_TrangBi.
    /// </summary>
    public void guideEquipPet(string scriptName)
    {
        switch (scriptName)
        {
            case "EndPopupLuckyBox" or "GameSelectScene":
                ArrowOf(Spotlight("Button_TrangBi")).WithoutDown().showHelpBeside(Terms.Get("Trangbithucung"));
                break;
            case "PopupEquip":
                SpotlightAndForward("Tab_Pet", nativeSize: true);
                break;
            case "Tab_Pet":
                ArrowOf(SpotlightAndForward("item_pet_2")).showHelpBeside(Terms.Get("Chonthucungratran"));
                break;
            case "EquipPetShow":
                var wear = Spotlight("ToolTipReviewPet(Clone)/Content/Action/Button", nativeSize: true);
                // No screen needs to report EquipPetDone: pressing the copy starts that step. This
                // listener joins the one from createClone that removes the present overlay.
                OnPress(wear, () => initGuideScene("EquipPetDone"));
                ArrowOf(wear).WithoutDown();
                break;
            case "EquipPetDone":
                Spotlight("Button_Equip_Close");
                break;
        }
    }

    public void guideThamHiem(string scriptName)
    {
        switch (scriptName)
        {
            case "GameSelectScene" or "EndEquipPetDone":
                ArrowOf(Spotlight("Button_ThamHiem")).showHelpBeside(Terms.Get("Vaothamhiem"));
                break;
            case "BossScene":
                SpotlightAndForward("ItemMapBoss0");
                break;
            case "PopupGate":
                // Only a press on the copy completes the guide, so a player who leaves the gate
                // without attacking gets this step again.
                OnPress(Spotlight("Button_Attack"), () => setGuideDone(GUIDE_THAM_HIEM));
                break;
        }
    }

    /// <summary>The guide to the battle's controls. <see cref="initGuideScene"/> does not offer it.</summary>
    public void guideDieuKhien(string scriptName)
    {
        switch (scriptName)
        {
            // Without an active joystick the guard fails, no other case matches, and no overlay
            // opens.
            case "JoyStick" when Node.FindActive(Stick) != null:
                var stick = Untouchable(Spotlight(Stick));
                ArrowOf(stick).showHelp(new Vector2(555, 348), Terms.Get("Bangdieukhiennhanvat"));
                OnBackground(() => initGuideScene("OtherSetting"));
                break;
            case "OtherSetting":
                Spotlight(SettingsButton);
                break;
            case "PopupSetting":
                ArrowOf(Spotlight("PanelControl")).showHelp(new Vector2(755, 348), Terms.Get("Thietlapcachdichuyen"));
                OnBackground(() => initGuideScene("ButtonBom"));
                break;
            case "ButtonBom":
                ArrowOf(Untouchable(Spotlight("JumpButton"))).WithoutDown().showHelp(new Vector2(1065, 323), Terms.Get("Nutdatbom"));
                OnBackground(FinishControls);
                break;
        }
    }

    // The battle's own names for the joystick and for its settings button, which opens the popup of the next step.
    const string Stick = "Control-Joystick";
    const string SettingsButton = "ButtonSetting";

    /// <summary>
    /// Works only on a copy from createClone, which has placeUIArrow put the pointer under the
    /// copy. It is looked up there by name.
    /// </summary>
    static ArrowGuide ArrowOf(Node copy) => copy.Require("ArrowGuide(Clone)").Require<ArrowGuide>();

    /// <summary>
    /// A control without a button throws. Within initGuideScene that removes the overlay and marks
    /// all guides done.
    /// </summary>
    static Button ButtonOf(Node control) =>
        control.GetInChildren<Button>() ?? throw new InvalidOperationException($"'{control.Path}' cannot be pressed.");

    static void OnPress(Node copy, Action then) => ButtonOf(copy).Clicked.Add(then);

    /// <summary>
    /// Turns input off for the whole copy, so its own handlers cannot run and the step moves on
    /// through the background.
    /// </summary>
    static Node Untouchable(Node copy)
    {
        copy.GetOrAdd<CanvasGroup>().TakesInput = false;
        return copy;
    }

    /// <summary>
    /// Also sets overlay to the layer just opened, which SpotlightAndForward and OnBackground rely
    /// on.
    /// </summary>
    Node Spotlight(string control, bool nativeSize = false) => createClone(Util.Find(control), nativeSize);

    // A tab or a list cell knows its data and its listeners only in the original, so the copy presses that and does nothing itself.
    Node SpotlightAndForward(string control, bool nativeSize = false)
    {
        // Resolved before the copy is made, so a control without a button throws before an overlay
        // opens.
        var original = ButtonOf(Util.Find(control));
        var copy = Spotlight(control, nativeSize);
        // This also drops the listener with which createClone removes the overlay, so the next
        // line has to add that again.
        ButtonOf(copy).Clicked.Clear();
        OnPress(copy, overlay!.Node.Destroy);
        // The press may report a new place and so open another overlay. The removal above is bound
        // to the present node, not to the field, so it cannot hit the new one.
        OnPress(copy, original.Clicked.Raise);
        return copy;
    }

    /// <summary>
    /// Call it after Spotlight, since initGuideScene resets overlay to null before each step.
    /// </summary>
    void OnBackground(Action then)
    {
        overlay!.btnBg.Clicked.Add(overlay.Node.Destroy);
        overlay.btnBg.Clicked.Add(then);
    }

    void FinishControls()
    {
        Log.Info("Guide to the controls done");
        setGuideDone(GUIDE_DIEUKHIEN);
    }
}
