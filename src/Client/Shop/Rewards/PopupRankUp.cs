/// <summary>Celebrates a new rank.</summary>
[Unbuilt]
public class PopupRankUp : Component
{
    /// <summary>Opens "Prefabs/Common/PopupRankUp" over the popup canvas, and runs its initData.</summary>
    public static void Show(int rank, string rankName) { }
}
