/*
 * Checks what the server stores when a client sends its whole row of worn things, and what the
 * symbol and saucer lists hold. Most tests start from the belongings that Wardrobe hands out,
 * change places in a copy of the player's Worn, send it with EQUIP_AVATAR and compare the answer
 * with what is expected or stored.
 */
namespace Zelk.LocalServer.Tests;

public class WardrobeTests : ServerTest
{
    static void Wardrobe(PlayerRecord player)
    {
        player.GainHero(2);
        player.GainCostume(2);
        player.GainCostume(9);
        player.GainPet(2).Stage = 1;
        player.GainPet(1, level: 0);
        player.GainGadget(3);
        player.GainGadget(4);
        player.Level = 12;
    }

    /// <summary>
    /// ToArray makes a new array, so the stored row is untouched, and the other places repeat what
    /// is worn already. A changed answer can then come only from the one slot asked for.
    /// </summary>
    static long[] Asking(PlayerRecord player, int slot, int value)
    {
        var worn = player.Worn.Select(number => (long)number).ToArray();
        worn[slot] = value;
        return worn;
    }

    /// <summary>
    /// Wardrobe gives costume 9 and pet 1, yet both are turned down: owning a costume is not enough
    /// here, and pet 1 has level 0. Saucer 0 is stored as 0, so that place may be emptied.
    /// </summary>
    [Theory]
    [InlineData(Slot.Hero, 2, 2)]
    [InlineData(Slot.Hero, 4, 1)]
    [InlineData(Slot.Costume, 9, 1)]
    [InlineData(Slot.Costume, 77, 1)]
    [InlineData(Slot.Bomb, 999, 1)]
    [InlineData(Slot.Pet, 1, 0)]
    [InlineData(Slot.Picture, 3, 1)]
    [InlineData(Slot.Symbol, 1, 0)]
    [InlineData(Slot.Saucer, 2, 1)]
    [InlineData(Slot.Saucer, 0, 0)]
    public void Each_place_takes_only_what_the_player_may_wear(int slot, int asked, int stored)
    {
        var mai = InLobby("mai", Wardrobe);
        mai.Send(EQUIP_AVATAR, Vector.Of(Asking(Controls.Player(mai.Id), slot, asked)));
        var answer = mai.Expect(EQUIP_AVATAR).aNumber;
        Assert.Equal((stored, stored), ((int)answer[slot], Controls.Player(mai.Id).Worn[slot]));
    }

    [Fact]
    public void A_pet_brings_its_stage_and_taking_it_off_keeps_the_stage_sent()
    {
        var mai = InLobby("mai", Wardrobe);
        var worn = Asking(Controls.Player(mai.Id), Slot.Pet, 2);
        Assert.Equal(1, mai.Ask(EQUIP_AVATAR, worn).aNumber[Slot.PetStage]);

        (worn[Slot.Pet], worn[Slot.PetStage]) = (0, 1);
        // Where keeps the order of the row, so the pet's 0 comes before the stage, which stays at
        // the 1 sent.
        Assert.Equal([0, 1], mai.Ask(EQUIP_AVATAR, worn).aNumber.Where((_, slot) => slot is Slot.Pet or Slot.PetStage));
    }

    [Fact]
    public void A_gadget_is_worn_once_in_an_open_place_with_its_own_row_and_a_wrong_one_is_told()
    {
        var mai = InLobby("mai", Wardrobe);
        var player = Controls.Player(mai.Id);
        // Gadgets are worn by their key, not by their kind; each place holds the key and then the
        // kind.
        var (first, second) = (player.Gadgets.Keys.First(), player.Gadgets.Keys.Last());
        var worn = player.Worn.Select(number => (long)number).ToArray();
        (worn[Slot.Gadget(0)], worn[Slot.Gadget(0) + 1]) = (first, 99);
        (worn[Slot.Gadget(1)], worn[Slot.Gadget(1) + 1]) = (first, 3);
        (worn[Slot.Gadget(2)], worn[Slot.Gadget(2) + 1]) = (second, 4);
        (worn[Slot.Gadget(3)], worn[Slot.Gadget(3) + 1]) = (second, 4);
        mai.Send(EQUIP_AVATAR, Vector.Of(worn));

        Assert.Contains("chưa sở hữu", mai.Expect(TOAST_MSG).aString[0]);
        var answer = mai.Expect(EQUIP_AVATAR).aNumber.Skip(Slot.Gadgets).Take(8);
        // The false kind 99 is replaced by the gadget's own 3. The second mention of each gadget
        // is emptied to 0, 0, while the first one keeps its place.
        Assert.Equal([first, 3, 0, 0, second, 4, 0, 0], answer);
        Assert.Equal(answer.Select(number => (int)number), Controls.Player(mai.Id).Worn.Skip(Slot.Gadgets).Take(8));
    }

    [Fact]
    public void Symbols_are_earned_by_the_figures_and_kept_and_saucers_list_their_prices()
    {
        var mai = InLobby("mai", player => (player.Wins, player.Losses, player.Level) = (6, 4, 3));
        var symbols = mai.Ask(LIST_SYMBOL).aNumber;
        // Symbol 1 stands at 10 of 10, from 6 wins and 4 losses.
        Assert.Equal([1, 1, 10, 10, 2, 0, 10, 3], symbols.Take(8));

        Controls.Edit(mai.Id, player => player.Wins = 0);
        // Without the wins the figure falls to 4 of 10, but the second number stays 1, as an
        // earned symbol is not taken back.
        Assert.Equal([1, 1, 10, 4], mai.Ask(LIST_SYMBOL).aNumber.Take(4));
        Assert.Equal([1, 0, 0, 1, 0, 1, 2, 6, 30, 1, 8000, 0], mai.Ask(LIST_UFO).aNumber.Take(12));
    }
}
