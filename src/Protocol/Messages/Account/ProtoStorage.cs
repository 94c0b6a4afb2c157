using Port.Net;

namespace com.proto;

/// <summary>The inventory. Each vector's numbers are a flat run of tuples.</summary>
public sealed class ProtoStorage : MappedMessage
{
    /// <summary>(hero, experience, level).</summary>
    public CommonVector? hero { get; set; }

    /// <summary>(owned item, bomb, level).</summary>
    public CommonVector? bomb { get; set; }

    /// <summary>(consumable, count).</summary>
    public CommonVector? item { get; set; }

    /// <summary>(material, count).</summary>
    public CommonVector? material { get; set; }

    /// <summary>(costume, level, fragments).</summary>
    public CommonVector? avatar { get; set; }

    /// <summary>(pet, experience, level, stars, fragments, pet level).</summary>
    public CommonVector? pet { get; set; }

    /// <summary>(food, count).</summary>
    public CommonVector? petFood { get; set; }

    /// <summary>(owned item, gadget, level).</summary>
    public CommonVector? accessories { get; set; }

    /// <summary>(stone, count).</summary>
    public CommonVector? stoneUfo { get; set; }

    protected override void Map(FieldMap map)
    {
        hero = map.Field(1, hero);
        bomb = map.Field(2, bomb);
        item = map.Field(3, item);
        material = map.Field(4, material);
        avatar = map.Field(5, avatar);
        pet = map.Field(6, pet);
        petFood = map.Field(7, petFood);
        accessories = map.Field(8, accessories);
        stoneUfo = map.Field(9, stoneUfo);
    }
}
