/// <summary>The scene of an online battle.</summary>
[Unbuilt]
public partial class GameScene : GameStateListener
{
    public Node controlBomb = null!;
    public Node panelControl = null!;
    public Node dPad = null!;
    public PanelController mInstance = null!;
    public Joystick mJoystick = null!;
    public ItemEquip[] lstItemEquip = [];
}
