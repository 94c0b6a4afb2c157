/// <summary>Turns through a few pages, and hides itself after the last.</summary>
public sealed class VxTutorial : Component
{
    public Node[] lstTut = [];
    public int currentTut;

    public void tutClick()
    {
        Util.hide(lstTut[currentTut++]);
        if (currentTut == lstTut.Length)
            Util.hide(Node);
        else
            Util.show(lstTut[currentTut]);
    }
}
