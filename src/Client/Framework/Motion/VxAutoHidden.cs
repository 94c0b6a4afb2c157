/// <summary>Hides its node after it has shown for a while.</summary>
public sealed class VxAutoHidden : Component
{
    public float timeHidden;
    public float tmpHidden;
    public HiddenSuccess? hiddenSuccess;

    public delegate void HiddenSuccess();

    protected override void OnFrame()
    {
        tmpHidden += Time.Delta;
        if (tmpHidden < timeHidden)
            return;

        tmpHidden = 0;
        Node.Active = false;
        hiddenSuccess?.Invoke();
    }
}
