/// <summary>A tab, which its screen shows as chosen or not in one of three ways: by opacity, by picture or by its icon's size.</summary>
public class TabButton : ButtonOnClick
{
    const float DimAlpha = 0.5f;
    const float SmallScale = 0.85f;

    public int idImageTab = 3;
    public Label? lable;
    public string? nameLable;
    public Node? icon;

    Image Face => Node.GetInChildren<Image>(includeHidden: true)!;

    public void TabShowAlpha() => Face.Color = Color.White;

    public void TabHideAlpha() => Face.Color = Color.White.WithAlpha(DimAlpha);

    public void TabShowImage() => ShowPicture("on");

    public void TabHideImage(int typeTab = 0) => ShowPicture("off");

    public void TabShowScale() => icon?.LocalScale = Vector2.One;

    public void TabHideScale() => icon?.LocalScale = new Vector2(SmallScale);

    protected override void OnStart()
    {
        if (nameLable != null)
            lable?.Text = nameLable;
    }

    void ShowPicture(string state) => Face.Sprite = Util.createSprite($"Images/Common/Tab/tab_{idImageTab}_{state}");
}
