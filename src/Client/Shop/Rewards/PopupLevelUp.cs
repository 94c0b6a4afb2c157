/// <summary>Celebrates a new level. The fanfare plays alone at first; the body, with the button, follows.</summary>
public sealed partial class PopupLevelUp : Component
{
    const float FanfareSeconds = 2;
    const float GrowSeconds = 0.3f;

    public Node content = null!;
    public Label labelNote = null!;
    public Label labelLevel = null!;

    public void close() => Node.Destroy();

    public IEnumerable<Wait> PopupShow()
    {
        VxSoundManager.getInstance().playSFX("levelUp");
        Node.Active = true;
        yield return Wait.Seconds(FanfareSeconds);
        Util.ScaleGameObject(content, 1, 1, GrowSeconds, Ease.BackOut);
    }

    protected override void OnStart()
    {
        // The popup is created just before the new level is stored.
        labelLevel.Text = $"{UserModel.getInstance().mLevel.getLevel()}";
        StartRoutine(PopupShow());
    }
}
