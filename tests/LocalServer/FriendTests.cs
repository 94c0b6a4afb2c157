/*
 * Runs two or three lobby clients against one server and checks both what they are sent and what
 * is stored. Ask sends a request and returns its answer, while Send leaves the answer queued for
 * Expect or Take. Take empties the queue and returns the opcodes, so a Take before a Send clears
 * older messages and the next one shows the effect of that request alone. Friends prepares the
 * befriended pair for the marriage tests.
 */
namespace Zelk.LocalServer.Tests;

/// <summary>Friend requests and marriage, as the lobby serves them.</summary>
public sealed class FriendTests : ServerTest
{
    [Fact]
    public void A_request_waits_for_an_answer_and_a_request_both_ways_befriends_at_once()
    {
        var (mai, nam) = (InLobby("mai"), InLobby("nam"));
        mai.Ask(REQUEST_ADD_FRIENDS, nam.Id);
        Assert.Equal([INVITE_ADD_FRIEND], nam.Take());
        Assert.Empty(mai.Ask<ProtoListUser>(FRIENDS_USER).aUser);

        // Mai's request is still waiting, so Nam's own counts as the acceptance: both are told,
        // Mai also gets her friends list afresh, and the waiting request is gone.
        nam.Ask(REQUEST_ADD_FRIENDS, mai.Id);
        Assert.Equal([RECEIVE_ACCEPT_FRIEND], nam.Take());
        Assert.Equal([RECEIVE_ACCEPT_FRIEND, FRIENDS_USER], mai.Take());
        Assert.Equal([nam.Id], mai.Ask<ProtoListUser>(FRIENDS_USER).aUser.Select(user => user.id));
        Assert.Empty(nam.Ask<ProtoListUser>(LIST_REQUEST_ADD_FRIEND).aUser);
    }

    [Fact]
    public void Requests_come_newest_first_a_refusal_drops_one_and_an_answer_to_nothing_is_refused()
    {
        var (mai, nam, lan) = (InLobby("mai"), InLobby("nam"), InLobby("lan"));
        nam.Ask(REQUEST_ADD_FRIENDS, mai.Id);
        // Sets the two requests apart in time, so that newest first has one right order.
        Clock.Advance(TimeSpan.FromSeconds(5));
        lan.Ask(REQUEST_ADD_FRIENDS, mai.Id);
        Assert.Equal([lan.Id, nam.Id], mai.Ask<ProtoListUser>(LIST_REQUEST_ADD_FRIEND).aUser.Select(user => user.id));

        mai.Ask(ACCEPT_FRIENDS, nam.Id, 0);
        Assert.Equal([lan.Id], mai.Ask<ProtoListUser>(LIST_REQUEST_ADD_FRIEND).aUser.Select(user => user.id));
        mai.Take();
        // The last number is 1 to accept and 0 to refuse. Nam's request went with the refusal
        // above, so accepting it now brings a toast and no friendship.
        mai.Send(ACCEPT_FRIENDS, Vector.Of(nam.Id, 1));
        Assert.Equal([TOAST_MSG], mai.Take());
        Assert.Empty(mai.Ask<ProtoListUser>(FRIENDS_USER).aUser);
    }

    [Fact]
    public void A_full_list_on_either_side_refuses_and_a_level_without_a_row_takes_the_first_cap()
    {
        var (mai, nam) = (InLobby("mai", player => player.Vip = 99), InLobby("nam"));
        // VIP level 99 has no row, so the first cap, 30, applies. Ids 5000 to 5029 fill it;
        // removing 5000 later leaves 29 and room for a request.
        Controls.Edit(mai.Id, player => player.Friends.UnionWith(Enumerable.Range(5_000, 30).Select(id => (long)id)));
        mai.Take();
        mai.Send(REQUEST_ADD_FRIENDS, Vector.Of(nam.Id));
        Assert.Equal([TOAST_MSG], mai.Take());

        Controls.Edit(mai.Id, player => player.Friends.Remove(5_000));
        mai.Ask(REQUEST_ADD_FRIENDS, nam.Id);
        Assert.Single(Controls.Player(nam.Id).FriendRequests);
    }

    [Fact]
    public void A_proposal_is_paid_by_the_proposer_only_on_yes_and_mails_a_box_to_each()
    {
        var (mai, nam) = Friends(intimacy: 20_000, maiGems: 500);
        mai.Send(REQUEST_MARRY, Vector.Of(nam.Id, 1).With("Lấy mình nhé"));
        Assert.Equal([TOAST_MSG], mai.Take());
        var proposal = nam.Expect(REQUEST_MARRY);
        Assert.Equal([mai.Id, 299], proposal.aNumber);

        // Ring 1 costs 299 gems, taken at the yes: Mai goes from 500 to 201 and Nam keeps 100.
        // Each side is sent the partner's id, 1 for yes and its own gems.
        var answer = nam.Ask(ACCEPT_MARRY, 1, mai.Id, 1);
        Assert.Equal([mai.Id, 1, 100], answer.aNumber);
        Assert.Equal([nam.Id, 1, 201], mai.Expect(ACCEPT_MARRY).aNumber);
        var (one, other) = (Controls.Player(mai.Id), Controls.Player(nam.Id));
        Assert.Equal((nam.Id, mai.Id, 201L, 100L), (one.Spouse, other.Spouse, one.Gems, other.Gems));
        Assert.Equal((0, 0), (one.Intimacy[nam.Id], other.Intimacy[mai.Id]));
        Assert.All(new[] { one, other }, player => Assert.Equal(new Reward(RewardKind.Item, 2, Marriage.WeddingBox), player.Inbox.Single().Attachment.Single()));

        mai.Take();
        // A spouse cannot be dropped from the friends; the divorce has to come first, and it sets
        // Spouse back to 0 on both sides.
        mai.Send(DELETE_FRIEND, Vector.Of(nam.Id));
        Assert.Equal([TOAST_MSG], mai.Take());
        Assert.Equal([mai.Id, 0, 0], nam.Ask(DIVORCE, mai.Id).aNumber);
        Assert.Equal([nam.Id, 0, 0], mai.Expect(DIVORCE).aNumber);
        Assert.Equal((0L, 0L), (Controls.Player(mai.Id).Spouse, Controls.Player(nam.Id).Spouse));
    }

    [Theory]
    [InlineData(19_999, 0, "Cưới nhé", 500)]
    [InlineData(20_000, 0, "", 500)]
    [InlineData(20_000, 1, "Cưới nhé", 298)]
    [InlineData(20_000, 2, "Cưới nhé", 500)]
    public void A_proposal_short_of_intimacy_words_gems_or_a_ring_is_refused(int intimacy, int ring, string message, int gems)
    {
        var (mai, nam) = Friends(intimacy, gems);
        mai.Send(REQUEST_MARRY, Vector.Of(nam.Id, ring).With(message));
        Assert.Equal([TOAST_MSG], mai.Take());
        // A proposal that goes through brings its sender a toast too, so Nam's empty queue is what
        // proves the refusal.
        Assert.Empty(nam.Take());
    }

    [Fact]
    public void A_refused_proposal_costs_nothing_and_the_proposer_hears_of_it()
    {
        var (mai, nam) = Friends(intimacy: 20_000, maiGems: 500);
        mai.Send(REQUEST_MARRY, Vector.Of(nam.Id, 0).With("Cưới nhé"));
        nam.Expect(REQUEST_MARRY);
        nam.Send(ACCEPT_MARRY, Vector.Of(0, mai.Id, 0));
        Assert.Equal([TOAST_MSG], nam.Take());
        Assert.Equal([nam.Id, 0, 500], mai.Expect(ACCEPT_MARRY).aNumber);
        Assert.Equal((0L, 500L), (Controls.Player(mai.Id).Spouse, Controls.Player(mai.Id).Gems));
    }

    (WireClient Mai, WireClient Nam) Friends(int intimacy, int maiGems)
    {
        var (mai, nam) = (InLobby("mai", player => player.Gems = maiGems), InLobby("nam"));
        // Friends and intimacy are stored with each player, so both records must be edited to make
        // the pair agree.
        Controls.Edit(mai.Id, player => (player.Friends, player.Intimacy) = ([nam.Id], new() { [nam.Id] = intimacy }));
        Controls.Edit(nam.Id, player => (player.Friends, player.Intimacy) = ([mai.Id], new() { [mai.Id] = intimacy }));
        mai.Take();
        nam.Take();
        return (mai, nam);
    }
}
