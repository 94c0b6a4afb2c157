/*
 * Checks that the pictures of items, skills, maps and interface exist in the shipped assets. Names
 * come from the database tables, from lists and ranges in the theory data, or from the highest
 * player level in the config table. They are put into path patterns, and AssertPresent tries to
 * load each as a sprite. The emoticons are the exception: they are loaded as a folder and their
 * names compared with a count from zero.
 */
namespace Zelk.Engine.Tests;

/// <summary>Every row of the tables, and every number that the game's code gives, has its picture.</summary>
public class WorldArtTests
{
    [Theory]
    [InlineData("item_consume", "Pack/Consume/consume_#")]
    [InlineData("material", "Pack/Material/material_#")]
    [InlineData("pet_fruit", "Pack/PetFood/pet_food_#")]
    [InlineData("item_gadget", "Pack/Gadget/gadget_#")]
    [InlineData("stone", "Pack/Stone/stone_#")]
    [InlineData("rank", "Pack/Rank/rank_#", "Pack/Rank/rank_#_small")]
    [InlineData("slot_machine", "Pack/SlotMachine/item_sm_#")]
    [InlineData("character", "Pack/Skill/skill_hero#_1")]
    [InlineData("pet", "Pack/Skill/skill_pet#_1", "Pack/Skill/skill_pet#_2", "Pack/Skill/skill_pet#_3")]
    public void Every_row_of_a_table_has_its_pictures(string table, params string[] patterns)
    {
        var json = Table(table);
        // The rows are the table itself when it is an array, and otherwise its "data" member.
        var ids = (json.IsArray ? json : json["data"]).Items.Select(row => row["id"].Text).ToList();

        // Without this an empty table would pass, since no path would be left to be missing.
        Assert.NotEmpty(ids);
        AssertPresent(patterns.SelectMany(pattern => ids.Select(id => pattern.Replace("#", id))));
    }

    /// <summary>
    /// Names are parted by spaces and then spread, so "76-79 92 93" gives six pictures, 76 to 79,
    /// 92 and 93. A name may hold a folder, as Icon/gold does, but a single hyphen in it would be
    /// read as a range of whole numbers.
    /// </summary>
    [Theory]
    [InlineData("Images/Common/item_#", "gold gem cup exp energy atomic boss medal")]
    [InlineData("Images/Common/#", "tick Icon/gold Icon/gem Icon/energy Icon/icon_boss Icon/icon_medal")]
    [InlineData("Images/Common/NguHanh/#", "set cay nuoc lua dat")]
    [InlineData("Images/Common/Border/round_border#", "0-6")]
    [InlineData("Images/Common/Border/piece_border#", "0-6")]
    [InlineData("Effect/mask_#", "round piece")]
    [InlineData("Images/Sprites/img01_#", "76-79 92 93")]
    [InlineData("Images/ClanScene/Icon/clan_flag_#", "1-13")]
    [InlineData("Images/ActionScene/action_#", "1-3 5 6 105")]
    [InlineData("Images/Map/#", "Water Caltrops_1 Pits_1 Move_Left_1 Move_Right_1 Move_Up_1 Move_Down_1")]
    [InlineData("Images/Battle/Items/Item_#", "1-20 41-43 1001 1008 1022")]
    [InlineData("Images/Battle/Effects/Effect_#", "1 2 4-9 11 14 15")]
    [InlineData("Pack/Skill/equip_#", "4 10 18 21-28 30-36")]
    [InlineData("Pack/Event/event_#", "0-5 super")]
    [InlineData("Pack/Inform/#", "first_recharge")]
    [InlineData("Pell/#", "puff P E L")]
    [InlineData("xmas/fx/#", "boom aura ball_burst track sgift frost ball ball_l sleigh_r sleigh_l")]
    public void Every_name_that_the_code_gives_has_its_picture(string pattern, string names) =>
        AssertPresent(names.Split(' ').SelectMany(Spread).Select(name => pattern.Replace("#", name)));

    /// <summary>
    /// The highest level is read from the table, so raising level_user_max calls for new seals at
    /// once.
    /// </summary>
    [Fact]
    public void Every_player_level_has_its_seal() =>
        AssertPresent(Enumerable.Range(1, Table("config")["level_user_max"].Int).Select(level => $"Images/Level/{level}"));

    [Fact]
    public void Emoticons_are_numbered_from_zero_without_a_gap()
    {
        using var stage = new TestStage();
        var names = Resources.LoadAll<Sprite>("Images/Common/Other/icon_chat").Select(sprite => sprite.Name).ToList();

        Assert.NotEmpty(names);
        // As many names are counted up as were found, and both lists must agree in order: three
        // sprites have to be icon_chat_0, icon_chat_1 and icon_chat_2.
        Assert.Equal(names.Select((_, index) => $"icon_chat_{index}"), names);
    }

    /// <summary>
    /// Reads the file straight from the disk, so it can be called before a stage exists.
    /// </summary>
    static JsonTree Table(string name) =>
        Json.Parse(File.ReadAllText(Path.Combine(StageOptions.ShippedAssets, "Pack", "Database", name + ".json")));

    /// <summary>"4-6" stands for 4, 5 and 6.</summary>
    static IEnumerable<string> Spread(string name) => name.Split('-') is [var first, var last]
        ? Enumerable.Sequence(int.Parse(first), int.Parse(last), 1).Select(number => $"{number}")
        : [name];

    /// <summary>
    /// The paths may be a lazy query, which runs inside the assertion. A missing picture is
    /// reported by its path.
    /// </summary>
    static void AssertPresent(IEnumerable<string> paths)
    {
        using var stage = new TestStage();
        Assert.DoesNotContain(paths, path => Resources.TryLoad<Sprite>(path) == null);
    }
}
