/// <summary>
/// Shows one hero with a button to unlock it (type 0, with its price) or to change to it. It is hidden, not destroyed, when it
/// closes; no screen opens it.
/// </summary>
public sealed partial class PopupCharacter : GameStateListener
{
    public const string TemplatePath = "Prefabs/EquipScene/PopupCharacter";
    public const int TYPE_UNLOCK = 0;

    const float SettleSeconds = 0.001f;
    const float DimSeconds = 0.2f;
    /// <summary>
    /// Used both as the length of the scaling and as the wait after it, so the step that follows
    /// starts when the box has finished moving.
    /// </summary>
    const float BodySeconds = 0.3f;
    const float FigureScale = 1.5f;

    public Image objBgr = null!;
    public Node content = null!;
    public CharacterIndex bombIndex = null!;
    public CharacterIndex bombLengIndex = null!;
    public CharacterIndex speedIndex = null!;
    public Image icon = null!;
    public Image iconPrice = null!;
    public Label labelName = null!;
    public Label labelUnlock = null!;
    public Label labelPrice = null!;
    public Node tranCharacter = null!;
    public CanvasAvatarUI mPlayerControl = null!;
    public Node panelPrice = null!;
    public int chacterID;
    public int type;

    /// <summary>
    /// Prepares the popup for one hero and one use, and has to be called before the button is used,
    /// since unlockClick sends these two values. An id missing from dataHero changes only those
    /// values, the button's label and the price row; the rest stays as it was.
    /// </summary>
    public void setType(int type, int chacterID)
    {
        (this.type, this.chacterID) = (type, chacterID);
        labelUnlock.Text = type == TYPE_UNLOCK ? "Unlock" : "Change";
        panelPrice.Active = type == TYPE_UNLOCK;
        if (!DatabaseModel.getInstance().dataHero.TryGetValue(chacterID, out var hero))
            return;

        labelName.Text = hero.itemName;
        icon.Sprite = Util.createSpriteItem(RewardModel.HERO, hero.idItem);
        (labelPrice.Text, iconPrice.Sprite) = ($"{hero.price}", Util.createPriceType(hero.priceType));
        bombIndex.setData(hero.boom_min, hero.boom_max);
        bombLengIndex.setData(hero.length_min, hero.length_max);
        speedIndex.setData(hero.speed_min, hero.speed_max);
        // The figure starts from made-up data so that every slot has a value, then takes the hero
        // and its default costume. The order matters, as the two real values must overwrite the
        // made-up ones.
        var figure = new PlayerAvatar();
        figure.createFakeData();
        figure.setAvatar(PlayerAvatar.CHARACTER, hero.idItem);
        figure.setAvatar(PlayerAvatar.AVATAR, hero.avatarIdDef);
        mPlayerControl.initAvatar(figure.getData());
    }

    /// <summary>
    /// The node is switched on first, because Hide ends by switching it off.
    /// </summary>
    public void PopupShow()
    {
        Node.Active = true;
        StartRoutine(Show());
    }

    public void PopupHide() => StartRoutine(Hide());

    public void close() => PopupHide();

    /// <summary>
    /// Only sends the request. For an unlock, the popup stays open until the answer arrives in
    /// ProcessKEvent.
    /// </summary>
    public void unlockClick()
    {
        if (type == TYPE_UNLOCK)
            Game.GetInstance().session.unlockCharacter(chacterID);
        else
            Game.GetInstance().session.changeCharacter(chacterID);
    }

    public override void ProcessKEvent(int eventId, byte[]? data)
    {
        base.ProcessKEvent(eventId, data);
        // Other events are dropped before anything is parsed. The answer needs at least two
        // numbers, gold then gems, and more are ignored: [500, 20, 7] sets gold to 500 and gems to
        // 20. A shorter list changes nothing and leaves the popup open.
        if (eventId != NetConstants.UNLOCK_CHARACTER || K2Socket1.parse<CommonVector>(data).aNumber is not [var gold, var gems, ..])
            return;

        // The numbers are the new totals, not the amounts spent, so they replace the stored ones.
        UserModel.getInstance().SetGold(gold);
        UserModel.getInstance().SetGem(gems);
        PopupHide();
    }

    /// <summary>
    /// Fades in the dimmer and grows the box together, then places the figure after about 0.3
    /// seconds, when the box has its full size.
    /// </summary>
    IEnumerable<Wait> Show()
    {
        yield return Wait.Seconds(SettleSeconds);
        Util.ColorGameObject(objBgr.Node, Look.Dimmer, DimSeconds, Ease.BackOut);
        Util.ScaleGameObject(content, 1, 1, BodySeconds, Ease.BackOut);
        yield return Wait.Seconds(BodySeconds);
        mPlayerControl.Node.Position = tranCharacter.Position;
        mPlayerControl.Node.LocalScale = new Vector2(FigureScale);
        Node.MoveToFront();
    }

    /// <summary>
    /// Undoes Show in reverse: the figure vanishes at once, as it would not shrink with the rest in
    /// time, and the box follows after 0.1 seconds. The node is switched off last, about 0.4
    /// seconds in, because doing it sooner would cut the animation short.
    /// </summary>
    IEnumerable<Wait> Hide()
    {
        mPlayerControl.Node.LocalScale = Vector2.Zero;
        Util.ColorGameObject(objBgr.Node, Look.Dimmer.WithAlpha(0), DimSeconds, Ease.BackOut);
        yield return Wait.Seconds(0.1f);
        Util.ScaleGameObject(content, 0, 0, BodySeconds, Ease.BackIn);
        yield return Wait.Seconds(BodySeconds);
        Node.Active = false;
    }
}
