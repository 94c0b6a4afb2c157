/// <summary>A row of the slot machine's ranking: the winner's name and the gems of the win.</summary>
public class SMTopCellScript : Component
{
    public Label m_TxtName = null!;
    public Label m_TxtGem = null!;
    public Image m_ImgBgr = null!;
    public Sprite?[] m_SprBgr = [];

    public void fillData(int index, string name, long gem)
    {
        if (m_SprBgr.Length >= 2)
            m_ImgBgr.Sprite = m_SprBgr[index % 2 == 0 ? 0 : 1];

        m_TxtName.ShowName(name);
        m_TxtGem.ShowNumber(gem);
    }
}
