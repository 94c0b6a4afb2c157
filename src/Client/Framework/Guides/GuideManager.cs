/// <summary>
/// Leads a new player through opening a chest, equipping a pet and going exploring. Screens report where the player is
/// with <see cref="initGuideScene"/>, and the guide whose turn it is shows its step for that place, if it has one.
/// </summary>
public sealed partial class GuideManager
{
    public const string GUIDE_ALL_DONE = "guide_clear";
    public const string GUIDE_OPEN_CHEST = "openChest";
    public const string GUIDE_EQUIP_PET = "trangbi";
    public const string GUIDE_THAM_HIEM = "thamhiem";
    public const string GUIDE_DIEUKHIEN = "dieukhien124451";

    static GuideManager? instance;

    Template? preGuide;
    GameSelectGuide? overlay;

    static int UserId => UserModel.getInstance().userId;

    static string TutorialOwed => $"{UserId}_tutorial_owed";

    public static GuideManager getInstance() => instance ??= new GuideManager();

    /// <summary>Whether a guide is done. They all are while nobody is logged in.</summary>
    public bool getGuide(string guide) => UserId == 0 || Settings.GetInt($"{UserId}_{guide}") == 1;

    public void setGuideDone(string guide) => Settings.SetInt($"{UserId}_{guide}", 1);

    /// <summary>
    /// Whether the tutorial is still owed: a hero was chosen on this machine and the tutorial has not begun since. A game closed
    /// or lost in between would otherwise leave the newcomer without it, since every later start goes to the lobby.
    /// </summary>
    public bool OwesTutorial => UserId != 0 && Settings.GetInt(TutorialOwed) == 1;

    /// <summary>Notes, before the hero's choice is sent, that the tutorial follows it; it reaches the disk at once.</summary>
    public void OweTutorial()
    {
        Settings.SetInt(TutorialOwed, 1);
        Settings.Save();
    }

    /// <summary>The tutorial has begun, or will not come: the next start goes to the lobby.</summary>
    public void SettleTutorial()
    {
        Settings.Delete(TutorialOwed);
        Settings.Save();
    }

    /// <summary>Shows the pending step for a place. A step that fails ends all guides, so that it cannot trap the player.</summary>
    public void initGuideScene(string scriptName)
    {
        if (getGuide(GUIDE_ALL_DONE))
            return;

        overlay = null;
        try
        {
            Layouts.Flush();
            if (IsPending(GUIDE_OPEN_CHEST))
                guideOpenChest(scriptName);
            else if (IsPending(GUIDE_EQUIP_PET))
                guideEquipPet(scriptName);
            else if (IsPending(GUIDE_THAM_HIEM))
                guideThamHiem(scriptName);
        }
        catch (Exception)
        {
            overlay.OrNull()?.Node.Destroy();
            setGuideDone(GUIDE_ALL_DONE);
        }
    }

    /// <summary>Dims the screen but for a copy of a control, with a pointer at it. Pressing the copy removes the overlay.</summary>
    /// <param name="nativeSize">Whether the copy takes the size of its picture rather than that of the control.</param>
    public Node createClone(Node target, bool nativeSize = false)
    {
        var layer = overlay = createPopupGuide().Require<GameSelectGuide>();
        var copy = layer.setGuideMission(target, _ => layer.Node.Destroy(), null);
        if (nativeSize)
            AtNativeSize(copy);
        layer.placeUIArrow(copy, copy, Vector2.Zero, "");
        return copy;
    }

    // A plain picture has a size of its own. A sliced frame is drawn at any size, and so keeps the control's.
    static void AtNativeSize(Node copy)
    {
        if (copy.Get<Image>() is { Mode: ImageMode.Plain } picture)
            picture.UseSpriteSize();
    }

    public Node createArrow(Node parent) => ArrowGuide.Create(parent).Node;

    public Node createPopupGuide()
    {
        preGuide ??= Templates.Require(GameSelectGuide.TemplatePath);
        return preGuide.Instantiate(Util.CanvasPopupPanel);
    }

    bool IsPending(string guide) => !getGuide(guide);
}
