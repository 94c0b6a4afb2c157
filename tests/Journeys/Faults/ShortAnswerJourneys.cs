/*
 * Pushes answers from the server to a player whose screen is already open, and checks what the
 * screen shows afterwards. In the first journey a helper opens the screen and returns the path of
 * a node on it; the short answer follows, and three frames later that node must still be visible.
 * The second journey fills the arena ranking, then pushes an empty list, which must clear it.
 */
using System.Reflection;
using Zelk.LocalServer;
using static NetConstants;

namespace Zelk.Journeys;

/// <summary>Answers that are well formed but shorter than their screen needs: the screen notes them and stays as it was.</summary>
public sealed class ShortAnswerJourneys
{
    [Theory]
    [InlineData(RECIEVE_EVENT, "An event's claim came back without its event")]
    [InlineData(GIVE_A_GIFT, "A gift's answer of 3 numbers was dropped")]
    [InlineData(TOWER_STATUS, "")]
    public Task A_short_answer_is_noted_and_the_screen_stays(int service, string noted) => Journey.Run(world =>
    {
        var nam = world.Controls.CreatePlayer("nam", hero: FirstCharacter.Boy);
        var mai = world.PlayerInLobby("mai", player =>
        {
            (player.Friends, player.Intimacy) = ([nam.Id], new() { [nam.Id] = 0 });
            player.Items.Put(31, 5);
        });
        // Each arm opens its screen before the answer is built, and the path it returns is what
        // must stay visible. The gift's arm sends nam's id, 5 and 0: the three numbers that the
        // expected log line counts.
        var (screen, answer) = service switch
        {
            RECIEVE_EVENT => (OpenEvents(mai), new CommonVector()),
            GIVE_A_GIFT => (OpenGifts(mai, nam.Id), Zelk.LocalServer.Vector.Of(nam.Id, 5, 0)),
            _ => (TowerRoomWithoutChips(mai), Zelk.LocalServer.Vector.Of("", "normal", "Tầng thường", "", "1")),
        };

        world.Controls.Push(mai.Account.Id, service, service == TOWER_STATUS ? StatusOf(answer) : answer);
        mai.Frames(3);
        Assert.True(mai.Sees(screen));
        // The tower's case expects no log line, so its proof is the plaque still reading floor 1.
        if (noted != "")
            Assert.True(world.Log.Contains(noted));
        if (service == TOWER_STATUS)
            Assert.Equal("TẦNG 1", mai.Text("TowerPlaque/Floor"));
    });

    [Fact]
    public Task An_empty_arena_ranking_clears_the_rows_of_the_last_one() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai");
        mai.Do(() => Game.GetInstance().mNetController.loadScene(ArenaScene.SceneName)).WaitForCurtain(ArenaScene.SceneName);
        var ranking = new ProtoListUser();
        ranking.aUser.AddRange([new ProtoUser { id = mai.Account.Id, name = "mai", gold = 7 }, new ProtoUser { id = 1, name = "lan", gold = 9 }]);
        world.Controls.Push(mai.Account.Id, ARENA_LIST_USER, ranking);
        // Seeing lan here matters: without it, the name's absence after the empty list could mean
        // that the rows were never drawn.
        mai.WaitForText("lan").Wait(0.5).Photograph("arena/ranking-two");

        world.Controls.Push(mai.Account.Id, ARENA_LIST_USER, new ProtoListUser());
        mai.Frames(3).Photograph("arena/ranking-emptied");
        Assert.False(mai.SeesText("lan"));
        Assert.True(mai.SeesText(Terms.Get("Arena_Chuacoai")));
    });

    static string OpenEvents(Player mai)
    {
        mai.Click("SuKien_Btn").WaitFor("PopupEvent(Clone)/Content/Steps/Viewport/Content/item_1").Wait(0.6);
        return "PopupEvent(Clone)/Content/Steps/Viewport/Content/item_1";
    }

    static string OpenGifts(Player mai, long friend)
    {
        const string Gifts = "PopupGiveAGift/Content/Gifts/Viewport/Content/item_0";
        mai.Do(() => Game.GetInstance().session.getAllFriend()).Wait(0.5);
        mai.Do(() => PopupGiveAGift.ShowYourSelf(friend, _ => { })).WaitFor(Gifts).Wait(0.6);
        return Gifts;
    }

    // The chips are made beside the start button, after the plaque; a room where that failed has the plaque alone.
    static string TowerRoomWithoutChips(Player mai)
    {
        mai.EnterTower().Click("TowerPick/Frame/Close").WaitUntilGone("TowerPick");
        mai.Do(() =>
        {
            // Reflection finds these non-public static fields by name, so renaming one in
            // PartyRoom makes GetField return null and the journey fail.
            foreach (var chip in new[] { "hpText", "playsText", "goldText" })
                typeof(Port.UI.PartyRoom).GetField(chip, BindingFlags.NonPublic | BindingFlags.Static)!.SetValue(null, null);
        });
        return "TowerPlaque";
    }

    /// <summary>
    /// The tower's status carries a list of vectors, so the texts are wrapped as its only entry.
    /// </summary>
    static ProtoGameStatus StatusOf(CommonVector texts)
    {
        var status = new ProtoGameStatus { info = new ListCommonVector() };
        status.info.aVector.Add(texts);
        return status;
    }
}
