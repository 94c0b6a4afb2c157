using Port.UI;

/// <summary>An item's icon: its picture, cut to a mask, under the frame of its rank. Any of the three images may be absent.</summary>
public partial class BaseItemUI : Component
{
    public Image? m_ImgMask;
    public Image? m_ImgItem;
    public Image? m_ImgBorder;

    public delegate void BaseItemUIDelegate();

    public ItemTexture parseFromType(int type, int imgId, int rank)
    {
        var pieceRank = type == RewardModel.ITEM_CONSUME ? WeaponUi.PieceRank(imgId) : 0;
        var isPiece = pieceRank > 0 || type is RewardModel.PET_FRAGMENT or RewardModel.AVATAR_FRAGMENT;
        var shape = isPiece ? ItemModel.MASK_PIECE : ItemModel.MASK_ROUND;
        return new ItemTexture(
            Picture(type, imgId),
            Util.createSpriteBorder(pieceRank > 0 ? pieceRank : rank, shape),
            Util.createMask(shape));
    }

    /// <summary>The picture of an item of any kind, saucers and titles included, whose pictures load apart from the rest.</summary>
    public static Sprite? Picture(int type, int imgId) => type switch
    {
        RewardModel.UFO => Util.createSpriteUFO(imgId),
        RewardModel.SYMBOL => Util.createSpriteSymbol(imgId),
        _ => Util.createSpriteItem(type, imgId),
    };

    public void setItemAllTexture(int type, int imgId, int rank)
    {
        var texture = parseFromType(type, imgId, rank);
        m_ImgMask?.Sprite = texture.maskSprite;
        m_ImgItem?.Sprite = texture.iconSprite;
        m_ImgBorder?.Sprite = texture.borderSprite;
    }

    public void setSizeDelta(float width, float height) => Node.SizeDelta = new Vector2(width, height);

    /// <summary>The three sprites of one icon.</summary>
    public readonly record struct ItemTexture(Sprite? iconSprite, Sprite? borderSprite, Sprite? maskSprite);
}
