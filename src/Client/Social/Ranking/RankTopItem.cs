/// <summary>One player's row of a leaderboard: place, tier, picture, name and the ranked value.</summary>
public partial class RankTopItem : Component
{
    public delegate void RankTopItemDelegate(long userId);

    const int WornSlots = 5;

    public Label m_TxtSTT = null!;
    public Label m_TxtName = null!;
    public Label m_TxtNum = null!;
    public Image m_ImgBgrItem = null!;
    public Image m_ImgBgrSTT = null!;
    public Image m_ImgRank = null!;
    public Image m_ImgAvt = null!;
    public Image m_ImgIconNum = null!;
    public Sprite?[] m_SprItem = [];
    public Sprite?[] m_SprSTT = [];
    public RankTopItemDelegate? onItemClickCallback;
    public long userId;

    public void fillData(int columnId, int stt, RankUserData data)
    {
        userId = data.userId;
        m_TxtSTT.Text = PlaceText(stt);
        ShowMedal(m_ImgBgrSTT, m_SprSTT, stt);
        var own = userId == UserModel.getInstance().userId;
        m_ImgBgrItem.Sprite = m_SprItem.ElementAtOrDefault(own ? 1 : 0);
        // The player's own row opens nothing, so it takes no clicks.
        m_ImgBgrItem.Node.Get<Button>()?.Interactable = !own;
        m_TxtName.Text = RichText.Escape(data.name);
        m_ImgRank.Node.Active = data.rank != 0;
        if (data.rank != 0)
            m_ImgRank.Sprite = Util.createSpriteRank((int)data.rank, isSmall: true);

        if (data.avatar.getData().Length > WornSlots)
            m_ImgAvt.Sprite = Util.createUserAvatar(data.avatar.getAvatarId(PlayerAvatar.USER_AVATAR));

        m_TxtNum.Text = $"{data.number}";
        var icon = columnId == RankTopScript.USER_TROPHY ? "Images/Common/Icon/trophy"
            : columnId == RankTopScript.USER_DISCOVERY ? "Images/Common/Icon/icon_star" : null;
        m_ImgIconNum.Node.Active = icon != null;
        if (icon != null)
            m_ImgIconNum.Sprite = Util.createSprite(icon);
    }

    /// <summary>A place from 1, or for one not ranked the length of the list and "+".</summary>
    public static string PlaceText(int stt) => stt > 0 ? $"{stt}" : $"{-stt}+";

    /// <summary>Shows the medal of the first three places; any other place leaves the medal clear.</summary>
    public static void ShowMedal(Image medal, Sprite?[] medals, int place)
    {
        var has = place is >= 1 and <= 3;
        medal.Color = has ? Color.White : Color.Clear;
        if (has)
            medal.Sprite = medals.ElementAtOrDefault(place - 1);
    }

    public void onClick()
    {
        if (userId != UserModel.getInstance().userId)
            onItemClickCallback?.Invoke(userId);
    }
}
