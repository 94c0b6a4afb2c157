/// <summary>The retired switch for automatic play. It hides itself, and its operations do nothing.</summary>
public sealed class AutoButton : Component
{
    public int _state;
    public Component? _controller;
    public Image? image;
    public Sprite[] sprites = [];
    public Sprite[] holdSprites = [];
    public Button? mButton;

    public void FindController() { }

    public void OnPointerClick() { }

    public void UpdateSprite() { }

    protected override void OnCreate() => Node.Active = false;
}
