/// <summary>A row of the pay table: a title, or the symbol groups on the left and what they pay on the right.</summary>
public class SMPayCellScript : Component
{
    public Node m_GoLeft = null!;
    public Node m_GoArrow = null!;
    public Node m_GoRight = null!;
    public Node m_GoGem = null!;
    public Node m_GoJackPot = null!;
    public Label m_TxtTitle = null!;
    public Label m_TxtGem = null!;
    public Image m_ImgBgr = null!;
    public Node m_RectTf = null!;
    public Sprite?[] m_SprBgr = [];
    public Node m_GoChildLeft = null!;

    /// <summary>
    /// The copies of m_GoChildLeft made so far. The list grows but does not shrink: lines that a
    /// later row does not need are hidden and kept for reuse.
    /// </summary>
    readonly List<SMPayGroupScript> lines = [];

    public Vector2 contentSize
    {
        get
        {
            // The size depends on the text and groups that fillData has just set, and the table
            // reads it in the same call, so the layout is forced first.
            Layouts.Force(m_RectTf);
            return m_RectTf.Size;
        }
    }

    public void fillData(int index, int unitwin, List<int[]> groups, string title)
    {
        // A cell can be filled again with another kind of row, as the measuring cell is, so the
        // parts of the previous row are hidden before the new ones are chosen.
        m_GoLeft.Active = m_GoArrow.Active = m_GoRight.Active = m_TxtTitle.Node.Active = false;
        // Row 0 takes sprite 1, row 1 takes sprite 0, and so on. With fewer than two sprites the
        // background stays as it is.
        if (m_SprBgr.Length >= 2)
            m_ImgBgr.Sprite = m_SprBgr[index % 2 == 0 ? 1 : 0];

        if (!string.IsNullOrEmpty(title))
        {
            m_TxtTitle.Node.Active = true;
            m_TxtTitle.Text = title;
            return;
        }

        m_GoLeft.Active = m_GoArrow.Active = m_GoRight.Active = true;
        m_GoGem.Active = m_GoJackPot.Active = m_TxtGem.Node.Active = false;
        fillLeft(groups);
        if (unitwin == -1)
        {
            m_GoJackPot.Active = true;
        }
        else
        {
            m_GoGem.Active = m_TxtGem.Node.Active = true;
            m_TxtGem.Text = $"{unitwin}x";
        }
    }

    public void fillLeft(List<int[]> groups)
    {
        foreach (var line in lines)
            line.Node.Active = false;

        // After a row of three groups, a row of one reuses lines[0] and leaves lines[1] and
        // lines[2] hidden. An empty list shows no line.
        for (var i = 0; i < groups.Count; i++)
        {
            if (i >= lines.Count)
            {
                var copy = m_GoChildLeft.Clone(m_GoLeft);
                copy.LocalScale = Vector2.One;
                lines.Add(copy.Require<SMPayGroupScript>());
            }

            lines[i].Node.Active = true;
            lines[i].fillData(groups[i]);
        }
    }
}
