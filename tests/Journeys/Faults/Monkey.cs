using tallomir;
using Zelk.LocalServer;

namespace Zelk.Journeys;

/// <summary>
/// A player who does whatever comes to hand, by a seeded chance: clicks, drags, wheels, types, presses keys and resizes the
/// window, and now and then closes the game or kills it. It fails when a screen leaves no way out for too long; the world fails
/// it on anything logged as trouble. When the game asks to quit, it is started again on the same data folder.
/// </summary>
public sealed class Monkey(Player player, int seed)
{
    /// <summary>How long a screen may have nothing to click before it counts as a dead end: longer than any scene change.</summary>
    public const double DeadEndSeconds = 30;

    const int DiaryLength = 25;

    // A player who has done this much away from the lobby (the offline levels and their games, say) closes the game and
    // comes back to the lobby; or half as much, when nothing of it was new: neither a screen nor a widget.
    const int BoredAfter = 400;
    const int WornOut = 200;

    // A scene that has had its share of the run (a fifteenth of the actions so far) is left as soon as the trip away from the
    // lobby has shown no new screen for a while, whatever new widgets it still offers: the login, the adventure's hundred
    // levels and the intro that each restart plays would otherwise take half of a long run, and the lobby's deep roads would
    // go short. The lobby has no share, and a battle is played out, for what its end brings.
    const int ShareOf = 15;
    const int ShareFrom = 3_000;
    const int StaleAfter = 40;
    static readonly string[] PlayedOut = [BattleRoad.Scene, GameTutorialScene.SceneName];

    // A control whose text keeps changing (a clock, a rival's name, a count in words) is new only for its first few texts:
    // after that its path is known on those screens, whatever it says and whatever else they show.
    const int TextsKnown = 4;
    const string CloneSuffix = "(Clone)";

    static readonly Key[] Keys = [.. Enum.GetValues<Key>().Where(key => key != Key.None)];

    static readonly string[] Typings =
    [
        "mai", "Xin chào các bạn", "12345", "a@b.c", "<b>đậm</b>", "[color=red]", "日本語", "Đặt bom ★", "🙂👍🏽", "' OR 1=1 --", "%s%n{0}",
        new('x', 300), "\t", " ",
    ];

    static readonly (int Width, int Height)[] Sizes = [(1136, 640), (800, 600), (1920, 1080), (640, 960), (320, 240), (2560, 720)];

    readonly Random chance = new(seed);
    readonly Queue<string> diary = new();
    readonly HashSet<(string View, string Widget)> clicked = [];
    readonly Dictionary<(string Screens, string Path), int> textsPressed = [];
    readonly Dictionary<string, int> openerPresses = [];

    // What the monkey has learnt of the game, view by view (the screens on show and the controls that they offer, lists
    // aside): where pressing each widget led, how often it has been in each view and how many widgets that it has never
    // pressed each view still holds. It presses what it has never pressed first, then what leads by the shortest road it
    // knows to a view with some left, then what leads to views it has seen least; a widget that changed nothing, seldom.
    readonly Dictionary<string, Dictionary<string, string>> leads = [];
    readonly Dictionary<string, int> unpressed = [];
    readonly Dictionary<string, int> visits = [];
    Dictionary<string, int> toFresh = [];
    int mappedAt = -MapEvery;
    (string View, string Widget, int At)? pressed;
    List<(Vector2 Point, string Widget)> widgets = [];
    string view = "";
    int lastNews;
    int lastScreen;
    InputField? focused;
    List<string> shown = [];
    int awayFromLobby;
    DateTimeOffset? stuckSince;

    public int Done { get; private set; }

    /// <summary>Runs every <see cref="TendEvery"/> actions: the journey's chance to keep the world as the run needs it.</summary>
    public Action? Tend { get; init; }

    public const int TendEvery = 100;

    /// <summary>How many actions ended in each scene, in the order the scenes were first seen.</summary>
    public Dictionary<string, int> Scenes { get; } = [];

    public int Restarts { get; private set; }

    /// <summary>The restarts that went straight back to the lobby, and those of them that went as the guest.</summary>
    public (int Home, int AsGuest) TripsHome { get; private set; }

    /// <summary>The game's screens that were open after some action, each with the action's number when it was first seen.</summary>
    public SortedDictionary<string, int> Reached { get; } = [];

    /// <summary>Does so many things, and says what it did last when something goes wrong.</summary>
    public Monkey Play(int actions)
    {
        try
        {
            for (var i = 0; i < actions; i++)
            {
                Note(Act());
                Done++;
                Look();
                if (Done % TendEvery == 0)
                    Tend?.Invoke();
            }
        }
        catch (Exception failure)
        {
            throw new JourneyException($"After {Done} actions, in {player.Scene}: {failure.Message}\nLast: {string.Join(" > ", diary)}", failure);
        }

        return this;
    }

    string Act()
    {
        // A player who has just put the caret in a field mostly types in it next.
        var field = player.Read(() => Node.FindAll<InputField>().FirstOrDefault(field => field.IsFocused));
        if (field != focused && (focused = field) != null && chance.Next(3) > 0)
            return TypeSomething();

        var roll = chance.Next(1000);
        return roll switch
        {
            < 620 => ClickTarget(),
            < 670 => ClickAnywhere(),
            < 720 => Drag(),
            < 750 => Wheel(),
            < 830 => TypeSomething(),
            < 930 => PressKey(),
            < 950 => Resize(),
            < 980 => LongPress(),
            < 996 => Idle(),
            < 998 => Restart(kill: false),
            _ => Restart(kill: true),
        };
    }

    // Killing the game is closing it without the chance to save. Half the time the player then logs in and plays on from the
    // lobby, as most do: the offline levels and the login's own screens would otherwise take most of a long run.
    string Restart(bool kill, bool home = false)
    {
        Restarts++;
        if (kill)
            player.Kill();

        player.Restart();
        home = (home || chance.Next(2) == 0) && GoHome();
        return (kill ? "kill, and start again" : "close, and start again") + (home ? " in the lobby" : "");
    }

    // Straight back to the lobby: mostly as the first account, logging out of any other that the monkey made or switched to;
    // but one trip in four as this machine's guest, whose own screens are seen only by a guest: the tutorial that follows
    // its choice of a hero, and the link of a name to its account in its settings. Left to chance, the monkey seldom plays as
    // the guest, and more seldom still chooses it a hero: a run could end without either. The tutorial comes once, on an
    // account's first start; should the guest have chosen its hero without it (it quit as the tutorial began, say), the
    // guest's road registers a new player instead, until the run has seen the tutorial.
    bool GoHome()
    {
        player.SkipIntro().Wait(1);
        DismissNotices();
        var asGuest = chance.Next(GuestOneIn) == 0;

        if (player.Sees("PanelStart") && !StartsAs(asGuest))
        {
            player.Click("Button_Logout").Wait(2.5);
            DismissNotices();
        }

        // The monkey's own typing may have locked the account for a while: then the login is refused, and it plays on.
        if (player.Sees("PanelLogin"))
        {
            if (asGuest)
            {
                if (player.CanClick("Button_Guest"))
                    player.Click("Button_Guest");
            }
            else
            {
                if (!player.Sees("InputFieldUserName"))
                    player.Click("Button_Login");
                player.SendForm(player.Account.Username, player.Account.Password);
            }

            player.WaitForAnswers().Wait(1);
            DismissNotices();
        }

        if (!player.Sees("PanelStart") || !StartsAs(asGuest))
            return false;

        if (asGuest && !GuestHasHero())
            return ChooseHero();
        if (asGuest && !Reached.ContainsKey(GameTutorialScene.SceneName))
            return StartAsNewPlayer();

        // An account whose hero was chosen on an earlier start that ended before its tutorial began is still owed the tutorial,
        // and this start brings it: the monkey plays on from there.
        player.Click("Button_Start").WaitUntil(() => Game.GetInstance().mNetController.changeScene).Do(Road.DropGreetings)
            .WaitUntil(() => Zelk.Engine.Scenes.Active is Road.Lobby or GameTutorialScene.SceneName);
        if (player.Scene == GameTutorialScene.SceneName)
            return false;

        player.WaitForCurtain(Road.Lobby);
        TripsHome = (TripsHome.Home + 1, TripsHome.AsGuest + (asGuest ? 1 : 0));
        if (asGuest && chance.Next(2) == 0)
            OpenSettings();
        else if (!Reached.ContainsKey(ArenaSearch) && ArenaTakesPart() && chance.Next(ArenaOneIn) == 0)
            OpenActivity(ActionSceneController.ACTION_ARENA);
        else if (WarStage() is { } stage && InAClan() && chance.Next(WarOneIn) == 0)
            OpenWar(stage);
        else if (!Reached.ContainsKey(Report) && chance.Next(ReportOneIn) == 0)
            OpenChatCard();
        return true;
    }

    // The arena's card lies on the activities' second page, three presses from the lobby, and its search is open only in
    // the day's group stage: left to chance, the monkey seldom comes to the arena in those hours, and a run could end
    // without the search. So while the run has not seen it, one trip home in four in those hours goes on to the arena,
    // and the monkey plays on from there.
    const string ArenaSearch = "PanelSearchArena";
    const int ArenaOneIn = 4;

    bool ArenaTakesPart() => ArenaSchedule.Phase(player.World.Clock.GetUtcNow()) == ArenaSchedule.Group;

    // Presses an activity's card, on whichever page it lies; false when it has none (outside Vietnamese the arena has none).
    bool OpenActivity(int code)
    {
        if (!player.CanClick("Button_HoatDong"))
            return false;

        player.Click("Button_HoatDong");
        for (var look = 0; look < 20 && !(player.Scene == ActionSceneController.SceneName && player.CanClick("Item1/Join")); look++)
            player.Wait(0.5);

        var card = player.Read(() => Node.FindFirst<ActionSceneController>()?.lstInfoAction.FindIndex(action => action.id == code) ?? -1);
        if (card < 0 || card >= 2 * CardsOnAPage || !player.CanClick("Item1/Join"))
            return false;

        if (card >= CardsOnAPage)
        {
            if (!player.CanClick("Next"))
                return false;
            player.Click("Next").Wait(0.8);
        }

        var join = $"Item{card % CardsOnAPage + 1}/Join";
        if (!player.CanClick(join))
            return false;

        player.Click(join).Wait(1);
        return true;
    }

    const int CardsOnAPage = 4;

    // The clan war is open to a member of a clan at any hour, but its card lies on the activities' second page, whose cards
    // the monkey knows by the same paths and texts as those in their places on the first: it takes the page for the first,
    // and the war's join for the world boss's, which it has pressed already. Its screens lie deeper still: the map's
    // rankings and statistics, a gate's popup on a map that scrolls, the gate's room behind the popup's join, and the search
    // behind the room's. Left to chance, a run could end without any of them. So while the run has not seen them all, one
    // trip home in four of a member goes on to the war: to the map while any of its screens is unseen, else to a gate's
    // popup while the room is, else into the room; the last press, the one that opens the unseen screen, is the monkey's own.
    static readonly string[] OnTheMap =
        [MapWarClanSceneController.SceneName, "PopupInfoGateWarClan", "PopupRankPlayerWarClan", "PopupStatisticalWarClan"];

    const string WarRoom = RoomWarClanSceneController.SceneName;
    const string WarSearch = "PanelSearchWarClan";
    const string GatePopup = "PopupInfoGateWarClan(Clone)";
    const int WarOneIn = 4;

    enum War { Map, Gate, Room }

    War? WarStage() =>
        OnTheMap.Any(screen => !Reached.ContainsKey(screen)) ? War.Map :
        !Reached.ContainsKey(WarRoom) ? War.Gate :
        !Reached.ContainsKey(WarSearch) ? War.Room : null;

    // The account that the game plays now, whichever the monkey logged in with, is in a clan: else the card only says so.
    bool InAClan()
    {
        var id = player.Read(() => UserModel.getInstance().userId);
        return player.World.Controls.Do(() => player.World.Server.Get<Store>().Find<PlayerRecord>(id)) != null &&
            player.World.Controls.ClanOf(id) != null;
    }

    void OpenWar(War stage)
    {
        if (!OpenActivity(ActionSceneController.ACTION_WAR_CLAN))
            return;

        for (var look = 0; look < 20 && !(player.Scene == MapWarClanSceneController.SceneName && player.CanClick("Gate1/Gate")); look++)
            player.Wait(0.5);
        if (stage == War.Map || !player.CanClick("Gate1/Gate"))
            return;

        player.Click("Gate1/Gate");
        for (var look = 0; look < 20 && !player.CanClick(GatePopup + "/Content/Join"); look++)
            player.Wait(0.5);
        if (stage == War.Gate || !player.CanClick(GatePopup + "/Content/Join"))
            return;

        // A gate other than the one joined this round asks first whether to move.
        player.Click(GatePopup + "/Content/Join").Wait(1);
        if (player.CanClick("PopupConfirm/Ok"))
            player.Click("PopupConfirm/Ok").Wait(1);
        for (var look = 0; look < 20 && player.Scene != WarRoom; look++)
            player.Wait(0.5);
    }

    // A player is reported from its card, as the chat opens it from one of its lines (a card opened from a list of friends or
    // a ranking has no report), or from a team battle's result. But a line takes a press only on its bubble: the middle of
    // its row, where the monkey aims at a widget, is bare, so the monkey meets a line only by a click anywhere, and seldom
    // another player's. So while the run has not seen the report, one trip home in four opens the world's chat and presses
    // the words of another player's line that it shows; the press of the report on the card is the monkey's own.
    const string Report = "PopupReport";
    const int ReportOneIn = 4;

    void OpenChatCard()
    {
        if (!player.CanClick("Chat_Btn"))
            return;

        player.Click("Chat_Btn").Wait(1.5);
        var words = player.Read(() => Node.FindAll<ItemChat>()
            .Where(cell => cell.Node.ActiveInTree && cell.m_ChatOther.Node.ActiveInTree)
            .Select(cell => cell.m_ChatOther.m_TxtChat.Node.VisibleRect() is { } rect && ScreenSpace.HitTest(rect.Center)?.Node.IsWithin(cell.Node) == true
                ? rect.Center
                : (Vector2?)null)
            .LastOrDefault(point => point != null));
        if (words is { } point)
            player.ClickAt(point).Wait(1);
    }

    // From the start screen: registers an account of its own, logs in with it (the form keeps what was registered) and goes
    // to its first start.
    bool StartAsNewPlayer()
    {
        player.Click("Button_Logout").Wait(2.5);
        DismissNotices();
        if (!player.CanClick("Button_Register"))
            return false;

        player.Click("Button_Register").SendForm($"tanbinh{Restarts}", NewPassword).Wait(1);
        if (player.CanClick("InputFieldRePassWord") || !player.CanClick("Button_Action"))
            return false;

        player.Click("Button_Action").WaitForAnswers().Wait(1);
        DismissNotices();
        return player.Sees("PanelStart") && ChooseHero();
    }

    const string NewPassword = "bom123";

    const int GuestOneIn = 4;

    bool StartsAs(bool guest) => guest ? GuestId() != null : StartsAsFirst();

    // A guest that has not linked a name to its account yet, as the game remembers it.
    long? GuestId()
    {
        var (guest, username) = player.Read(() =>
        {
            var save = UserModel.getInstance().mSave;
            return (save.loginType == SaveData.LOGIN_PLAYNOW && save.usernameLink == "", save.username);
        });
        return guest && username.StartsWith(GuestPrefix, StringComparison.Ordinal) && long.TryParse(username[GuestPrefix.Length..], out var id)
            ? id
            : null;
    }

    const string GuestPrefix = "guest_";

    bool GuestHasHero()
    {
        var world = player.World;
        return GuestId() is { } id && world.Controls.Do(() => world.Server.Get<Store>().Find<PlayerRecord>(id)?.Name ?? "") != "";
    }

    // A first start asks for a hero and a name. Now and then the monkey is left to choose them itself, as it would anything
    // else; else the way home chooses, and the tutorial begins. Either way it plays on from there.
    bool ChooseHero()
    {
        player.Click("Button_Start");
        for (var look = 0; look < 20 && !player.CanClick("Done"); look++)
            player.Wait(0.5);
        if (!player.CanClick("Done") || chance.Next(LeftToChanceOneIn) == 0)
            return false;

        // No typing of the monkey's makes this name, and each restart has its own number, so it is free.
        player.Click(chance.Next(2) == 0 ? "boy" : "girl").Fill("PopupSelectCharacter/Name", $"Tân binh {Restarts}").Click("Done");
        return false;
    }

    const int LeftToChanceOneIn = 3;

    // A guest who comes back often looks at its account first: the way to the settings, from the lobby's menu.
    void OpenSettings()
    {
        if (!player.CanClick("Setting_Btn") && player.CanClick("Menu_Btn"))
            player.Click("Menu_Btn").Wait(0.4);
        if (player.CanClick("Setting_Btn"))
            player.Click("Setting_Btn").Wait(1);
    }

    // The start screen names the account that it remembers: by the hero's name once it has met it, else by the login name.
    // The monkey may have renamed the hero, and another account's hero may have a name that holds this one.
    bool StartsAsFirst()
    {
        var hero = player.World.Controls.Player(player.Account.Id).Name;
        return player.Texts.Any(text => text == player.Account.Username || text == hero);
    }

    void DismissNotices()
    {
        for (var tries = 0; tries < 3 && player.Sees("PopupConfirm"); tries++)
            player.Click("PopupConfirm/No").Wait(0.6);
    }

    string ClickTarget()
    {
        if (widgets.Count == 0)
            return ClickAnywhere();

        if (Done - mappedAt >= MapEvery)
            Map();

        var here = leads.GetValueOrDefault(view);
        var weights = widgets.Select(target => chance.Next(8) == 0 ? 1 : Worth(here, target.Widget)).ToList();
        var fresh = widgets.Count(target => !Pressed(target.Widget));
        var pick = chance.NextDouble() * weights.Sum();
        var index = 0;
        while (index < widgets.Count - 1 && (pick -= weights[index]) > 0)
            index++;

        var (point, widget) = widgets[index];
        var opens = here?.GetValueOrDefault(widget) is { } next && next != view;
        var wasNew = !Pressed(widget);
        if (clicked.Add((view, widget)))
        {
            var key = (ScreensOf(view), PathOf(widget));
            textsPressed[key] = textsPressed.GetValueOrDefault(key) + 1;
            opens = true;
        }

        if (wasNew)
        {
            fresh--;
            lastNews = Done;
        }

        if (InBareLobby(view))
            openerPresses[widget] = openerPresses.GetValueOrDefault(widget) + 1;

        unpressed[view] = fresh;
        pressed = (view, widget, Done);
        player.ClickAt(point);

        // A tray or a page takes a moment to come in: the player waits for what a new widget or an opener did to come to
        // rest before the next move, and so learns what it opens.
        if (opens)
            Settle();
        return $"click {point}";
    }

    const int SettleFrames = 5;
    const int LongestSettle = 7;

    void Settle()
    {
        var before = player.Frames(SettleFrames).Widgets();
        for (var look = 0; look < LongestSettle; look++)
        {
            var now = player.Frames(SettleFrames).Widgets();
            if (now.SequenceEqual(before))
                return;
            before = now;
        }
    }

    bool Pressed(string widget) =>
        clicked.Contains((view, widget)) || textsPressed.GetValueOrDefault((ScreensOf(view), PathOf(widget))) >= TextsKnown;

    static string ScreensOf(string view) => view[..view.IndexOf('|')];

    // The lobby with nothing over it but its own top bar.
    static bool InBareLobby(string view) => ScreensOf(view).Split(',').All(screen => screen is Road.Lobby or TopBar);

    const string TopBar = "Top_Bar";

    // A widget's path and its order among those of the same path, without its text.
    static string PathOf(string widget) =>
        widget.IndexOf(':') is >= 0 and var colon ? widget[..colon] + widget[widget.LastIndexOf('#')..] : widget;

    double Worth(Dictionary<string, string>? here, string widget)
    {
        if (!Pressed(widget))
            return 1;

        if (here == null || !here.TryGetValue(widget, out var next))
            return 0.3;

        if (next == view)
            return 0.02;

        var worth = toFresh.TryGetValue(next, out var steps) ? 0.6 / (1 + steps) : 0.1 / (1 + visits.GetValueOrDefault(next) / 200.0);

        // From the bare lobby, every road out is taken about as often as the others, so that the deep ones (the activities'
        // second page, the clan war behind it) are walked as often as the shallow ones: the least taken is worth as much as
        // half a new widget.
        if (!InBareLobby(view))
            return worth;

        var behind = openerPresses.GetValueOrDefault(widget) - openerPresses.Values.Min();
        return Math.Max(worth, Even / (1 + behind / 10.0));
    }

    const double Even = 0.5;

    // A widget is known by its path and the letters of the first text within it, not by where it stands: a tray that opens
    // puts new icons in the places of the row that it covers, and the pages of a book show other cards under the same paths.
    // Numbers come and go with counts and clocks. The cells of a list share a path, and are told apart by their order.
    static string Face(Node node) =>
        node.GetInChildren<Label>() is { } label ? $"{node.Path}:{new string([.. label.PlainText.Where(char.IsLetter).Take(24)])}" : node.Path;

    static List<(Vector2 Point, string Widget)> Known(List<(Vector2 Point, string Path)> found) =>
        [.. found.Select((target, index) => (target.Point, $"{target.Path}#{found.Take(index).Count(before => before.Path == target.Path)}"))];

    // The screens, and the controls that they show outside their lists.
    static string ViewOf(List<string> screens, List<(Vector2 Point, string Widget)> found) =>
        string.Join(",", screens) + "|" + string.Join(";", found.Select(target => target.Widget)
            .Where(widget => !widget.Contains("/item_", StringComparison.Ordinal) && !widget.Contains("/Viewport/", StringComparison.Ordinal))
            .Select(widget => new string([.. widget.Where(letter => !char.IsDigit(letter))])).Distinct().Order(StringComparer.Ordinal));

    const int MapEvery = 100;

    // How many known steps each view lies from one that still has widgets never pressed.
    void Map()
    {
        mappedAt = Done;
        var back = new Dictionary<string, List<string>>();
        foreach (var (from, ways) in leads)
        {
            foreach (var to in ways.Values.Where(to => to != from))
            {
                if (!back.TryGetValue(to, out var sources))
                    back[to] = sources = [];
                sources.Add(from);
            }
        }

        toFresh = unpressed.Where(pair => pair.Value > 0).ToDictionary(pair => pair.Key, _ => 0);
        var next = new Queue<string>(toFresh.Keys);
        while (next.TryDequeue(out var reached))
        {
            foreach (var from in back.GetValueOrDefault(reached) ?? [])
            {
                if (toFresh.TryAdd(from, toFresh[reached] + 1))
                    next.Enqueue(from);
            }
        }
    }

    string ClickAnywhere()
    {
        var point = AnyPoint();
        player.ClickAt(point);
        return $"click anywhere {point}";
    }

    string Drag()
    {
        var (from, to) = (AnyPoint(), AnyPoint());
        player.PressAt(from);
        for (var step = 1; step <= 4; step++)
            player.MoveTo(Vector2.Lerp(from, to, step / 4f));
        player.ReleaseAt(to);
        return $"drag {from} to {to}";
    }

    string Wheel()
    {
        var notches = chance.Next(-5, 6);
        player.MoveTo(AnyPoint()).Do(() => Stage.Current.Service<InputDevices>().TurnWheel(new Vector2(0, notches))).Frames(1);
        return $"wheel {notches}";
    }

    string TypeSomething()
    {
        var text = Typings[chance.Next(Typings.Length)];
        player.Type(text);
        return $"type \"{(text.Length > 20 ? text[..20] + "…" : text)}\"";
    }

    string PressKey()
    {
        var key = Keys[chance.Next(Keys.Length)];
        if (chance.Next(8) == 0)
        {
            player.KeyDown(Key.LeftControl).Press(key).KeyUp(Key.LeftControl);
            return $"ctrl+{key}";
        }

        if (chance.Next(4) == 0)
        {
            player.Hold(key, chance.NextDouble());
            return $"hold {key}";
        }

        player.Press(key);
        return $"press {key}";
    }

    string Resize()
    {
        var (width, height) = Sizes[chance.Next(Sizes.Length)];
        player.Resize(width, height);
        return $"resize {width}x{height}";
    }

    string LongPress()
    {
        var point = AnyPoint();
        player.PressAt(point).Wait(1 + chance.NextDouble()).ReleaseAt(point);
        return $"long press {point}";
    }

    string Idle()
    {
        var seconds = chance.NextDouble() * 3;
        player.Wait(seconds);
        return $"wait {seconds:0.0} s";
    }

    Vector2 AnyPoint()
    {
        var size = player.Read(() => Screen.Size);
        return new Vector2((float)(chance.NextDouble() * size.X), (float)(chance.NextDouble() * size.Y));
    }

    // A faked quit: the game is started again, as a player would, and finds what it saved.
    void Look()
    {
        if (player.Stage.QuitRequested)
        {
            Note("quit, and start again");
            Restarts++;
            player.Restart();
        }

        var now = player.Scene;
        Scenes[now] = Scenes.GetValueOrDefault(now) + 1;
        awayFromLobby = now == Road.Lobby ? 0 : awayFromLobby + 1;
        if (awayFromLobby > BoredAfter || (awayFromLobby > WornOut && Done - lastNews > WornOut) || HadItsShare(now))
        {
            Note(Restart(kill: false, home: true));
            awayFromLobby = 0;
        }

        shown = player.Read(Shown);
        foreach (var screen in shown)
        {
            if (Reached.TryAdd(screen, Done))
                lastNews = lastScreen = Done;
        }

        widgets = Known(player.Widgets(Face));
        view = ViewOf(shown, widgets);
        visits[view] = visits.GetValueOrDefault(view) + 1;

        // What a click opens may come a few actions late, behind a curtain.
        if (pressed is { } click && (view != click.View || Done - click.At >= 3))
        {
            if (!leads.TryGetValue(click.View, out var ways))
                leads[click.View] = ways = [];
            ways[click.Widget] = view;
            pressed = null;
        }

        var time = player.World.Clock.GetUtcNow();
        if (widgets.Count > 0)
            stuckSince = null;
        else if ((time - (stuckSince ??= time)).TotalSeconds > DeadEndSeconds)
        {
            player.Photograph("failed/monkey-dead-end");
            throw new JourneyException($"For {DeadEndSeconds} s nothing on the screen could be clicked.");
        }
    }

    bool HadItsShare(string name) =>
        name != Road.Lobby && !PlayedOut.Contains(name) && Done >= ShareFrom && Scenes[name] > Done / ShareOf &&
        Math.Min(awayFromLobby, Done - lastScreen) > StaleAfter;

    // The scene, and the popups over it from back to front: template instances under their own name or with "(Clone)".
    static List<string> Shown()
    {
        var found = new List<string> { Engine.Scenes.Active };
        foreach (var root in Node.Roots.Where(root => root.ActiveInTree))
            Collect(root, found);

        return found;
    }

    static void Collect(Node node, List<string> found)
    {
        var name = node.Name.EndsWith(CloneSuffix, StringComparison.Ordinal) ? node.Name[..^CloneSuffix.Length] : node.Name;
        if (GameScreens.All.Contains(name) && !found.Contains(name))
            found.Add(name);

        foreach (var child in node.Children)
        {
            if (child.ActiveInTree)
                Collect(child, found);
        }
    }

    void Note(string action)
    {
        diary.Enqueue(action);
        if (diary.Count > DiaryLength)
            diary.Dequeue();
    }
}
