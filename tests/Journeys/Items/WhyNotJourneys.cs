/*
 * Runs one journey per language in which a level 12 player tries five things that cannot act yet.
 * The steps go from the lobby's gift to the costume and pet tabs, the egg chooser and a cave gate,
 * and each starts from the screen that the step before left open. A step passes when its
 * explanation appears; the gift, the pet food and the cave must also send no request.
 */
using Zelk.LocalServer;
using static NetConstants;

namespace Zelk.Journeys;

/// <summary>Presses on what cannot act now: each changes nothing and says why, in the player's language.</summary>
public sealed class WhyNotJourneys
{
    const string Chooser = "PopupChooseGift(Clone)/Content/";
    const string PetFood = "PopupPetFood(Clone)/Content/";

    /// <summary>
    /// After the language come the texts for costume, food, egg, cave and gift, though the journey
    /// meets the gift first.
    /// </summary>
    public static TheoryData<Language, string, string, string, string, string> Answers() => new()
    {
        { Language.Vietnamese, "mua ở Thời trang", "Rương và quà điểm danh", "Hãy chọn một món", "Bạn cần đạt cấp độ 15", "Quà online sẽ có sau" },
        { Language.English, "buy it under Fashion", "chests and the daily sign-in", "Choose one before", "You need to reach level 15", "The online gift comes in" },
        { Language.Chinese, "时装中购买", "宝箱和每日签到", "请先选择一项", "需要达到等级 15", "在线礼物还需等待" },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public Task An_unowned_costume_a_food_without_units_an_unchosen_egg_a_locked_cave_and_the_waiting_gift_say_why(
        Language language, string costume, string food, string egg, string cave, string gift) => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai", player =>
        {
            (player.Level, player.Language) = (12, language switch { Language.English => "en", Language.Chinese => "cn", _ => "vi" });
            player.GainPet(2);
        });
        mai.Do(() =>
        {
            Terms.Language = language;
            DatabaseModel.getInstance().setLanguge();
        });

        mai.Click("ActiveGift").WaitForText(gift);
        Assert.Empty(mai.Sent(ACTIVE_GIFT_GET));
        Shoot("online-gift");

        mai.Wait(2.5).OpenEquipment().Click("Tab_Costume").Wait(0.4);
        // Takes the first visible costume at level 0 without a fragment entry. The text after the
        // last "Content/" is kept, so "A/Content/B/Content/C" gives "C".
        var unowned = mai.Read(() => Node.FindAll<ItemAvatarEquipController>()
            .First(cell => cell.Node.ActiveInTree && PopupEquipController.Level(cell.m_ItemModel) == 0 && UserModel.getInstance().inventory.getAvatarFragment(cell.m_ItemModel.idItem) == null)
            .Node.Path.Split("Content/")[^1]);
        mai.Click(unowned + "/Card").WaitForText(costume);
        Assert.False(mai.Sees("ToolTipReview"));
        Shoot("costume");

        mai.Wait(2.5).Click("Tab_Pet").Wait(0.3).Click("item_pet_2/Card").Wait(0.7)
            .Click("ToolTipReviewPet(Clone)/Content/Action/Button2").WaitFor(PetFood + "Shelf").Wait(0.6);
        mai.Click("Foods/Viewport/Content/item_0").WaitForText(food);
        Shoot("pet-food");
        mai.Click(PetFood + "Confirm").WaitUntilGone("PopupPetFood(Clone)").Click("Button_Equip_Close").WaitUntilGone("PopupEquip(Clone)");
        // Confirm closed the popup with no food chosen, so nothing may have been fed.
        Assert.Empty(mai.Sent(PET_EAT));

        mai.Wait(2.5).Do(() => PopupChooseGift.ShowYourSelf(DatabaseModel.getInstance().dataItemConsume[ItemConsumeModel.EGG], null))
            .WaitFor(Chooser + "Choices/Viewport/Content/item_0").Wait(0.6);
        // The button only looks off: it must still take the click, because that click brings up
        // the explanation.
        Assert.True(mai.LooksOff(Chooser + "Button_Open"));
        mai.Click(Chooser + "Button_Open").WaitForText(egg);
        Shoot("egg");
        mai.Click(Chooser + "Choices/Viewport/Content/item_0");
        Assert.False(mai.LooksOff(Chooser + "Button_Open"));
        mai.Click(Chooser + "Close").WaitUntilGone("PopupChooseGift(Clone)");

        // This gate needs level 15, so raising the player's level 12 to 15 would break the
        // refusal.
        mai.Wait(2.5).OpenActivities().Click("Item3/Join").WaitFor(ActivitySteps.Gate(2)).Wait(0.6);
        mai.Click(ActivitySteps.Gate(2) + "/Join").WaitForText(cave);
        Assert.Empty(mai.Sent(JOIN_MATERIAL));
        Shoot("cave");

        // The language in the name keeps the three runs from overwriting each other's photographs.
        void Shoot(string name) => mai.Wait(0.5).Photograph($"why-not/{name}-{language}");
    });
}
