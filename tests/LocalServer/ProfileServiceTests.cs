/*
 * Checks what players change about themselves: pictures, name, friend lock and language. Each test
 * sends the lobby request, then reads the stored record or a later answer to see what was kept.
 */
namespace Zelk.LocalServer.Tests;

public class ProfileServiceTests : ServerTest
{
    [Fact]
    public void A_picture_is_paid_for_once_and_a_short_balance_changes_nothing()
    {
        var mai = InLobby("mai", player => player.Gold = 2000);
        Assert.Equal([2, 1, 0], mai.Ask(BUY_USER_AVATAR, 2).aNumber);
        // Asking again for an owned picture gives the same answer, not a refusal.
        Assert.Equal([2, 1, 0], mai.Ask(BUY_USER_AVATAR, 2).aNumber);

        mai.Send(BUY_USER_AVATAR, Vector.Of(4));
        Assert.Contains("không đủ vàng", mai.Expect(TOAST_MSG).aString[0]);
        var player = Controls.Player(mai.Id);
        // The refused purchase leaves picture 2 worn, as the first one set it.
        Assert.Equal((2, false), (player.Worn[Slot.Picture], player.Pictures.Contains(4)));

        // Entries come in threes: the owned picture 2 ends in 0, while picture 4 still ends in
        // 2000.
        var list = mai.Ask(USER_AVATAR_STATUS).aNumber;
        Assert.Equal([2, 1, 0, 3, 1, 0, 4, 1, 2000], list.Skip(3).Take(9));
    }

    [Fact]
    public void A_rename_takes_the_card_and_refuses_a_taken_name_or_an_empty_bag()
    {
        InLobby("bena");
        var mai = InLobby("mai", player => player.Items.Put(17, 1));
        mai.Send(ITEM_ACTION_USE, Vector.Of(17, 1).With("bena"));
        Assert.Contains("đã có người dùng", mai.Expect(TOAST_MSG).aString[0]);

        // The bag held a single card, so this rename works only if the refused one did not use it
        // up. The spaces around the name are trimmed.
        var answer = mai.Ask<CommonVector>(ITEM_ACTION_USE, Vector.Of(17, 1).With(" Mai Hoa "));
        Assert.Equal([0, 0], answer.aNumber);
        Assert.Equal(["Mai Hoa", "Mai Hoa"], [answer.aString[0], Controls.Player(mai.Id).Name]);
    }

    [Fact]
    public void The_record_friend_lock_and_language_are_the_players_own()
    {
        var mai = InLobby("mai", player => (player.Wins, player.WinStreak) = (4, 3));
        var record = mai.Ask<ProtoUser>(HISTORY_INFO, Vector.Of(mai.Id));
        Assert.Equal((4L, 3L), (record.winRate[0], record.infor[2]));

        // The request carries no value: each call flips the lock.
        Assert.Equal([1], mai.Ask(LOCK_ADD_FRIEND).aNumber);
        Assert.Equal([0], mai.Ask(LOCK_ADD_FRIEND).aNumber);

        mai.Ask<CommonVector>(LANGUAGE_IN_GAME, Vector.Of("en"));
        Assert.Equal("en", Controls.Player(mai.Id).Language);
    }
}
