/// <summary>The transfer of levels from one bomb or gadget to another.</summary>
[Unbuilt]
public class PopupTransLevel : GameStateListener
{
    public delegate void PopupTransLevelDelegate();

    public static void showYourSelf(int itemId, long count, PopupTransLevelDelegate? onConfirmed) => Util.ComingSoon();

    public void process(List<long> numbers, long count)
    {
    }
}
