namespace Zelk.Journeys;

/// <summary>
/// The lobby's three first-time guides, followed as a newcomer follows them: by pressing only the copies that each overlay
/// holds over the control it points at.
/// </summary>
public static class GuideSteps
{
    public const string Overlay = "GameSelectGuide(Clone)";
    public const string Copy = Overlay + "/Content/";

    /// <summary>Waits for the overlay with the copy of a control, checks that it lies over the control, and presses it.</summary>
    public static Player PressCopy(this Player player, string control, Action<Player>? look = null, string? original = null)
    {
        player.WaitFor(Copy + control).Wait(0.4);
        var copy = player.Find(Copy + control).ScreenRect().Center;
        var under = player.All(original ?? control).Single(node => !node.Path.Contains(Overlay)).ScreenRect().Center;
        Assert.True(Vector2.Distance(copy, under) < 2, $"The copy of {control} is at {copy}, the control at {under}.");
        if (player.All(Copy + control + "/ArrowGuide(Clone)/Help").LastOrDefault() is { } help)
            AssertBeside(help.ScreenRect(), player.Find(Copy + control).ScreenRect(), control);

        look?.Invoke(player);
        return player.Click(Copy + control);
    }

    /// <summary>The most room that a help bubble leaves between itself and the copy that it speaks of: a pointer's reach and a bit.</summary>
    const float HelpReach = 130;

    static void AssertBeside(Rect help, Rect copy, string control)
    {
        var apart = new Vector2(Math.Max(0, Math.Max(help.Left - copy.Right, copy.Left - help.Right)),
            Math.Max(0, Math.Max(help.Bottom - copy.Top, copy.Bottom - help.Top)));
        Assert.False(help.Overlaps(copy), $"The help bubble covers the copy of {control}.");
        Assert.True(Math.Max(apart.X, apart.Y) <= HelpReach, $"The help bubble stands {apart} away from the copy of {control}.");
    }

    /// <summary>Presses the overlay's dim, in the top left corner, where no copy lies, and waits for the overlay to go.</summary>
    public static Player PressDim(this Player player)
    {
        var height = player.Read(() => Screen.Size.Y);
        return player.ClickAt(new Vector2(8, height - 8)).WaitUntilGone(Overlay);
    }

    /// <summary>From the lobby's chest button to the free gem chest and its reward, and out of the chest popup again.</summary>
    public static Player FollowChestGuide(this Player player, Action<string>? look = null)
    {
        player.PressCopy("Chest_Btn", _ => look?.Invoke("lobby"));
        player.PressCopy("Spin_1_Gem", _ => look?.Invoke("gem"));
        player.WaitFor("PopupReward/Content/Ok").Wait(3);
        look?.Invoke("reward");
        player.TakeChestReward();
        return player.PressCopy("Button_Close", _ => look?.Invoke("close")).WaitUntilGone("PopupLuckyBox").Wait(0.5);
    }

    /// <summary>From the lobby's equipment card to the pet tab, the pet that the gem chest gave, wearing it and closing.</summary>
    public static Player FollowPetGuide(this Player player, Action<string>? look = null)
    {
        player.PressCopy("Button_TrangBi", _ => look?.Invoke("lobby"));
        player.WaitFor("PopupEquip(Clone)/Content/Shelf").PressCopy("Tab_Pet", _ => look?.Invoke("tab"));
        player.PressCopy("item_pet_2", _ => look?.Invoke("pet"));
        const string wear = "ToolTipReviewPet(Clone)/Content/Action/Button";
        player.WaitFor(wear).PressCopy("Button", _ => look?.Invoke("wear"), original: wear);
        return player.PressCopy("Button_Equip_Close", _ => look?.Invoke("close")).WaitUntilGone("PopupEquip(Clone)").Wait(0.5);
    }

    /// <summary>From the lobby's adventure card to the first map and its first gate, whose attack starts the battle.</summary>
    public static Player FollowExploreGuide(this Player player, Action<string>? look = null)
    {
        player.PressCopy("Button_ThamHiem", _ => look?.Invoke("lobby")).WaitForCurtain(RoomScenes.Boss);
        player.PressCopy("ItemMapBoss0", _ => look?.Invoke("map"));
        player.WaitFor("PopupGateBoss(Clone)/Content/Info/PanelAtk").Wait(0.6);
        return player.PressCopy("Button_Attack", _ => look?.Invoke("attack")).WaitForPlay();
    }

    public static bool IsDone(this Player player, string guide) => player.Read(() => GuideManager.getInstance().getGuide(guide));
}
