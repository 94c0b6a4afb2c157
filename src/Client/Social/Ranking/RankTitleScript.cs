/// <summary>The header above a leaderboard's entries: a label for each column.</summary>
public class RankTitleScript : Component
{
    public Label[] m_Text = [];

    public void fillData(string[]? labels)
    {
        Node.Active = labels != null;
        if (labels == null)
            return;

        for (var i = 0; i < m_Text.Length; i++)
        {
            m_Text[i].Text = "";
            if (i < labels.Length && labels[i] != "")
                m_Text[i].Text = labels[i];
        }
    }
}
