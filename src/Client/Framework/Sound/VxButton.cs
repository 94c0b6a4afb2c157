/// <summary>Gives the button on its node a click sound.</summary>
public sealed class VxButton : Component
{
    public string soundClick = "button_click";

    protected override void OnStart() => Node.Get<Button>()?.Clicked.Add(() => VxSoundManager.getInstance().playSFX(soundClick, false));
}
