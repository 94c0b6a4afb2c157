/*
 * Sends one prize letter to more players than a single list holds, then checks the pace of
 * delivery and that a restart in the middle neither loses nor repeats a letter.
 */
namespace Zelk.LocalServer.Tests;

/// <summary>Letters to many players at once, as the day's arena prizes are sent.</summary>
public sealed class MailingTests : ServerTest
{
    [Fact]
    public void A_mailing_to_many_delivers_ten_letters_a_step_and_after_a_restart_delivers_each_letter_once()
    {
        // Two lists of players, the second one short.
        var ids = Controls.Do(() => Enumerable.Range(0, PlayerLists.Longest + 205).Select(index => Server.Get<Store>().Add(new PlayerRecord { Name = $"p{index}" }).Id).ToList());
        var prize = new Phrase("Quà", "Prize", "奖励");
        Controls.Do(() => Server.Get<Mail>().SendToMany(ids, prize, prize, new Reward(RewardKind.Medals, 10)));

        // The count taken before the step shows that a step reads only the records it delivers to,
        // not all the players.
        var read = Controls.Do(() => Server.Get<Store>().ReadsOf<PlayerRecord>());
        Server.Step();
        Assert.Equal(read + Mail.DeliveredPerStep, Controls.Do(() => Server.Get<Store>().ReadsOf<PlayerRecord>()));
        Assert.Equal(Mail.DeliveredPerStep, ids.Count(id => Controls.Player(id).Inbox.Count == 1));

        Server.Restart();
        Pass(2.5);
        Assert.All(ids, id => Assert.Equal([new Reward(RewardKind.Medals, 10)], Assert.Single(Controls.Player(id).Inbox).Attachment));
        // A finished mailing leaves no record of letters still due, so nothing can be sent again.
        Assert.Empty(Controls.Do(() => Server.Get<Store>().All<DueLetters>()));
    }
}
