/// <summary>A bomb. A ghost bomb has one too, with id 0, which the model does not know.</summary>
public class Bomb : Unit
{
    public int imageId;

    /// <summary>The index of its flames in <see cref="BombModel.imgExplosive"/>.</summary>
    public int imgExplosive;

    public int length;

    // How many cells burn each way, known at the explosion.
    public int lengRight;
    public int lengLeft;
    public int lengUp;
    public int lengDown;

    public BombUI? gameObj;

    /// <summary>Where it was when it was last filed under a cell.</summary>
    public Pos? lastPos;

    /// <summary>The game clock at its arrival.</summary>
    public float time;

    /// <summary>Its owner's unit id.</summary>
    public int playerId;

    public Bomb() => canMove = true;

    /// <summary>Its view, unless the pool has handed that on to another bomb.</summary>
    public BombUI? View => gameObj?.mBomb == this ? gameObj : null;
}
