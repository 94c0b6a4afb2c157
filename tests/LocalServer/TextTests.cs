using com.proto;

namespace Zelk.LocalServer.Tests;

/// <summary>What players may write into each field that the server keeps or passes on, sent from a plain socket.</summary>
public sealed class TextTests : ServerTest
{
    const string Control = "A text may not hold control characters";
    const string Format = "A name may not hold invisible or direction characters";
    const string Accepted = "";
    const string ProposalSent = "Your proposal has been sent";

    /// <summary>Each field, with its limit and what a refusal of the length says.</summary>
    public static readonly TheoryData<string, int, string> Fields = new()
    {
        { "character name", 16, "A name has 1-16 characters, without < or >" },
        { "clan name", 16, "A clan name has 2 to 16 characters" },
        { "slogan", 60, "A slogan has 1 to 60 characters" },
        { "world chat", 200, "A message has 1 to 200 characters" },
        { "clan chat", 200, "A message has 1 to 200 characters" },
        { "support chat", 200, "A message has 1 to 200 characters" },
        { "room chat", 200, "A message has 1 to 200 characters" },
        { "war-room chat", 120, "A message has 1 to 120 characters" },
        { "proposal", 100, "A proposal takes 1 to 100 characters" },
    };

    [Theory]
    [MemberData(nameof(Fields))]
    public void A_field_refuses_control_characters_names_refuse_format_characters_and_a_long_text_hears_the_limit(
        string field, int longest, string tooLong)
    {
        var isName = field.EndsWith("name", StringComparison.Ordinal);
        var (mai, nam, post) = Writer(field);
        (string Text, string Said)[] refused =
        [
            ("mai\0x", Control),
            ("mai\u0007x", Control),
            ("mai\u001b[31mx", Control),
            ("mai\u007fx", Control),
            (new string('a', longest + 1), tooLong),
            .. isName ? [("\u202eredaeR", Format), ("Rea\u200bder", Format), ("mai\ufeff", Format)] : Array.Empty<(string, string)>(),
        ];
        var before = Kept(mai);

        foreach (var (text, said) in refused)
            Assert.True(said == Refused(mai, post(text)), $"{field} refuses {Escaped(text)} with {said}");

        // Nothing of a refused text is kept, paid for or passed on.
        Assert.Equal(before, Kept(mai));
        Assert.Empty(nam?.Take() ?? []);

        // A line break is a blank; characters outside the basic plane count once, and free text may join them as emoji do.
        string[] accepted =
        [
            "Mai\r\nHoa", string.Concat(Enumerable.Repeat("😀", longest)),
            .. isName ? Array.Empty<string>() : ["👩\u200d🚀", "\u202eredaeR"],
        ];
        foreach (var text in accepted)
        {
            // The free chats take a player's post once in a few seconds.
            Pass(10);
            Assert.True(Accepted == Refused(mai, post(text)), $"{field} takes {Escaped(text)}");
        }
    }

    [Theory]
    [InlineData("READER")]
    [InlineData("Ｒｅａｄｅｒ")]
    [InlineData("ℝeader")]
    [InlineData(" reader ")]
    public void A_name_that_folds_to_one_taken_is_taken(string name)
    {
        InLobby("Reader");
        var (mai, _, rename) = Writer("character name");
        var (lan, _, renameClan) = Writer("clan name", "lan");
        Assert.Equal(Accepted, Refused(lan, renameClan("Reader")));

        Assert.Equal("That name is taken", Refused(mai, rename(name)));
        Assert.Equal("That clan name is taken", Refused(mai, (CLAN_CREATE, Vector.Of(1).With(name, "Cùng nhau"))));
        Assert.Equal(("mai", null), (Controls.Player(mai.Id).Name, Controls.ClanOf(mai.Id)));
    }

    [Fact]
    public void A_war_room_line_of_whole_characters_is_kept_whole()
    {
        var (mai, _, post) = Writer("war-room chat");
        var line = string.Concat(Enumerable.Repeat("😀", ClanWar.LongestLine));

        Assert.Equal(Accepted, Refused(mai, post(line)));
        Assert.Equal(line, mai.Ask<ProtoListChat>(CHAT_LIST_WAR_CLAN, Vector.Of(101, 0)).aChat[0].message);
    }

    /// <summary>A player set up to write into the field, the other player who would hear of it, and the request that writes.</summary>
    (WireClient Mai, WireClient? Nam, Func<string, (int, CommonVector)> Post) Writer(string field, string name = "mai")
    {
        var mai = InLobby(name, player =>
        {
            (player.Language, player.Level, player.Gems) = ("en", 5, 1_000);
            player.Items.Put(ItemUse.RenameCard, 5);
        });
        WireClient? nam = null;
        if (field is "room chat" or "proposal")
        {
            nam = InLobby("nam");
            Controls.Edit(mai.Id, player => (player.Friends, player.Intimacy) = ([nam.Id], new() { [nam.Id] = 20_000 }));
            Controls.Edit(nam.Id, player => (player.Friends, player.Intimacy) = ([mai.Id], new() { [mai.Id] = 20_000 }));
        }

        if (field == "room chat")
            Controls.FormRoom(RoomType.Team, mai.Id, nam!.Id);
        if (field is "clan chat" or "war-room chat" or "slogan" or "clan name")
            Controls.GiveClan(mai.Id, "Rồng Lửa " + name);
        if (field == "war-room chat")
            mai.Ask(JOIN_ROOM_WAR_CLAN, 101);

        mai.Take();
        nam?.Take();
        return (mai, nam, text => field switch
        {
            "character name" => (ITEM_ACTION_USE, Vector.Of(ItemUse.RenameCard, 1).With(text)),
            "clan name" => (CLAN_CHANGE_NAME, new CommonVector { aString = { text } }),
            "slogan" => (CLAN_SETTING, Vector.Of(0, 0, 1).With(text)),
            "world chat" => (WORLD_CHAT, Vector.Of(0).With(text)),
            "clan chat" => (CLAN_CHAT, Vector.Of(0).With(text)),
            "support chat" => (CHAT_ADMIN, new CommonVector { aString = { text } }),
            "room chat" => (CHAT_TEXT, new CommonVector { aString = { text } }),
            "war-room chat" => (CHAT_WAR_CLAN, Vector.Of(101, 0).With(text)),
            "proposal" => (REQUEST_MARRY, Vector.Of(nam!.Id, 1).With(text)),
            _ => throw new ArgumentException(field),
        });
    }

    /// <summary>What a refused text might have changed: the name, the balances, the loudspeakers, and the clan's name, slogan and chat.</summary>
    string Kept(WireClient writer)
    {
        var (player, clan) = (Controls.Player(writer.Id), Controls.ClanOf(writer.Id));
        return $"{player.Name} {player.Gems} {player.Gold} {player.Items.CountOf(Chats.Loudspeaker)} {clan?.Name} {clan?.Slogan} {clan?.Chat.Since(0).Count()}";
    }

    /// <summary>What the toast of a refusal says, or nothing when the request went through.</summary>
    static string Refused(WireClient writer, (int Service, CommonVector Body) request)
    {
        writer.Send(request.Service, request.Body);
        var toast = writer.TakeMessages().Where(message => message.Opcode == TOAST_MSG).Select(message => Proto.Parse<CommonVector>(message.Payload));
        return toast.FirstOrDefault()?.aString[0] is { } said && said != ProposalSent ? said : Accepted;
    }

    static string Escaped(string text) => string.Concat(text.Select(letter => letter < ' ' || letter > '~' ? $"\\u{(int)letter:x4}" : $"{letter}"));
}
