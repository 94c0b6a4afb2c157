namespace Zelk.LocalServer;

/// <summary>The rename card, which the bag's use of items hands its request to.</summary>
public sealed class Renaming(FirstCharacter characters) : Feature
{
    /// <summary>Gives the player the name that the request carries, or refuses one that is unfit or taken.</summary>
    public string Rename(Request request)
    {
        var name = characters.FreeName(request.Text(0));
        request.Player.Name = name;
        return name;
    }
}
