/*
 * Drives clans through the lobby's own messages, with several clients acting as leader, officers,
 * members and outsiders. Founder creates a clan the way a player would, while Member uses Controls
 * to add someone with a chosen role, past the join rules. A refusal is mostly checked as a lone
 * toast from Take, so the queue of the client concerned must be empty beforehand, and stored
 * players and clans are then read through Controls to see what really changed. The muster tests
 * depend on the game day, which turns at 17:00 UTC.
 */
using com.proto;

namespace Zelk.LocalServer.Tests;

/// <summary>Clans as the lobby serves them: founding, joining, the officers' rights, the muster, the chat and the bonuses.</summary>
public sealed class ClanTests : ServerTest
{
    /// <summary>
    /// Level 5 and 200 gems are exactly what founding asks for, so by default the founder is left
    /// with no gems; a test that needs some afterwards must pass more.
    /// </summary>
    WireClient Founder(string name = "mai", string clan = "Rồng Lửa", long gems = 200) =>
        Founded(InLobby(name, player => (player.Level, player.Gems) = (5, gems)), clan);

    static WireClient Founded(WireClient founder, string clan)
    {
        // The number is the clan's flag and the two texts are its name and slogan.
        founder.Ask<CommonVector>(CLAN_CREATE, Vector.Of(1).With(clan, "Cùng nhau"));
        // Empties the founder's queue of what founding sent, so that a later Take shows only what
        // the test itself causes.
        founder.Take();
        return founder;
    }

    /// <summary>
    /// The clan is given by a player who belongs to it, not by its id. Joining this way still posts
    /// the notice in the clan chat.
    /// </summary>
    WireClient Member(WireClient founder, string name, ClanRole role = ClanRole.Member)
    {
        var member = InLobby(name);
        Controls.JoinClan(member.Id, founder.Id, role);
        return member;
    }

    /// <summary>
    /// The player must be in a clan; otherwise the null passes through here and the caller fails on
    /// its first member access.
    /// </summary>
    Clan ClanOf(WireClient player) => Controls.ClanOf(player.Id)!;

    [Fact]
    public void Founding_takes_the_price_makes_the_founder_leader_and_a_lost_answer_leads_back_to_the_clan()
    {
        var mai = InLobby("mai", player => (player.Level, player.Gems) = (5, 250));
        // Founding costs 200, so 50 of the 250 gems remain. The spaces around the name are
        // trimmed, as the status below shows.
        Assert.Equal([50], mai.Ask<CommonVector>(CLAN_CREATE, Vector.Of(3).With(" Rồng Lửa ", "Cùng nhau")).aNumber);
        var status = mai.Expect<ProtoClan>(CLAN_STATUS);
        Assert.Equal(("Rồng Lửa", 3, 3, 1, 1), (status.name, status.avatar, status.position, status.member, status.level));

        // A client that never saw the first answer would send the request again. It gets a toast,
        // its balances and the status of the clan it already has, and pays nothing more.
        mai.Send(CLAN_CREATE, Vector.Of(1).With("Khác", "Khác"));
        Assert.Equal([TOAST_MSG, SYNC_MONEYS, CLAN_STATUS], mai.Take());
        Assert.Equal(50, Controls.Player(mai.Id).Gems);

        var user = Controls.Do(() => Server.Get<Profiles>().Public(Controls.Player(mai.Id)));
        // The flag chosen above and the leader's role are both 3 here.
        Assert.Equal([status.id, 3, 3, 0], user.clan);
        Assert.Equal("Rồng Lửa", user.clanName);
    }

    /// <summary>
    /// Each case breaks one rule and keeps the others at their limits: level 4, 199 gems, a name of
    /// 1 or 17 characters, a taken name in other case, an empty slogan, and flag 14.
    /// </summary>
    [Theory]
    [InlineData(4, 200, "Rồng", "Cùng nhau", 1)]
    [InlineData(5, 199, "Rồng", "Cùng nhau", 1)]
    [InlineData(5, 200, "R", "Cùng nhau", 1)]
    [InlineData(5, 200, "Mười bảy ký tự ạ!", "Cùng nhau", 1)]
    [InlineData(5, 200, "rồng lửa", "Cùng nhau", 1)]
    [InlineData(5, 200, "Rồng", "", 1)]
    [InlineData(5, 200, "Rồng", "Cùng nhau", 14)]
    public void Founding_is_refused_below_the_level_the_price_or_with_a_bad_or_taken_name_slogan_or_flag(
        int level, long gems, string name, string slogan, int flag)
    {
        // Takes the name Rồng Lửa, so that the lower-case variant among the cases is refused as a
        // duplicate.
        Founder("lan");
        var mai = InLobby("mai", player => (player.Level, player.Gems) = (level, gems));
        mai.Send(CLAN_CREATE, Vector.Of(flag).With(name, slogan));

        Assert.Equal([TOAST_MSG], mai.Take());
        // A clan id of 0 means no clan, and the gems must be untouched.
        Assert.Equal((0L, gems), (Controls.Player(mai.Id).ClanId, Controls.Player(mai.Id).Gems));
    }

    [Fact]
    public void An_open_clan_admits_at_once_a_closed_one_posts_a_request_that_an_officer_answers_for_all_officers()
    {
        var mai = Founder();
        var id = ClanOf(mai).Id;
        var nam = InLobby("nam");
        nam.Send(CLAN_JOIN, Vector.Of(id));
        Assert.Equal(2, nam.Expect<ProtoClan>(CLAN_STATUS).member);
        Assert.Equal(2, ClanOf(mai).Members.Count);

        // The first setting is how the clan admits players: 0 at once, 1 on request, 2 by
        // invitation. The second is the number of trophies a player needs.
        mai.Ask<CommonVector>(CLAN_SETTING, Vector.Of(1, 0, 2).With("Đóng cửa"));
        var lan = InLobby("lan");
        lan.Send(CLAN_JOIN, Vector.Of(id));
        Assert.Equal([TOAST_MSG], lan.Take());
        var request = mai.Ask<ProtoListChat>(CLAN_CHAT_LIST, Vector.Of(0)).aChat[0];
        // A request is a chat line of type 5, which is how it reaches the officers.
        Assert.Equal((5, lan.Id, "lan xin gia nhập bang hội"), (request.msgType, request.userId, request.message));

        // nam is an ordinary member, so the answer is refused and the request stays for mai.
        nam.Send(ANSWER_REQUEST_JOIN_CLAN, Vector.Of(0, lan.Id, 1));
        Assert.Equal([TOAST_MSG], nam.Take());
        mai.Ask(ANSWER_REQUEST_JOIN_CLAN, request.time, lan.Id, 1);
        var after = mai.Expect<ProtoListChat>(CLAN_CHAT_LIST).aChat;
        // Type 1 is the notice of the join, and type 6 carries the id of the answered request in
        // brackets, so that clients can drop that line. Sorting makes the check independent of the
        // order in which they arrive.
        Assert.Equal([(1, "lan đã gia nhập bang hội"), (6, $"[{request.msgId}]")], after.Select(chat => (chat.msgType, chat.message)).Order());
        Assert.Equal([id], lan.Expect(NOTIFY_JOIN_CLAN).aNumber);
        Assert.DoesNotContain(mai.Ask<ProtoListChat>(CLAN_CHAT_LIST, Vector.Of(0)).aChat, chat => chat.msgType == 5);
    }

    [Fact]
    public void Invitation_only_full_and_trophy_bound_clans_refuse_and_suggestions_leave_them_out()
    {
        var (mai, lan) = (Founder(), Founder("lan", "Sói Xám"));
        // This clan stays open but asks for 500 trophies, so nam is one short with 499.
        lan.Ask<CommonVector>(CLAN_SETTING, Vector.Of(0, 500, 2).With("Mạnh"));
        var nam = InLobby("nam", player => player.Trophies = 499);
        nam.Send(CLAN_JOIN, Vector.Of(ClanOf(lan).Id));
        Assert.Equal([TOAST_MSG], nam.Take());
        Assert.Equal(["Rồng Lửa"], nam.Ask<ProtoListClan>(CLAN_SUGGESTION).aClan.Select(clan => clan.name));

        mai.Ask<CommonVector>(CLAN_SETTING, Vector.Of(2, 0, 1).With("Kín"));
        nam.Send(CLAN_JOIN, Vector.Of(ClanOf(mai).Id));
        Assert.Equal([TOAST_MSG], nam.Take());
        // One clan now takes invited players only and the other asks for too many trophies, so
        // nothing is left to suggest.
        Assert.Empty(nam.Ask<ProtoListClan>(CLAN_SUGGESTION).aClan);
        Assert.Equal(0, Controls.Player(nam.Id).ClanId);
    }

    [Fact]
    public void Officers_act_only_below_their_own_role_and_a_leader_may_hand_over()
    {
        var mai = Founder();
        var (nam, lan, hoa) = (Member(mai, "nam", ClanRole.CoLeader), Member(mai, "lan", ClanRole.Elder), Member(mai, "hoa"));
        // Each row goes beyond its sender's rights: a co-leader cannot touch the leader, appoint a
        // new one, rename the clan or give out bonuses, and an elder can neither kick a plain
        // member nor change the settings.
        foreach (var (who, service, body) in new (WireClient, int, CommonVector)[]
        {
            (nam, CLAN_KICK, Vector.Of(mai.Id)),
            (nam, CLAN_SET_POSITION, Vector.Of(lan.Id, 3)),
            (nam, CLAN_SET_POSITION, Vector.Of(mai.Id, 0)),
            (lan, CLAN_KICK, Vector.Of(hoa.Id)),
            (lan, CLAN_SETTING, Vector.Of(0, 0, 2).With("Của tôi")),
            (nam, CLAN_CHANGE_NAME, Vector.Of("Rồng Xanh")),
            (nam, SEND_BONUS_WAR_CLAN, Vector.Of(hoa.Id, 1)),
        })
        {
            who.Send(service, body);
            Assert.Equal([TOAST_MSG], who.Take());
        }

        // The members are listed in the order they joined, and their roles are as they were before
        // the refused attempts.
        Assert.Equal([ClanRole.Leader, ClanRole.CoLeader, ClanRole.Elder, ClanRole.Member], ClanOf(mai).Members.Select(member => member.Role));
        // An elder is below a co-leader, so this kick goes through.
        nam.Ask(CLAN_KICK, lan.Id);
        Assert.Equal([KICK_NOTIFY], lan.Take());
        Assert.Equal(0, Controls.Player(lan.Id).ClanId);

        // Giving role 3 hands over the lead, and the old leader becomes co-leader in the same
        // step, so the clan keeps a single leader.
        mai.Ask(CLAN_SET_POSITION, hoa.Id, 3);
        Assert.Equal([(mai.Id, ClanRole.CoLeader), (nam.Id, ClanRole.CoLeader), (hoa.Id, ClanRole.Leader)],
            ClanOf(mai).Members.Select(member => (member.Id, member.Role)));

        // The member whose role changed is told at once, with the list that holds the new roles; nobody else is.
        var told = hoa.Expect<ProtoListUser>(CLAN_MEMBER_LIST).aUser.Select(user => (user.id, user.clan[1]));
        Assert.Equal([(mai.Id, 2), (nam.Id, 2), (hoa.Id, 3)], told);
        Assert.Empty(nam.Take());
    }

    [Fact]
    public void Renaming_costs_the_price_and_the_leaders_leaving_hands_the_lead_to_the_longest_serving_officer_until_the_last_dissolves()
    {
        // Founding takes 200 of the 300 gems and the first renaming the other 100, so the second
        // one fails for lack of gems.
        var mai = Founder(gems: 300);
        Assert.Equal([0], mai.Ask<CommonVector>(CLAN_CHANGE_NAME, Vector.Of("Rồng Xanh")).aNumber);
        mai.Send(CLAN_CHANGE_NAME, Vector.Of("Rồng Vàng"));
        Assert.Equal([TOAST_MSG], mai.Take());
        Assert.Equal("Rồng Xanh", ClanOf(mai).Name);

        var nam = Member(mai, "nam", ClanRole.Elder);
        // The minute gives the two elders different joining times, so it is clear which has served
        // longest.
        Clock.Advance(TimeSpan.FromMinutes(1));
        var lan = Member(mai, "lan", ClanRole.Elder);
        var id = ClanOf(mai).Id;
        mai.Ask(CLAN_LEAVE);
        Assert.Equal(ClanRole.Leader, ClanOf(nam).MemberOf(nam.Id)!.Role);
        nam.Ask(CLAN_LEAVE);
        lan.Ask(CLAN_LEAVE);
        // lan was the last member, so leaving removes the clan from the store altogether.
        Assert.Null(Controls.Do(() => Server.Get<Store>().Find<Clan>(id)));
        lan.Send(YOUR_CLAN_STATUS);
        // Someone without a clan who asks for its status gets the kick notice, not a toast.
        Assert.Equal([KICK_NOTIFY], lan.Take());
    }

    [Fact]
    public void A_muster_gains_once_a_game_day_and_every_member_sees_the_clans_medals()
    {
        var mai = Founder();
        var nam = Member(mai, "nam");
        // One minute before the game day turns at 17:00 UTC, hence the 60 seconds in the answers.
        Clock.SetUtcNow(new DateTimeOffset(2025, 3, 1, 16, 59, 0, TimeSpan.Zero));
        // The numbers are the seconds to the next muster, then the clan's medals, experience and
        // level.
        Assert.Equal([60, 2, 10, 1], mai.Ask(CLAN_MUSTER).aNumber);
        // The repeat gets the same answer, but the medals stay at 2 and the experience at 10.
        Assert.Equal([60, 2, 10, 1], mai.Ask(CLAN_MUSTER).aNumber);
        Assert.Equal(2, Controls.Player(nam.Id).ClanMedals);
        Assert.Equal([60], mai.Ask<ProtoClan>(YOUR_CLAN_STATUS).myInfo);

        Clock.Advance(TimeSpan.FromMinutes(1));
        // Zero means that the player can muster now.
        Assert.Equal([0], mai.Ask<ProtoClan>(YOUR_CLAN_STATUS).myInfo);
        Assert.Equal([86_400, 4, 20, 1], mai.Ask(CLAN_MUSTER).aNumber);
        // The number in mai's own row is 2 while the clan as a whole holds 4 medals.
        Assert.Equal(2, nam.Ask<ProtoListUser>(CLAN_MEMBER_LIST, Vector.Of(ClanOf(mai).Id)).aUser.Single(user => user.id == mai.Id).clan[3]);
    }

    [Fact]
    public void A_player_musters_once_a_game_day_whatever_clans_it_leaves_and_joins()
    {
        var (mai, lan) = (Founder(), Founder("lan", "Sói Xám"));
        var guest = InLobby("nam", player => player.Level = 5);
        var clans = new[] { ClanOf(mai).Id, ClanOf(lan).Id };
        Clock.SetUtcNow(new DateTimeOffset(2025, 3, 1, 16, 0, 0, TimeSpan.Zero));

        // Leaving, joining again or joining the other open clan, and mustering each time.
        foreach (var clan in new[] { clans[0], clans[0], clans[1], clans[0] })
        {
            guest.Send(CLAN_JOIN, Vector.Of(clan));
            Assert.Contains(CLAN_STATUS, guest.Take());
            Assert.Equal(3_600, guest.Ask(CLAN_MUSTER).aNumber[0]);
            Assert.Equal([3_600], guest.Ask<ProtoClan>(YOUR_CLAN_STATUS).myInfo);
            guest.Ask(CLAN_LEAVE);
        }

        // Only the first of the four musters counted, and its gain stayed with the clan after the
        // guest had left.
        Assert.Equal((10L, 0L), (ClanOf(mai).Exp, ClanOf(lan).Exp));
        Assert.Equal(2, ClanOf(mai).Medals);

        // The next game day the player musters again, in whichever clan.
        Clock.Advance(TimeSpan.FromHours(1));
        guest.Send(CLAN_JOIN, Vector.Of(clans[1]));
        guest.Ask(CLAN_MUSTER);
        Assert.Equal(10L, ClanOf(lan).Exp);
    }

    [Fact]
    public void Finding_by_id_or_name_and_the_ranking_by_level_or_trophies_mark_the_own_clan()
    {
        var (mai, lan) = (Founder(), Founder("lan", "Sói Xám"));
        // 1,000 experience puts lan's clan at level 2, ahead of mai's in the ranking by level.
        Controls.EditClan(lan.Id, clan => clan.Exp = 1_000);
        Controls.Edit(mai.Id, player => player.Trophies = 900);
        Assert.Equal("Sói Xám", mai.Ask<ProtoClan>(CLAN_SEARCH, Vector.Of(ClanOf(lan).Id)).name);
        Assert.Equal("Sói Xám", mai.Ask<ProtoClan>(CLAN_SEARCH, Vector.Of("sói xám")).name);
        mai.Send(CLAN_SEARCH, Vector.Of("Không có"));
        Assert.Equal([TOAST_MSG], mai.Take());

        var byLevel = mai.Ask<ProtoListClan>(CLAN_TOP, Vector.Of(0));
        Assert.Equal(["Sói Xám", "Rồng Lửa"], byLevel.aClan.Select(clan => clan.name));
        Assert.Equal((2, 2), (byLevel.myClanRank, byLevel.aClan[0].level));
        var byTrophies = mai.Ask<ProtoListClan>(RANK_TOP_MONITOR, Vector.Of(Leaderboards.ClanBoard, 1));
        Assert.Equal(["Rồng Lửa", "Sói Xám"], byTrophies.aClan.Select(clan => clan.name));
        // The clan's 900 trophies are those of its only member.
        Assert.Equal((1, 900L), (byTrophies.myClanRank, byTrophies.myClan!.trophy));
    }

    /// <summary>
    /// Where both Sao Băng and the earlier founded Sao Băng Xa match, the shorter name wins. The
    /// search ignores spaces at the ends, may start inside a word, and reads đ as d, a letter that
    /// Unicode does not split into a base and a mark.
    /// </summary>
    [Theory]
    [InlineData("Sao", "Sao Băng")]
    [InlineData("sao bang", "Sao Băng")]
    [InlineData("BĂNG", "Sao Băng")]
    [InlineData("  ao b  ", "Sao Băng")]
    [InlineData("rong", "Rồng")]
    [InlineData("do", "Đỏ Rực")]
    [InlineData("Sao Bă", "Sao Băng")]
    public void A_name_search_finds_a_clan_by_part_of_its_name_in_any_case_and_without_accents(string text, string found)
    {
        var mai = Founder("mai", "Sao Băng Xa");
        Founder("lan", "Sao Băng");
        Founder("hoa", "Rồng");
        Founder("vy", "Đỏ Rực");
        Assert.Equal(found, InLobby("nam").Ask<ProtoClan>(CLAN_SEARCH, Vector.Of(text)).name);
        Assert.Equal("Sao Băng Xa", mai.Ask<ProtoClan>(CLAN_SEARCH, Vector.Of("xa")).name);
    }

    [Fact]
    public void A_name_search_reads_as_much_among_twenty_clans_as_among_thousands()
    {
        var mai = Founder("mai", "Sao Băng");
        var few = CharactersReadBySearches(mai, clans: 20);
        var many = CharactersReadBySearches(mai, clans: 2_000);
        // With about a hundred times as many clans, the searches may read at most a quarter more.
        // The lower bound of 1 makes sure that the counter moved at all.
        Assert.InRange(many, 1, few + few / 4);
        Assert.Equal("Sao Băng", mai.Ask<ProtoClan>(CLAN_SEARCH, Vector.Of("sao bang")).name);
        Assert.Equal("Hội 01999", mai.Ask<ProtoClan>(CLAN_SEARCH, Vector.Of("hoi 01999")).name);
    }

    /// <summary>
    /// Carries the numbering over from one call to the next, so names do not repeat: 20 clans take
    /// 00000 to 00019, and the next 2,000 take 00020 to 02019.
    /// </summary>
    int clansMade;

    /// <summary>What three searches by name read, once there are this many more clans.</summary>
    long CharactersReadBySearches(WireClient player, int clans)
    {
        Controls.Do(() =>
        {
            var store = Server.Get<Store>();
            for (var index = clansMade; index < clansMade + clans; index++)
                store.Add(new Clan { Name = $"Hội {index:00000}", Slogan = new string('x', 60), CreatedAt = Clock.GetUtcNow() });
        });
        // Raised only after the loop, because the loop's bounds are computed from it.
        clansMade += clans;

        // Taken once the clans are in place, so that only the searches count.
        var before = Controls.Do(() => Server.Get<Store>().CharactersRead);
        // This matches the same ten clans, 00010 to 00019, in both measurements, so a difference
        // comes from the size of the store and not from more hits.
        player.Ask<ProtoClan>(CLAN_SEARCH, Vector.Of("hội 0001"));
        player.Ask<ProtoClan>(CLAN_SEARCH, Vector.Of("sao"));
        player.Send(CLAN_SEARCH, Vector.Of("không có"));
        // Waits for the refusal, so that the last search has finished before the counter is read.
        player.Expect(TOAST_MSG);
        return Controls.Do(() => Server.Get<Store>().CharactersRead) - before;
    }

    [Fact]
    public void An_invitation_reaches_an_online_clanless_player_who_may_then_join_a_clan_that_invites_only()
    {
        var mai = Founder();
        // Mode 2 would turn away an ordinary join, so what lets nam in below is the invitation.
        mai.Ask<CommonVector>(CLAN_SETTING, Vector.Of(2, 0, 1).With("Kín"));
        var nam = InLobby("nam");
        mai.Ask(INVITE_JOIN_CLAN, nam.Id);
        var invitation = nam.Expect(INVITE_JOIN_CLAN_NOTIFY);
        Assert.Equal([ClanOf(mai).Id], invitation.aNumber);
        Assert.Equal(["mai", "Rồng Lửa"], invitation.aString);

        Assert.Equal([ClanOf(mai).Id], nam.Ask(ACCEPT_JOIN_CLAN, ClanOf(mai).Id).aNumber);
        Assert.Equal([ClanOf(mai).Id], nam.Expect(NOTIFY_JOIN_CLAN).aNumber);
        var lan = InLobby("lan");
        // lan sends the same request without having been invited and is refused.
        lan.Send(ACCEPT_JOIN_CLAN, Vector.Of(ClanOf(mai).Id));
        Assert.Equal([TOAST_MSG], lan.Take());
        // nam is in a clan by now and can no longer be invited.
        mai.Send(INVITE_JOIN_CLAN, Vector.Of(nam.Id));
        Assert.Equal([TOAST_MSG], mai.Take());
    }

    [Fact]
    public void The_clan_chat_is_for_members_and_words_notices_in_the_readers_language()
    {
        var mai = Founder();
        var nam = Member(mai, "nam");
        Controls.Edit(nam.Id, player => player.Language = "en");
        mai.Ask(CLAN_SET_POSITION, nam.Id, 1);
        var posted = mai.Ask<ProtoListChat>(CLAN_CHAT, Vector.Of(0).With("Chào")).aChat;
        // The newest line comes first, and notices stand in the same list as the players' own
        // lines.
        Assert.Equal(["Chào", "nam được thăng làm Trưởng lão", "nam đã gia nhập bang hội"], posted.Select(chat => chat.message));
        // Only the notices change with the reader's language; the typed line stays as it was
        // written.
        Assert.Equal(["Chào", "nam became elder", "nam joined the clan"], nam.Ask<ProtoListChat>(CLAN_CHAT_LIST, Vector.Of(0)).aChat.Select(chat => chat.message));
        Assert.Equal(5, Controls.Player(mai.Id).Items.CountOf(Chats.Loudspeaker));

        var lan = InLobby("lan");
        lan.Send(CLAN_CHAT, Vector.Of(0).With("Xin chào"));
        Assert.Equal([TOAST_MSG], lan.Take());
    }

    [Fact]
    public void The_leader_gives_each_bonus_once_to_each_member_by_mail_while_any_is_left()
    {
        var mai = Founder();
        var (nam, lan) = (Member(mai, "nam"), Member(mai, "lan"));
        Assert.Empty(mai.Ask<ListCommonVector>(BONUS_WAR_CLAN).aVector);
        // There is a single bonus of this kind, so giving it to nam leaves none for lan.
        Controls.AddClanBonus(mai.Id, new("Hạng nhất"), 1, new Reward(RewardKind.Gems, 50));

        Assert.Equal([nam.Id, 1], mai.Ask(SEND_BONUS_WAR_CLAN, nam.Id, 1).aNumber);
        Assert.Equal(new Reward(RewardKind.Gems, 50), Controls.Player(nam.Id).Inbox.Single().Attachment.Single());
        var row = mai.Ask<ListCommonVector>(BONUS_WAR_CLAN).aVector.Single();
        Assert.Equal([1, 1, 0, (long)RewardKind.Gems, 50], row.aNumber);
        // The bonus's title is followed by the name of the member who received it.
        Assert.Equal(["Hạng nhất", "nam"], row.aString);

        mai.Send(SEND_BONUS_WAR_CLAN, Vector.Of(lan.Id, 1));
        Assert.Equal([TOAST_MSG], mai.Take());
        Assert.Empty(Controls.Player(lan.Id).Inbox);
    }

    [Fact]
    public void Clan_medals_granted_to_a_member_are_the_clans_and_a_newcomer_brings_their_own()
    {
        var mai = Founder();
        var nam = Member(mai, "nam");
        var lan = InLobby("lan");
        Controls.Do(() =>
        {
            var rewards = Server.Get<Rewards>();
            // nam is in a clan, so the 5 medals go into the clan's total and mai sees them too.
            Assert.Equal([(long)RewardKind.ClanMedals, 5, 5], rewards.Grant(Controls.Player(nam.Id), new Reward(RewardKind.ClanMedals, 5)));
            // lan has no clan, so these 3 medals are kept with the player until there is one to
            // bring them to.
            Assert.Equal([(long)RewardKind.ClanMedals, 3, 3], rewards.Grant(Controls.Player(lan.Id), new Reward(RewardKind.ClanMedals, 3)));
        });
        Assert.Equal((5, 5L), (ClanOf(mai).Medals, Controls.Player(mai.Id).ClanMedals));

        lan.Send(CLAN_JOIN, Vector.Of(ClanOf(mai).Id));
        lan.Expect<ProtoClan>(CLAN_STATUS);
        // The clan's 5 and lan's 3 make 8, the figure that each member now shows.
        Assert.Equal([8L, 8L, 8L], new[] { mai, nam, lan }.Select(player => Controls.Player(player.Id).ClanMedals));
        lan.Ask<CommonVector>(CLAN_LEAVE);
        // The medals lan brought stay behind: the clan keeps 8 and lan leaves with 0.
        Assert.Equal((0L, 8L), (Controls.Player(lan.Id).ClanMedals, ClanOf(mai).Medals));
    }
}
