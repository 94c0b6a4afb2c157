// The clock, the countdown, the start of play, and the scene's own buttons.
public partial class GameScene
{
    const float Countdown = 3;
    const float TeamCountdown = 5;
    const float FpsSmoothing = 0.1f;
    const int GoodPing = 100;
    const int BadPing = 300;
    const int EmoticonsAbove = 10;

    /// <summary>The line-up of a team battle.</summary>
    FirstBattleController? firsBattle;

    float timeWaitStart = Countdown;
    float tmpTimeStart;
    float deltaTimeFps;
    int lastPing;

    float tmpSetTime;

    /// <summary>
    /// Picks the colour by range: 99 is green, 100 to 299 yellow, and from 300 on a fixed red text
    /// stands in place of the measured value.
    /// </summary>
    public static string PingText(int ping) => ping switch
    {
        < GoodPing => $"<color=#00FF00FF>Ping: {ping}ms</color>",
        < BadPing => $"<color=#FBFF00FF>Ping: {ping}ms</color>",
        _ => "<color=#FF0000FF>Ping: 500ms</color>",
    };

    public void showSetting() => Util.OpenPopup<PopupSetting>("Prefabs/Common/PopupSetting");

    /// <summary>Shows or hides the emoticons.</summary>
    public void showChat()
    {
        var grid = popupChat.Node;
        grid.Active = !grid.Active;
        if (!grid.Active)
            return;

        // The search starts at the parent, so the canvas given to the grid below is not taken as
        // its own base. With a parent at order 5 the grid gets 15 at each opening.
        if (grid.Parent?.GetInParents<Canvas>() is { } below)
        {
            var own = grid.GetOrAdd<Canvas>();
            (own.SortsItself, own.Layer, own.Order) = (true, below.Layer, below.Order + EmoticonsAbove);
        }

        popupChat.InitPopup();
    }

    /// <summary>Shows or hides the conversation.</summary>
    public void showChatText()
    {
        if (panelChat.Node.Active)
        {
            panelChat.Node.Active = false;
            return;
        }

        notificationChat.Active = false;
        panelChat.showChat();
        panelChat.openChat();
    }

    public void ShowPopupCanvas() => panelControl.Active = true;

    public void showPlayerName()
    {
        foreach (var player in gamecore.Players)
            player.playerControl?.showName();
    }

    /// <summary>Reddens the screen's edges for a moment.</summary>
    public void FlashAlert() => alertHp.Play(AlertState);

    void setPingFPS()
    {
        tmpSetTime += Time.Delta;
        // A running average that takes a tenth of each difference: from 0.020 s, a frame of 0.030
        // s moves it to 0.021, shown as 47 FPS. It has to run before the return below, or it would
        // see only the frames that refresh the labels.
        deltaTimeFps += (Time.Delta - deltaTimeFps) * FpsSmoothing;
        if (tmpSetTime <= 1)
            return;

        tmpSetTime = 0;
        var remaining = Maths.Round(timeGame - gamecore.server_time);
        labelTime.Text = remaining > 0 ? Timer.calculatingTimeDisplay(remaining, "mm/ss", "", "", "") : "00:00";
        labelFps.Text = $"FPS:{(int)(1 / deltaTimeFps)}.";

        var ping = VxPing.getPing();
        if (ping != lastPing)
            labelPing.Text = PingText(lastPing = ping);
    }

    void processReadyUI()
    {
        // Stands before the time check, so a player who gets ready after the countdown has run out
        // still loses the mark.
        HideReadyMarks(everyone: false);
        tmpTimeStart += Time.Delta;
        if (tmpTimeStart >= timeWaitStart)
            return;

        // Rounded, so a wait of 3 seconds still shows 3 after 0.4 s and reaches 0 after 2.6 s.
        // From then on the count is blank and the line-up is told to end.
        var left = Maths.Round(timeWaitStart - tmpTimeStart);
        if (InTeamRoom)
            firsBattle ??= Util.OpenPopup<FirstBattleController>("Prefabs/Common/FirstBattle");
        if (firsBattle is { Node.ActiveInTree: true })
            firsBattle.setTime(left);
        if (left <= 0)
            firsBattle.OrNull()?.end();

        ShowCount(left > 0 ? $"{left}" : "");
    }

    /// <summary>
    /// Does nothing while the number stays the same; without that check the beat would start over
    /// at each call and not play out.
    /// </summary>
    void ShowCount(string count)
    {
        if (labelCount.Text == count)
            return;

        labelCount.Text = count;
        labelCount.Node.Get<Animator>()?.Play(BeatState);
    }

    void processFirstUI()
    {
        // Makes the start of play a one-time step. TakesKeys waits for the same flag, so
        // addInputKey ignores keys until it is set below.
        if (startGame)
            return;

        HideReadyMarks(everyone: true);
        GuideManager.getInstance().initGuideScene("JoyStick");
        startGame = true;
        Log.Info($"ModeGame==={table.mode}");
        if (gamecore.currentPlayer is { } player)
        {
            controlBomb.Active = !player.isZombie;
            if (UsesBattleItems)
                OfferBattleItems(player);
            else
                OfferSkills(player);
        }

        AI?.StartAI();
        labelCount.Node.Active = false;
        showPlayerName();
        firsBattle.OrNull()?.Node.Active = false;
        addPlaySound("ReadyGo");
    }

    void HideReadyMarks(bool everyone)
    {
        foreach (var player in gamecore.Players)
        {
            if (everyone || player.isReady)
                player.playerControl?.ready?.Active = false;
        }
    }

    void OfferBattleItems(Player player)
    {
        var items = player.lstItem.Where(item => item.Key != ItemUseModel.ITEM_REVIVAL);
        // Zip stops at the shorter side: of three items left without the revival the third gets no
        // slot, and with a single one the pet's slot is not touched.
        foreach (var ((id, count), slot) in items.Zip([HeroSlot, PetSlot]))
        {
            slot.Node.Active = true;
            slot.setDataEquip(id, count);
            Log.Info($"item==={id} | Number==={count}");
        }
    }

    protected virtual void OfferSkills(Player player)
    {
        Offer(HeroSlot, SkillModel.SKILL_HERO, player.mAvatar.getAvatarId(PlayerAvatar.CHARACTER));
        // A zombie, or a pet id of 0 or less, leaves the pet's slot as it was.
        if (!player.isZombie && player.mAvatar.getAvatarId(PlayerAvatar.PET) is > 0 and var pet)
            Offer(PetSlot, SkillModel.SKILL_PET, pet);
    }

    protected static void Offer(ItemEquip slot, int type, int id)
    {
        slot.Node.Active = true;
        slot.setDataSkill(new SkillModel { id = id, type = type });
    }
}
