/*
 * Checks that the figures have their rigs, animations and icons among the shipped assets. One
 * theory takes the ids from a database table, the other from a list written in its data. Both put
 * each id into a path pattern in place of # and pass the rig to AssertAnimated, which loads it and
 * compares animation names.
 */
namespace Zelk.Engine.Tests;

/// <summary>Every figure of the tables, and every one that the game's code names, has its rig, its animations and its icons.</summary>
public class FigureArtTests
{
    /// <summary>
    /// Replace fills each # of a pattern, so id 21 gives Pack/Rig/Hero/21/Player21, to which
    /// AssertAnimated adds _SkeletonData.
    /// </summary>
    const string Hero = "Pack/Rig/Hero/#/Player#";
    const string Bomb = "Pack/Rig/Bomb/#/Boom#";
    const string Pet = "Pack/Rig/Pet/#/Pet#";
    const string Monster = "Rig/Monster/#";
    const string Walking = "Idle_Down Idle_Right Idle_Top Run_Down Run_Right Run_Top Die";
    const string Fighting = $"{Walking} Attack Attack_Down Attack_Right Attack_Top Stunned";
    const string Riding = "Idle_Down_Pet Idle_Right_Pet Idle_Top_Pet Run_Down_Pet Run_Right_Pet Run_Top_Pet";

    [Theory]
    [InlineData("set_avatar", Hero, $"{Fighting} {Riding}", "Pack/Avatar/ico_body_#")]
    [InlineData("character", Hero, Walking, "Pack/Hero/ico_chac_#")]
    [InlineData("bomb", Bomb, "Idle Idle_1 Idle_2 Idle_3", "Pack/Bomb/ico_bomb_#")]
    [InlineData("pet", Pet, $"{Walking} {Riding} Skill_Down Skill_Right Skill_Top", "Pack/Pet/ico_pet_#", "Pack/Pet/ico_pet_slot_#")]
    [InlineData("Ufo", "Pack/Rig/UFO/#/UFO#", "Idle", "Pack/Ufo/ico_ufo_#")]
    [InlineData("Symbol", "Pack/Rig/Danhhieu/#/danhhieu#", "animation", "Pack/danh_hieu/ico_danh_hieu_#")]
    [InlineData("element_monster", Monster, Fighting, "Pack/AvatarMonster/ava_monster_#")]
    [InlineData("avatar_hero", null, "", "Pack/UserAvatar/ico_avatar_#")]
    public void Every_row_of_a_table_has_its_rig_and_icons(string table, string? rig, string animations, params string[] icons)
    {
        using var test = new TestStage();
        var json = Json.Parse(Resources.Load<TextAsset>($"Pack/Database/{table}")!.Text);
        // A table is either a bare array or an object whose first member holds the rows.
        var rows = (json.IsArray ? json : json.Members[0].Value).Items;
        // An id is followed by those of its evolutions: id 5 with evolutionAvatar [6, 7] gives 5,
        // 6, 7. A row without that field adds just its own id, because an absent list reads as
        // empty.
        string[] ids = [.. rows.SelectMany(row => row["evolutionAvatar"].Items.Prepend(row["id"])).Select(id => id.Text)];

        Assert.NotEmpty(ids);
        Assert.All(icons.SelectMany(icon => ids.Select(id => icon.Replace("#", id))), path => Assert.NotNull(Resources.Load<Sprite>(path)));
        // A table without a rig is checked for icons alone. Its empty animation list must not
        // reach AssertAnimated, where Split would turn it into one empty name to look for.
        if (rig is not null)
            AssertAnimated(rig, ids, animations);
    }

    [Theory]
    [InlineData(Hero, "1 21 67 120 1000 1001 1002", $"{Fighting} {Riding}")]
    [InlineData(Bomb, "1 1000", "Idle Idle_1")]
    [InlineData(Monster, "Tower", "Idle Attack")]
    [InlineData(Monster, "3/Boss01 6/boss_beast 15/boss_dark 12/Boss04_jelly 9/03_golem 25/skeleton 28/Boss_earless 31/Monster31", Walking)]
    [InlineData("Rig/Effect/#/skeleton", "Win Lose Draw", "Start Loop")]
    public void Every_name_that_the_code_gives_has_its_rig(string rig, string ids, string animations)
    {
        using var test = new TestStage();
        AssertAnimated(rig, ids.Split(' '), animations);
    }

    static void AssertAnimated(string pattern, string[] ids, string animations) => Assert.All(ids, id =>
    {
        var data = Resources.Load<RigData>(pattern.Replace("#", id) + "_SkeletonData");

        Assert.NotNull(data);
        // Except leaves the names that were asked for and are not in the rig. Further animations
        // in the rig do no harm.
        Assert.Empty(animations.Split(' ').Except(data.Animations.Select(animation => animation.Name)));
    });
}
