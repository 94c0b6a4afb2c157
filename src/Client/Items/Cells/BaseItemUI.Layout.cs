public partial class BaseItemUI
{
    const float PictureMargin = 0.09f;

    /// <summary>Makes an empty item icon whose script is a <typeparamref name="T"/>. It holds at any size.</summary>
    public static T Build<T>(Node parent, string name, float size = 100) where T : BaseItemUI, new()
    {
        var cell = parent.Group(name, size, size).Add<T>();
        cell.LayOutIcon(cell.Node);
        return cell;
    }

    /// <summary>Fills a node with "Mask/Holder/Icon" and "Border", and wires the three images. The border takes the presses.</summary>
    public void LayOutIcon(Node frame)
    {
        m_ImgMask = frame.Picture("Mask", "Effect/mask_" + ItemModel.MASK_ROUND).Fill().Tinted(Look.Hollow);
        m_ImgMask.Node.Add<Mask>();
        m_ImgMask.Node.Picture("Glow", "Images/Reward/cell_glow").Fill();
        var holder = m_ImgMask.Node.Group("Holder").Share(PictureMargin, PictureMargin, 1 - PictureMargin, 1 - PictureMargin);
        m_ImgItem = holder.Picture("Icon", "Images/Reward/cell_blank").Fill();
        m_ImgBorder = frame.Picture("Border", "Images/Common/Border/round_border0").Fill();
        m_ImgBorder.TakesInput = true;
    }
}
