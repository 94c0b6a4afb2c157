/*
 * Checks the card mode: the loadout kept in the lobby, the hands dealt before and during a battle,
 * the powers of the cards, and the pay for a win. A battle test starts from a lobby client, moves
 * to the battle line through Join, and sends PLAYER_READY to be dealt a hand. The battle begins
 * three seconds after the last player has chosen, so tests pass a little over 3 seconds before
 * they act on it. Controls.InBattle then reaches the running simulation directly.
 */
using Zelk.Protocol;

namespace Zelk.LocalServer.Tests;

public class CardModeTests : ServerTest
{
    /// <summary>
    /// The seconds a player has to choose from a hand, as the server tells them in the second
    /// number of LOAN_PICK.
    /// </summary>
    const int Hand = 10;

    /// <summary>
    /// xUnit builds a new instance for each test, so the script is in place before any battle
    /// starts. Opponents who stand still can't disturb the health and timing that are checked.
    /// </summary>
    public CardModeTests() => Controls.Script(new BattleScript { MapId = 1, OpponentsStandStill = true });

    CardDeck Deck => Server.Get<CardDeck>();

    [Fact]
    public void The_loadout_takes_only_owned_mythic_cards_once_each_and_a_refusal_answers_what_is_kept()
    {
        var mai = InLobby("mai", player => (player.Items[290], player.Items[292]) = (1, 1));
        // The answer is the two slots, with 0 for an empty one, and then the owned cards that may
        // fill them.
        Assert.Equal([0, 0, 290, 292], mai.Ask(LOAN_STATUS).aNumber);
        Assert.Equal([290, 0, 290, 292], mai.Ask(LOAN_STATUS, 290, 0).aNumber);

        // Card 291 is not owned and 290 is asked for twice. Each refusal sends the toast and then
        // the slots as they were kept.
        foreach (var wrong in new long[][] { [291, 0], [290, 290], [238, 0] })
        {
            mai.Send(LOAN_STATUS, Vector.Of(wrong));
            Assert.Equal(["Bạn chưa sở hữu thẻ này"], mai.Expect(TOAST_MSG).aString);
            Assert.Equal([290, 0, 290, 292], mai.Expect(LOAN_STATUS).aNumber);
        }

        Assert.Equal([292, 290, 290, 292], mai.Ask(LOAN_STATUS, 292, 290).aNumber);
        // A card that is lost shows as an empty slot in the answer, but the record keeps 292 in
        // its place.
        Controls.Edit(mai.Id, player => player.Items.Remove(292));
        Assert.Equal([0, 290, 290], mai.Ask(LOAN_STATUS).aNumber);
        Assert.Equal([292, 290], Controls.Player(mai.Id).CardSlots);
    }

    [Fact]
    public void Hands_wait_for_every_ready_player_and_a_new_hand_a_second_choice_or_a_late_one_change_nothing()
    {
        var (maiLobby, tungLobby) = (InLobby("mai"), InLobby("tung"));
        Controls.StartBattle(RoomType.Cards, maiLobby.Id, tungLobby.Id);
        var (mai, tung) = (Join(maiLobby, out _), Join(tungLobby, out _));

        var maiUnit = mai.Ask(PLAYER_READY).aNumber[0];
        var first = mai.Expect(LOAN_PICK).aNumber;
        // A hand is the round, the seconds to choose, the new hands still allowed, and then three
        // cards from index 3 on.
        Assert.Equal([1, Hand, 1], first.Take(3));
        AssertAHand(first.Skip(3));
        var computerPicks = Enumerable.Range(0, 2).Select(_ => mai.Expect(LOAN_PICKED).aNumber).ToList();
        Assert.All(computerPicks, pick => Assert.Equal(2, pick.Count));

        mai.Send(LOAN_PICK, Vector.Of(CardGame.Reroll));
        var second = mai.Expect(LOAN_PICK).aNumber;
        Assert.Equal([1, Hand, 0], second.Take(3));
        AssertAHand(second.Skip(3));
        Assert.Empty(second.Skip(3).Intersect(first.Skip(3)));
        // No new hand is left, and choices run from 0 to 2, so both requests are passed over
        // without even a toast.
        mai.Send(LOAN_PICK, Vector.Of(CardGame.Reroll));
        mai.Send(LOAN_PICK, Vector.Of(3));
        Pass(0.1);
        Assert.Empty(mai.Take());

        mai.Send(LOAN_PICK, Vector.Of(2));
        // Choice 2 is the third card, which stands at index 3 + 2 = 5.
        Assert.Equal([maiUnit, second[5]], mai.Expect(LOAN_PICKED).aNumber);
        mai.Send(LOAN_PICK, Vector.Of(0));
        // Four seconds are more than the start delay, so the absence of states shows that the
        // battle is still waiting for tung.
        Pass(4);
        Assert.Empty(mai.TakeStates());

        // The mate is ready late, and is told who chose before it; left alone, it gets the first card of its hand.
        tung.Take();
        var tungUnit = tung.Ask(PLAYER_READY).aNumber[0];
        var tungHand = tung.Expect(LOAN_PICK).aNumber;
        var seen = Enumerable.Range(0, 3).Select(_ => tung.Expect(LOAN_PICKED).aNumber.ToList()).ToList();
        Assert.Contains([maiUnit, second[5]], seen);
        // The ten seconds run from tung's own readiness, not from mai's. Nothing is chosen at 9.9
        // seconds, and by 10.1 the first card is taken. The battle is still silent at 12.9 and is
        // running by 13.3, three seconds after that choice.
        Pass(Hand - 0.1);
        Assert.DoesNotContain(LOAN_PICKED, tung.Take());
        Pass(0.2);
        Assert.Equal([tungUnit, tungHand[3]], tung.Expect(LOAN_PICKED).aNumber);
        Pass(2.8);
        Assert.Empty(tung.TakeStates());
        Pass(0.4);
        Assert.NotEmpty(tung.TakeStates());
        tung.Send(LOAN_PICK, Vector.Of(1));
        Pass(0.1);
        Assert.DoesNotContain(LOAN_PICKED, tung.Take());

        Assert.Equal([second[5]], Server.Get<CardMode>().GameOf(Battle(maiLobby))!.Taken(Fighter(maiLobby)));
    }

    [Fact]
    public void The_second_hand_comes_at_1_30_with_the_second_slot_and_comes_back_after_a_cut()
    {
        // The second slot holds 291, which must be among the powers given once the second round
        // has come.
        var maiLobby = InLobby("mai", player => (player.Items[291], player.CardSlots) = (1, [0, 291]));
        Controls.StartBattle(RoomType.Cards, maiLobby.Id);
        var mai = Join(maiLobby, out var key);
        mai.Send(PLAYER_READY);
        mai.Expect(LOAN_PICK);
        mai.Send(LOAN_PICK, Vector.Of(0));
        // The 3 seconds are the delay before the battle starts, as SecondRoundAt counts battle
        // time. The check stops half a second short of the second hand, and the next second goes
        // past it.
        Pass(3 + CardGame.SecondRoundAt - 0.5);
        Assert.DoesNotContain(LOAN_PICK, mai.Take());

        Pass(1);
        var hand = mai.Expect(LOAN_PICK).aNumber;
        Assert.Equal([2, Hand, 1], hand.Take(3));
        Controls.Do(() => Assert.Contains(291, Server.Get<CardMode>().GameOf(Battle(maiLobby))!.Powers.Given(Fighter(maiLobby))));

        mai.Close();
        Pass(4);
        var back = Connect(maiLobby.Session, Line.Battle);
        back.Send(JOIN_BATTLE, Vector.Of(maiLobby.Session, "", key));
        back.Expect<ProtoInitTable>(MAP_DATA);
        back.Send(PLAYER_READY);
        // The hand was about half a second old at the cut and 4 seconds passed since, so the 5.5
        // left are told as 6. The cards and the unused new hand are the same as before.
        Assert.Equal([2, Hand - 4, 1, .. hand.Skip(3)], back.Expect(LOAN_PICK).aNumber);
    }

    [Fact]
    public void The_cards_hit_back_dodge_heal_hold_revive_and_strike_by_themselves()
    {
        var maiLobby = InLobby("mai");
        Controls.StartBattle(RoomType.Cards, maiLobby.Id);
        var mai = Join(maiLobby, out _);
        mai.Send(PLAYER_READY);
        mai.Send(LOAN_PICK, Vector.Of(0));
        Pass(3.1);

        var (me, rivals) = Controls.InBattle(mai.Id, (battle, me) => (me, battle.Fighters.Where(me.IsRivalOf).ToList()));
        Controls.InBattle(mai.Id, (battle, _) =>
        {
            var powers = Server.Get<CardMode>().GameOf(battle)!.Powers;
            var rival = rivals[0];
            Assert.Equal((CardMode.Health, CardMode.Damage), (me.Loadout.Health, me.Loadout.Damage));
            Assert.Equal((me.Loadout.Bombs.Max, me.Loadout.Flame.Max), (me.BombPoints, me.FlamePoints));
            (me.Health, rival.Health) = (CardMode.Health, 500);
            foreach (var card in new[] { CardPowers.Thorns, CardPowers.Dodge, CardPowers.Phoenix })
                powers.Give(me, card);
            powers.Give(rival, CardPowers.Soul);
            powers.Give(rival, CardPowers.Mummy);

            // Each hit sends 30 % back and heals the rival by half; the fourth misses; the knock-out is undone at 50 %.
            var bomb = new LiveBomb(battle.NewId(), rival, rival.Cell, battle.Time);
            var taken = new List<int>();
            for (var hit = 0; hit < 5; hit++)
            {
                // Immortality is lifted from both before each hit, so that it can't swallow the
                // blow or the part sent back.
                battle.Lift(me, Condition.Immortal);
                battle.Lift(rival, Condition.Immortal);
                var before = me.Health;
                battle.Hurt(me, hit < 4 ? 100 : 9999, bomb);
                taken.Add(before - me.Health);
                if (hit == 0)
                    Assert.True(me.Has(Condition.Held));
            }

            // Three hits of 100 leave 700 of 1000, and the fourth misses. The fifth takes those
            // 700, and the revival at 500 makes the net loss 200.
            Assert.Equal([100, 100, 100, 0, 700 - CardMode.Health / 2], taken);
            Assert.Equal((CardMode.Health / 2, true), (me.Health, me.CanAct));
            // Each of the three hits heals the rival by 50 and costs it 30, which brings 500 to
            // 560. The last counts as the 700 health that were left, not as 9999: 30 % is 210 and
            // half is 350, so the rival ends at 700.
            Assert.Equal(500 + 3 * (50 - 30) - 210 + 350, rival.Health);
            powers.Give(me, CardPowers.ThunderGod);
        });

        Pass(12.1);
        // The second rival took no part in the hits above, so its loss of 150 comes from the
        // thunder card alone.
        Assert.Equal(CardMode.Health - 150, Controls.Do(() => rivals[1].Health));
    }

    [Fact]
    public void A_win_pays_weapon_pieces_forging_stones_and_red_essence_and_no_trophies()
    {
        var maiLobby = InLobby("mai", player => player.Trophies = 500);
        Controls.StartBattle(RoomType.Cards, maiLobby.Id);
        var mai = Join(maiLobby, out _);
        mai.Send(PLAYER_READY);
        mai.Send(LOAN_PICK, Vector.Of(0));
        Pass(3.1);
        // The rivals are copied to a list before the first is felled, because felling changes who
        // is living.
        Controls.InBattle(mai.Id, (battle, me) => battle.Living.Where(me.IsRivalOf).ToList().ForEach(battle.Fell));
        Pass(1);

        var bonus = mai.Expect<ProtoEndgame>(TABLE_END_GAME).aResult[0].bonus;
        Assert.Equal([1, 300, 6, 60], bonus.Take(4));
        // Items come as kind 3, id and count. Which weapon piece is won varies, so its id is only
        // checked to lie in the range, while the stones and the essence must be exactly the rest
        // of the bonus.
        var piece = bonus.Skip(7).Take(3).ToList();
        Assert.Equal((3L, 2L), (piece[0], piece[2]));
        Assert.InRange(piece[1], Forge.FirstPiece, Forge.LastPiece);
        Assert.Equal([3, Forge.ForgingStone, 6, 3, Forge.RedEssence, 1], bonus.Skip(10));

        var back = Connect(maiLobby.Session);
        back.Send(REJOIN_OUT_GAME, Vector.Of(0));
        back.Expect(SYN_REWARD);
        var record = Controls.Player(back.Id);
        Assert.Equal((500, 6L, 1L, 2L), (record.Trophies, record.Items.CountOf(Forge.ForgingStone), record.Items.CountOf(Forge.RedEssence),
            record.Items.CountOf((int)piece[1])));
    }

    static void AssertAHand(IEnumerable<long> hand)
    {
        var cards = hand.ToList();
        Assert.Equal(3, cards.Count);
        Assert.Distinct(cards);
    }

    Simulation Battle(WireClient lobby) => Controls.InBattle(lobby.Id, (battle, _) => battle);

    Fighter Fighter(WireClient lobby) => Controls.InBattle(lobby.Id, (_, me) => me);

    /// <summary>
    /// The key is read from the lobby line before that line is closed, and is handed out so that a
    /// test can join again after a cut. Waiting for the map makes sure the join has gone through;
    /// PLAYER_READY is left to the caller. The closed lobby client still serves for its Id and
    /// Session.
    /// </summary>
    WireClient Join(WireClient lobby, out string key)
    {
        key = lobby.Expect(SERVER_BATTLE_INFO).aString[2];
        lobby.Close();
        var client = Connect(lobby.Session, Line.Battle);
        client.Send(JOIN_BATTLE, Vector.Of(lobby.Session, "", key));
        client.Expect<ProtoInitTable>(MAP_DATA);
        return client;
    }
}
