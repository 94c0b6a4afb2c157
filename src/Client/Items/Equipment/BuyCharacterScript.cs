/// <summary>The card of a hero on sale, in the buy popup: figure, name, skill, health and attack, the three bars and the price.</summary>
public sealed partial class BuyCharacterScript : Component
{
    public CanvasAvatarUI m_AvatarUI = null!;
    public Label m_TxtName = null!;
    public Label m_TxtSkill = null!;
    public Label m_TxtHpAtk = null!;
    public Label m_TxtPrice = null!;
    public Label m_TxtSaleOff = null!;
    public Image m_ImgPrice = null!;
    public CharacterIndex m_IdxBomb = null!;
    public CharacterIndex m_IdxPower = null!;
    public CharacterIndex m_IdxSpeed = null!;

    public void fillData(ShopModel model)
    {
        if (model.itemModel is not { } item || !DatabaseModel.getInstance().dataHero.TryGetValue(item.idItem, out var hero))
            return;

        // Dressed in the hero's own costume, as the first character choice shows it.
        var figure = new PlayerAvatar();
        figure.createFakeData();
        figure.setAvatar(PlayerAvatar.CHARACTER, hero.idItem);
        figure.setAvatar(PlayerAvatar.AVATAR, hero.avatarIdDef);
        m_AvatarUI.initAvatar(figure.getData());

        m_TxtName.Text = hero.itemName;
        m_TxtSkill.Text = hero.desc != "" ? hero.desc : $"{Util.StringColor(hero.nameSkill, "#ffdb5c")}: {hero.descSkill}";
        m_TxtHpAtk.Text = $"{Terms.Get("Mau")} {hero.hp}\n{Terms.Get("Cong")} {hero.atk}";
        m_TxtPrice.Text = $"{model.price}";
        m_TxtSaleOff.Text = model.saleOff == "" ? "" : $"({Terms.Get("Tietkiem")}{model.saleOff})";
        m_ImgPrice.Sprite = Util.createPriceType(model.priceType);
        m_IdxBomb.setData(hero.boom_min, hero.boom_max);
        m_IdxPower.setData(hero.length_min, hero.length_max);
        m_IdxSpeed.setData(hero.speed_min, hero.speed_max);
    }
}
