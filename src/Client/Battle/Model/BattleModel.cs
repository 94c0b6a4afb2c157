/// <summary>The battle in progress.</summary>
[Unbuilt]
public class BattleModel;
