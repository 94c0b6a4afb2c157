/// <summary>Asks before a costume goes up a level, with its price and chance. Its upgrade runs what its opener gives it.</summary>
public partial class PopupUpgradeAvatar : Component
{
    public const string TemplatePath = "Prefabs/EquipScene/PopupUpgradeAvatar";

    const float SettleSeconds = 0.001f;

    public AvatarModel? datas;
    /// <summary>
    /// Set by the opener, since Init does not touch it. While it is null the upgrade button neither
    /// acts nor closes the popup.
    /// </summary>
    public CallFunc? upgradeClick;
    public Label name = null!;
    public Label currLvl = null!;
    public Label nextLvl = null!;
    public Label price = null!;
    public Label percent = null!;
    public Image icon = null!;
    public Image boder = null!;
    public Node content = null!;

    public void Init(AvatarModel costume)
    {
        datas = costume;
        name.Text = costume.itemName;
        currLvl.Text = $"{costume.level}";
        nextLvl.Text = $"{costume.level + 1}";
        // The price is looked up by the level to be reached, but the chance below by the level
        // held: a costume at level 3 shows the price for 4 and the chance for 3.
        price.Text = $"{BombConstant.GoldAvatarUpLevel(costume.rank, costume.level + 1)}";
        percent.Text = $"{BombConstant.PercentAvatarUpLevel(costume.level)} %";
        icon.Sprite = Util.createSpriteItem(costume.type, costume.imgId);
        boder.Sprite = Util.createSpriteBorder(costume.rank, ItemModel.MASK_ROUND);
        // The content starts at zero scale so that nothing shows before Open, after its short
        // wait, grows it to full size.
        content.LocalScale = Vector2.Zero;
        StartRoutine(Open());
    }

    public void UpgradeAvatarClick()
    {
        if (upgradeClick == null)
            return;

        // The opener's action runs before the popup is destroyed, and the popup then goes at once,
        // without the shrinking that CloseOnClick plays.
        upgradeClick.execute();
        Node.Destroy();
    }

    public void CloseOnClick() => this.ShrinkOut(content);

    IEnumerable<Wait> Open()
    {
        yield return Wait.Seconds(SettleSeconds);
        Util.ScaleGameObject(content, 1, 1, Util.PopupSeconds, Ease.BackOut);
    }
}
