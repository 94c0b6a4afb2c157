public partial class PetController
{
    public const string TemplatePath = "Prefabs/Game/Player/Pet";

    [Template(TemplatePath)]
    static Node Layout()
    {
        // The layout leaves mPlayer unset. Whoever makes the pet must assign it before
        // doSkillAnimation, which reads the player's position.
        var root = new Node("Pet").SortedByRow(moves: true);
        var pet = root.Add<PetController>();
        pet.mJump = root.Add<VxJump>();
        pet.aniSet = root.Rig("ani").At(0, PlayerController.Feet);
        pet.aniSet.Node.LocalScale = new Vector2(0.85f);
        return root;
    }
}
