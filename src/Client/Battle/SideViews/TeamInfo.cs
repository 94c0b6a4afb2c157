/// <summary>A panel about the teams, which keeps a figure on its anchor.</summary>
public class TeamInfo : Component
{
    public Label? namePlayerMyTeam;
    public Label? namePlayerOtherTeam;
    public Image? levelIcon;
    public Node posAvatar = null!;
    public Node avatar = null!;
    public RigView? aniHat;
    public RigView? aniFace;

    /// <summary>Does nothing: the panel shows what its layout gave it.</summary>
    public void InitData(long id, string name, int[] avatar)
    {
    }

    protected override void OnAfterFrame() => avatar.Position = posAvatar.Position;
}
