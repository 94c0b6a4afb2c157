/// <summary>The slot machine.</summary>
[Unbuilt]
public class SlotMachineScript : Component
{
    public static void showYourSelf() => Util.ComingSoon();
}
