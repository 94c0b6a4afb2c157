// What stands over the figure's head: its name, captions, emoticons and its symbol.
public partial class PlayerController
{
    public const string LossColor = "#AA0000";
    public const string GainColor = "#33CC33";
    public const string NewsColor = "#FFCC33";

    const string EmoticonState = "AnimChatShow";

    // In canvas units.
    const float CaptionAboveName = 30;
    const float CaptionAboveCentre = 50;
    const float TopMargin = 12;

    /// <summary>Where name and caption go when the figure stands too high on the screen to wear them overhead.</summary>
    static readonly Vector2 UnderFeet = new(0, -0.45f);

    static readonly Vector2 SymbolOffset = new(0, 0.15f);

    /// <summary>The point above the head.</summary>
    public Node? namePos;

    public Animator? chat_icon;
    public Node? nameTitle;
    public Node? rectStatus;
    public Node? mTitle;

    static bool ShowsNames => UserModel.getInstance().mSetting.displayNameIngame == 1;

    /// <summary>
    /// Looked up on first use and kept, as PlaceCaptions needs it every frame.
    /// </summary>
    CanvasScaler canvasScaler => field ??= Util.CanvasPopupPanel.Require<CanvasScaler>();

    /// <summary>Names the item that was just picked up.</summary>
    public void addStatus(int type, int value)
    {
        // The sign of the type does not matter here. A type that is not listed gives an empty
        // caption.
        var caption = Math.Abs(type) switch
        {
            Item.MAX_POWER => "Power Max",
            Item.MAX_SHOES => "Speed Max",
            Item.ITEM_GLOVES => Terms.Get("Nembom"),
            Item.PUSH_BOMB => Terms.Get("Dabom"),
            Item.REDMONSTER => "Spd Max + " + Terms.Get("Dabom"),
            Item.SUPPERMAN => "Super Men",
            Item.MAX_BOMB => "Bomb Max",
            Item.VIOLETMONSTER or Item.BLUEMONSTER => Terms.Get("Yembua"),
            Item.RESET_SKILL => Terms.Get("Hoichieu"),
            _ => "",
        };
        showTextStatus(caption, NewsColor);
    }

    /// <summary>Shows a caption for a moment, in place of the last one.</summary>
    public void showTextStatus(string title, string Macolor)
    {
        // One caption node per figure, made on first use and rewritten after that.
        rectStatus ??= OnCanvas("Status_Infor");
        var label = rectStatus.GetInChildren<Label>()!;
        label.Text = title;
        // A colour that cannot be parsed leaves the label as it was. Only the loss colour gets a
        // white outline.
        if (Color.TryHex(Macolor, out var color))
            (label.Color, label.Node.Require<Outline>().Color) = (color, Macolor == LossColor ? Color.White : Look.Outline);

        // Switching it off first makes a caption that is still showing count as newly activated.
        rectStatus.Active = false;
        rectStatus.Active = true;
        // Placed right away, so that it does not wait for OnAfterFrame to reach the figure.
        PlaceCaptions();
    }

    /// <summary>Shows or hides the name, as the player's setting says.</summary>
    public void showName()
    {
        if (ShowsNames && !isDeath)
            SpawNameTitle(namePlayer, idUser, levelUser);

        // The name of an invisible figure stays hidden from the other team, as it would give the
        // place away. Teammates still see it.
        nameTitle?.Active = ShowsNames && (!hasInvisible() || isTeam());
    }

    /// <summary>Makes or rewrites the name. A figure without a user has none.</summary>
    public void SpawNameTitle(string name, long id, int lvl = 0)
    {
        // An id of 0 only prevents making a new label; one that exists is still rewritten. The
        // template is chosen by team once, when the label is made.
        if (id != 0)
            nameTitle ??= OnCanvas(isTeam() ? "NameTitleMyTeam" : "NameTitleOtherTeam");

        nameTitle?.GetInChildren<Label>()!.ShowName(name);
    }

    /// <summary>
    /// Makes the name visible whatever the player's setting says. The text is used only when there
    /// is no name label yet.
    /// </summary>
    public void showStatus(string text)
    {
        if (nameTitle == null)
            SpawNameTitle(text, idUser);

        nameTitle?.Active = true;
    }

    /// <summary>Shows an emoticon; -1 stands for the player's symbol.</summary>
    public void showChatIcon(int idIcon)
    {
        if (idIcon == -1)
        {
            showTitle();
            return;
        }

        if (chat_icon == null || isDeath)
            return;

        chat_icon.Node.Require<SpriteView>().Sprite = Util.createIconChat(idIcon);
        chat_icon.Node.Active = chat_icon.Enabled = true;
        chat_icon.Play(EmoticonState);
    }

    /// <summary>
    /// Shows the symbol from the player's avatar above the head. It is built once and then only
    /// switched on, so a symbol changed later does not alter the one already made. Zero or less
    /// means that the player has none.
    /// </summary>
    public void showTitle()
    {
        var symbol = mPlayer.mAvatar.getAvatarId(PlayerAvatar.SYMBOL);
        if (namePos == null || symbol <= 0)
            return;

        if (mTitle == null)
        {
            mTitle = Templates.Require("Prefabs/Game/Effects/Title_Effect").Instantiate(namePos);
            mTitle.Require("ani").Require<RigView>().Rig.Data = Util.getRigDataAsset(RigType.Symbol, $"{symbol}");
            mTitle.LocalPosition = SymbolOffset;
        }

        mTitle.Active = true;
    }

    /// <summary>
    /// Runs after the frame's movement, so that the captions sit where the figure ended up.
    /// </summary>
    protected override void OnAfterFrame()
    {
        if (isDeath)
            return;

        PlaceCaptions();
        if (chat_icon is { Node.Active: true, Current: { } state } && chat_icon.NormalizedTime >= state.Length - 0.5f)
            chat_icon.Node.Active = chat_icon.Enabled = false;
        // Repeated every frame because other methods, such as ShowHealth and setBurning, switch
        // the bar on again.
        if (mGame is { UsesBattleItems: true } && UserModel.getInstance().roomModel.currTypePlay == RoomModel.TEAM)
            healthBar?.Active = false;
    }

    static Node OnCanvas(string template) => Templates.Require(Folder + template).Instantiate(Util.CanvasPanel);

    void PlaceCaptions()
    {
        // Name and caption are both made under the same canvas panel, so the parent of either one
        // will do. With neither there is nothing to place.
        if ((nameTitle ?? rectStatus)?.Parent is not { } canvas)
            return;

        var head = Util.WorldToCanvasPoint(canvasScaler, (namePos ?? Node).Position);
        var highest = canvas.Height - TopMargin;
        // On a canvas 600 high the limit is 588. A head at 595 sends the name under the feet, with
        // the caption 30 below it.
        if (head.Y > highest)
        {
            var feet = Util.WorldToCanvasPoint(canvasScaler, Node.Position + UnderFeet);
            nameTitle?.AnchoredPosition = feet;
            rectStatus?.AnchoredPosition = feet with { Y = feet.Y - CaptionAboveName };
            return;
        }

        // Without a namePos the head point is the figure's own position, so the caption needs the
        // larger gap. It is also kept below the top: on a canvas 600 high, a head at 570 would put
        // it at 600, and the cap brings it down to 576.
        var caption = head.Y + (namePos == null ? CaptionAboveCentre : CaptionAboveName);
        nameTitle?.AnchoredPosition = head;
        rectStatus?.AnchoredPosition = head with { Y = Math.Min(caption, highest - TopMargin) };
    }
}
