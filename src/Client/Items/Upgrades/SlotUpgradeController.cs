/// <summary>
/// One slot of the upgrade popup: the bomb's, a material's or the lucky stone's. It is filled while its view shows, and a
/// touch empties it and tells the popup.
/// </summary>
public sealed class SlotUpgradeController : Component
{
    public Image? iconMaterial;
    public CanvasAvatarUI? iconBoom;
    public CallFunc? onclick;
    public ItemModel? datas;

    public bool Filled => iconMaterial?.Node.Active == true;

    public void InitSlot(ItemModel data)
    {
        datas = data;
        iconMaterial?.Node.Active = true;
        Touchable(true);
        switch (data.type)
        {
            case RewardModel.BOMB when iconBoom != null:
                var worn = new PlayerAvatar();
                worn.createFakeData();
                worn.setAvatarIndex(PlayerAvatar.BOMB_IMAGE, data.imgId);
                iconBoom.Node.Active = true;
                iconBoom.initAvatar(worn.arrAvatar);
                break;
            case RewardModel.MATERIAL when iconMaterial != null:
                iconMaterial.Sprite = Util.createSpriteMaterial(data.imgId);
                break;
            case RewardModel.ITEM_CONSUME when iconMaterial != null:
                iconMaterial.Sprite = Util.createSpriteItem(data.type, data.imgId);
                break;
        }
    }

    public void SlotClick()
    {
        iconMaterial?.Node.Active = false;
        Touchable(false);
        onclick?.execute();
    }

    public ItemModel? GetData() => datas;

    void Touchable(bool on) => Node.Get<Button>()?.Interactable = on;

    /// <summary>Empties the slot without telling anyone: what it held is spent.</summary>
    public void Clear()
    {
        iconMaterial?.Node.Active = false;
        Touchable(false);
        onclick = null;
    }
}
