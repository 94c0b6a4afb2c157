/// <summary>The view of a unit that is no figure. The scene takes it from a pool, and it returns there by hiding itself.</summary>
public class UnitUI : Component
{
    public const int TYPE_PLAYER = 1;
    public const int TYPE_BOMB = 2;
    public const int TYPE_ITEM = 3;
    public const int TYPE_SQUARE_SOFT = 4;
    public const int TYPE_SQUARE = 5;
    public const int TYPE_MONSTER = 6;
    public const int TYPE_WATER = 7;
    public const int TYPE_GRASS = 8;
    public const int TYPE_CALTROPS = 9;
    public const int TYPE_UNIT_FLY = 10;
    public const int TYPE_ALERT = 11;
    public const int TYPE_DROP_SQUARE = 12;
    public const int TYPE_EFFECT = 13;
    public const int TYPE_SQUARE_HIDDEN = 14;
    public const int TYPE_PITS = 15;
    public const int TYPE_MOVE_LEFT = 16;
    public const int TYPE_MOVE_RIGHT = 17;
    public const int TYPE_MOVE_UP = 18;
    public const int TYPE_MOVE_DOWN = 19;

    /// <summary>The alpha of something invisible, for those who may see it.</summary>
    public const float SeeThrough = 0.5f;

    const int TrapImage = 43;

    public int id;

    /// <summary>A <see cref="UNIT_ID"/>, set by the template.</summary>
    public int typeUnit;

    public bool invisible;

    /// <summary>It has been removed.</summary>
    public bool mExplosive;

    /// <summary>The kinds of view. They number as the kinds of unit do, except that 11 is a trap.</summary>
    public enum UNIT_ID
    {
        NONE = 0,
        PLAYER = 1,
        BOMB = 2,
        ITEM = 3,
        SQUARE_SOFT = 4,
        SQUARE = 5,
        WATER = 7,
        GRASS = 8,
        CALTROPS = 9,
        UNIT_FLY = 10,
        TRAP = 11,
        TYPE_SQUARE_HIDDEN = 14,
        TYPE_PITS = 15,
        TYPE_MOVE_LEFT = 16,
        TYPE_MOVE_RIGHT = 17,
        TYPE_MOVE_UP = 18,
        TYPE_MOVE_DOWN = 19,
    }

    public MapPos Cell => MapData.getBlock(Node.Position);

    protected GameScene? mGame => field ??= GameScene.Find();

    List<SpriteView> lstRender => field ??= Node.GetAllInChildren<SpriteView>(includeHidden: true);

    /// <summary>An item of this image shows only to its owner's team.</summary>
    public static bool isTrap(int imageId) => imageId == TrapImage;

    /// <summary>Removes the view, once for each use.</summary>
    public virtual void explosive()
    {
        if (mExplosive)
            return;

        mExplosive = true;
        OnRemoved();
    }

    public virtual bool isExplosive() => mExplosive;

    /// <summary>Makes it as new, when the pool hands it out again.</summary>
    public virtual void poolObject() => mExplosive = false;

    public virtual void setAlpha(float alpha)
    {
    }

    public virtual void setInvisible(bool invisible)
    {
    }

    protected virtual void OnRemoved()
    {
    }

    protected void FadeSprites(float alpha)
    {
        foreach (var sprite in lstRender)
            sprite.Color = Color.White.WithAlpha(alpha);
    }
}
