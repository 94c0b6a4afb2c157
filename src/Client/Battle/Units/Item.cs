/// <summary>An item or a trap on the map.</summary>
public class Item : Unit
{
    /// <summary>
    /// An item's id is also the end of its prefab path and picture name, so id 1 is shown by
    /// Item_1. Changing a number changes which template and picture belong to it.
    /// </summary>
    public const int ITEM_BOMB = 1;
    public const int ITEM_FIRE = 2;
    public const int ITEM_SHOES = 3;
    public const int ITEM_SHIELD = 4;
    public const int ITEM_GLOVES = 5;
    public const int ITEM_INVISIBLE = 6;
    public const int MAX_POWER = 7;
    public const int MAX_SHOES = 8;
    public const int PUSH_BOMB = 9;
    public const int VIOLETMONSTER = 10;
    public const int BLUEMONSTER = 11;
    public const int REDMONSTER = 12;
    public const int SUPPERMAN = 13;
    public const int STEELKOIN = 14;
    public const int SILVERKOIN = 15;
    public const int GOILKOIN = 16;
    public const int WHITEWALLETS = 17;
    public const int BLUEWALLETS = 18;
    public const int REDWALLETS = 19;
    /// <summary>
    /// The last id of the unbroken run from 1. UnitTemplates counts up to it, so a higher value
    /// would ask for more templates and pictures.
    /// </summary>
    public const int CHEST = 20;
    /// <summary>
    /// Stands outside that run, as does the next one, so UnitTemplates has to name both.
    /// </summary>
    public const int RESET_SKILL = 41;
    public const int MAX_BOMB = 42;

    public Item() => canMove = true;

    /// <summary>Whether the player's view stands on its cell.</summary>
    public bool isCollect(Player player) =>
        add && player.playerControl is { } view && MapData.getBlock(pos) == MapData.getBlock(view.Node.Position);
}
