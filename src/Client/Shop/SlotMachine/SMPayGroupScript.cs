/// <summary>One line of symbols in a row of the pay table.</summary>
public class SMPayGroupScript : Component
{
    public Image[] m_Imgs = [];

    public void fillData(int[] group)
    {
        foreach (var image in m_Imgs)
            image.Node.Active = false;

        for (var i = 0; i < group.Length && i < m_Imgs.Length; i++)
        {
            m_Imgs[i].Sprite = Util.createSpriteItemSlotMachine(group[i]);
            m_Imgs[i].Node.Active = true;
        }
    }
}
