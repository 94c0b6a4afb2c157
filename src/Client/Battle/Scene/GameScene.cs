/// <summary>The scene of an online battle.</summary>
[Unbuilt]
public class GameScene : GameStateListener;
