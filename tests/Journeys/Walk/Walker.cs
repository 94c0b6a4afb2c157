using System.Text.RegularExpressions;
using Zelk.LocalServer;

namespace Zelk.Journeys;

/// <summary>
/// Clicks every control that a screen offers, one after another, and walks into whatever each one opens, down to a bounded
/// depth. A control has to do something that a player can see or that the server hears: open a popup or a scene, close one,
/// change what is shown, send a request, open a link or show a toast. What it opens must show something besides its frame.
/// Each control is clicked once, remembered by its path with the cells of a list taken as one; after a click the walker goes
/// back to where it was, with the screen's own close control or, when that is gone, by going home again and replaying the
/// clicks that led there. Another scene counts as reached: a walk of its own starts there. The world fails the walk on
/// anything logged as trouble.
/// </summary>
public sealed partial class Walker(Player player, Action<Player> home)
{
    // What clicks lead to must have had time to arrive, and a popup time to grow in.
    const double Settle = 0.6;
    const double GrowIn = 0.4;
    const int ScrollsPerList = 3;
    const double Hover = 0.3;

    // The names of a popup's ways out, the plainest first; the last ones also agree to what the popup says.
    static readonly string[] CloseNames = ["Close", "Back", "Exit", "Cancel", "No", "Huy", "Nhan", "Ok"];

    const string TypedText = "Zelk12";

    static readonly byte[] Typed = System.Text.Encoding.UTF8.GetBytes(TypedText);

    readonly HashSet<string> visited = [];
    // The screens open now, from home: the control that opened each, and the last that changed what it shows, such as a tab.
    readonly List<Frame> trail = [new(null)];
    readonly List<string> findings = [];
    readonly HashSet<string> restless = [];
    readonly Dictionary<string, int> firstSeen = [];
    readonly List<string> changers = [];
    readonly Dictionary<string, int> scrolled = [];
    readonly Dictionary<string, HashSet<string>> furnished = [];
    readonly HashSet<int> chatter = [];

    /// <summary>How many screens deep the walk goes below the one that it starts on.</summary>
    public int Depth { get; init; } = 2;

    /// <summary>Controls, by the end of their path, that do what they do out of sight, with the reason.</summary>
    public IReadOnlyDictionary<string, string> Quiet { get; init; } = new Dictionary<string, string>();

    /// <summary>Where the walk begins: the paths, or their ends, of the controls of the first screen to click; all when empty.</summary>
    public IReadOnlyList<string> From { get; init; } = [];

    /// <summary>Lists, by a part of their path, whose cells each lead somewhere else, and so are each clicked.</summary>
    public IReadOnlyList<string> EachCell { get; init; } = [];

    /// <summary>Names the photographs of what failed.</summary>
    public string Name { get; init; } = "walk";

    public int Clicks { get; private set; }

    /// <summary>The path of each control clicked, in order, with what it did.</summary>
    public List<string> Diary { get; } = [];

    /// <summary>Walks from home, and fails on each control that did nothing or opened an empty screen.</summary>
    public Walker Walk()
    {
        home(player);
        try
        {
            WalkScreen(0, null);
        }
        finally
        {
            WriteDiary();
        }

        if (findings.Count > 0)
            throw new JourneyException($"{findings.Count} of {Clicks} controls failed:\n{string.Join('\n', findings)}");

        return this;
    }

    void WalkScreen(int depth, Node? opened)
    {
        // Going back may open the popup afresh, so it is known by its path.
        var path = opened?.Path;
        Node? layer = opened;
        FillIn(layer);
        // What is open when a scene is walked belongs to it, such as a mode's own panel on a canvas of its own.
        var furniture = layer == null ? See(() => Layers().Select(open => open.Path).ToHashSet()) : [];
        if (layer == null)
            furnished.TryAdd(player.Scene, furniture);
        var expected = State();
        var ambient = Ambient();
        List<Target> dull = [];
        foreach (var closers in new[] { false, true })
        {
            while (Refind(path, ref layer) && NextOrScrolled(layer, closers, depth, furniture) is { } target)
            {
                visited.Add(target.Key);
                FillIn(layer);
                if (!Try(target, depth, ambient))
                    dull.Add(target with { Setting = trail[^1].Setting });
                else if (changers.LastOrDefault() == target.Path)
                    RetryBeside(target, dull, depth, ambient);
                if (!Return(expected))
                    return;
            }

            // A tab that was already chosen, or a cell of a list that was, shows its change only once another one has been;
            // one that is covered now may show again once another has been tried.
            for (var (progress, pass) = (true, 0); dull.Count > 0 && (progress || pass < 3); pass++)
            {
                if (!progress)
                    player.Wait(1);

                progress = false;
                foreach (var target in dull.ToList())
                {
                    if (!Return(expected))
                        return;
                    // It may stand behind the tab that was chosen when it was clicked.
                    if (Twin(target) == null && target.Setting is { } setting && setting != trail[^1].Setting)
                        Press(setting);
                    if (Twin(target) == null)
                        Uncover(target.Node);
                    if (Twin(target) is not { } again)
                        continue;

                    progress = true;
                    dull.Remove(target);
                    FillIn(layer);
                    if (Try(again, depth, ambient))
                        continue;

                    // A stepper at its end moves only once its other button has moved it away from there.
                    if (!Return(expected))
                        return;
                    if (Sibling(again) is not { } other || !Press(other) || Twin(target) is not { } third || !Try(third, depth, ambient))
                        Fail(target, "does nothing");
                }
            }

            dull.ForEach(target => Fail(target, "does nothing, and was covered when tried again"));
            dull.Clear();
        }
    }

    // The next control, or when there is none, the first that scrolling a list brings up.
    Target? NextOrScrolled(Node? layer, bool closers, int depth, HashSet<string> furniture) =>
        Next(layer, closers, depth, furniture) ?? (!closers && ScrollOn(layer, depth, furniture) ? Next(layer, closers, depth, furniture) : null);

    /// <summary>Scrolls a list of the screen further, to bring up what is below; each list a few times at most.</summary>
    bool ScrollOn(Node? layer, int depth, HashSet<string> furniture)
    {
        for (var (tries, point) = (0, NextList(layer)); point is { } at && tries < ScrollsPerList; (tries, point) = (tries + 1, NextList(layer)))
        {
            player.MoveTo(at);
            See(() =>
            {
                Stage.Current.Service<InputDevices>().TurnWheel(new Vector2(0, -4));
                return true;
            });
            player.Wait(Settle);
            if (Next(layer, closers: false, depth, furniture) != null)
                return true;
        }

        return false;
    }

    // The middle of a vertical list of the screen that has been scrolled less often than the others, when it may go further.
    Vector2? NextList(Node? layer)
    {
        var lists = See(() => Node.FindAll<ScrollView>()
            .Where(list => list.Vertical && (layer == null || list.Node.IsWithin(layer)) && list.Node.VisibleRect() != null)
            .Select(list => (Path: list.Node.Path, Centre: list.Node.VisibleRect()!.Value.Center))
            .ToList());
        var list = lists.Where(list => scrolled.GetValueOrDefault(Normalize(list.Path)) < ScrollsPerList)
            .OrderBy(list => scrolled.GetValueOrDefault(Normalize(list.Path))).FirstOrDefault();
        if (list.Path == null)
            return null;

        scrolled[Normalize(list.Path)] = scrolled.GetValueOrDefault(Normalize(list.Path)) + 1;
        return list.Centre;
    }

    bool Refind(string? path, ref Node? layer)
    {
        if (path == null)
            return true;

        layer = See(() => Layers().LastOrDefault(layer => layer.Path == path));
        return layer != null;
    }

    /// <summary>
    /// Tries again, at once, what did nothing beside a control that has just changed the screen: a stepper's button at its end
    /// moves once the other one has moved it away. Tabs wait for the end, so that what this one shows is walked first.
    /// </summary>
    void RetryBeside(Target changer, List<Target> dull, int depth, Ambience ambient)
    {
        var parent = changer.Path[..changer.Path.LastIndexOf('/')];
        foreach (var target in dull.Where(target => !IsTab(target.Key) && target.Path[..target.Path.LastIndexOf('/')] == parent).ToList())
        {
            if (Find(target.Path) is { } again && See(() => Reach(again)) != null && Try(target with { Node = again }, depth, ambient))
                dull.Remove(target);
        }
    }

    /// <summary>The control again, or another cell of its list, to be clicked a second time.</summary>
    Target? Twin(Target target) => See(() =>
    {
        var same = Controls(null).Where(control => Key(control) == target.Key && Reach(control) != null).ToList();
        var other = same.FirstOrDefault(control => control.Path != target.Path)
            ?? same.FirstOrDefault(control => control.ScreenRect().Center != target.At) ?? same.FirstOrDefault();
        return other == null ? null : new Target(other, target.Key, other.Path);
    });

    /// <summary>Clicks a control, and says whether it did anything; walks what it opened.</summary>
    bool Try(Target target, int depth, Ambience ambient)
    {
        ClearToasts();
        var point = See(() => Reach(target.Node));
        if (point == null)
            return true;

        // The control that the pointer leaves, and this one that it comes to, swell and shrink: that is no change.
        player.MoveTo(point.Value).Wait(Hover);
        var before = Look(ambient);

        Clicks++;
        try
        {
            player.ClickAt(point.Value).Wait(Settle);
            WaitForScene();
        }
        catch (JourneyException failure)
        {
            throw new JourneyException($"After a click on {target.Key}: {failure.Message}", failure);
        }

        var after = Look(ambient);
        var opened = after.Layers.Except(before.Layers).ToList();
        var did = after.Scene != before.Scene ? $"leads to {after.Scene}"
            : opened.Count > 0 ? $"opens {string.Join(", ", opened.Select(LayerName))}"
            : before.Layers.Except(after.Layers).Any() ? "closes its screen"
            : after.Requests > before.Requests ? "asks the server"
            : after.Links > before.Links ? "opens a link"
            : after.Toast is { } toast ? $"says \"{toast}\""
            : Changed(before.Shown, after.Shown, ambient, target.Node) is { } change ? $"changes {change}"
            : Quiet.Keys.FirstOrDefault(target.Key.EndsWith) is { } quiet ? $"does what is not seen: {Quiet[quiet]}"
            : null;
        Diary.Add($"{target.Key}: {did ?? "nothing"}");
        if (did != null && (did.StartsWith("changes") || (did.StartsWith("asks") && target.Path.Contains("Tab"))))
            trail[^1].Setting = target.Path;
        if (did != null && (did.StartsWith("changes") || did.StartsWith("asks")))
            changers.Add(target.Path);
        if (did == null)
            return false;

        // Another scene counts as reached; the walks of the rooms start there.
        if (after.Scene == before.Scene)
            Open(target, depth, opened);

        return true;
    }

    void Open(Target target, int depth, List<Node> opened)
    {
        // The front one first; going back may have opened the others afresh, so each is found again by its path.
        foreach (var path in Enumerable.Reverse(opened).Select(layer => layer.Path))
        {
            player.Wait(GrowIn);
            var layer = See(() => Layers().LastOrDefault(layer => layer.Path == path));
            if (layer == null)
                continue;
            if (See(() => ShowsNothing(layer)))
                Fail(target, $"opens {LayerName(layer)}, which shows nothing");
            if (depth >= Depth || See(() => !Controls(layer).Any()))
                continue;

            trail.Add(new Frame(target.Path));
            WalkScreen(depth + 1, layer);
            trail.RemoveAt(trail.Count - 1);
        }
    }

    /// <summary>Goes back to a state after a click: closes what it opened, or starts again from home and replays the trail.</summary>
    bool Return(State expected)
    {
        for (var attempt = 0; attempt < 3 && !State().Equals(expected); attempt++)
        {
            var state = State();
            if (state.Scene == expected.Scene && state.Layers.Count > expected.Layers.Count && CloseFront(expected))
                continue;

            // A popup's ways out may wait for what it shows to arrive.
            if (state.Scene == expected.Scene && state.Layers.Count > expected.Layers.Count && attempt == 0)
            {
                player.Wait(2);
                continue;
            }

            ClearToasts();
            home(player);
            Replay();
        }

        if (State().Equals(expected))
            return true;

        Diary.Add($"the walk could not go back to {expected} from {State()}, and leaves the rest of it");
        return false;
    }

    /// <summary>Closes what lies over a control inside its own screen, such as a panel that dims the popup under it.</summary>
    void Uncover(Node control)
    {
        var closer = See(() =>
        {
            if (control.IsDestroyed || control.VisibleRect() is not { } rect || ScreenSpace.HitTest(rect.Center)?.Node is not { } cover)
                return null;

            for (var above = cover; above != null && !control.IsWithin(above); above = above.Parent)
            {
                if (Controls(above).Where(node => IsCloser(node) && Reach(node) != null).MaxBy(Closeness) is { } way)
                    return way;
            }

            return null;
        });
        if (closer != null)
            player.ClickAt(See(() => Reach(closer))!.Value).Wait(Settle);
    }

    void Replay()
    {
        for (var i = 0; i < trail.Count; i++)
        {
            if (trail[i].Opener is { } opener)
                Press(opener);

            // The next screen may be behind a tab; the last screen's tab is where the walk was.
            var setting = trail[i].Setting;
            if (setting != null && (i == trail.Count - 1 || FindReachable(trail[i + 1].Opener!) == null) && FindReachable(setting) != null)
                Press(setting);
        }
    }

    bool Press(string path)
    {
        if (FindReachable(path) is not { } point)
            return false;

        player.ClickAt(point).Wait(Settle + GrowIn);
        WaitForScene();
        return true;
    }

    /// <summary>Another control beside this one that changed what the screen shows when it was clicked.</summary>
    string? Sibling(Target target)
    {
        var parent = target.Path[..target.Path.LastIndexOf('/')];
        return changers.LastOrDefault(path => path != target.Path && path[..path.LastIndexOf('/')] == parent && FindReachable(path) != null);
    }

    Vector2? FindReachable(string path) => Find(path) is { } node ? See(() => Reach(node)) : null;

    bool CloseFront(State expected)
    {
        var closer = See(() => Layers().LastOrDefault(layer => !expected.Layers.Contains(layer.Path)) is { } front
            ? Controls(front).Where(control => Closeness(control) > 0 && Reach(control) != null).MaxBy(Closeness)
            : null);
        if (closer == null)
            return false;

        player.ClickAt(See(() => Reach(closer))!.Value).Wait(Settle);
        return true;
    }

    /// <summary>
    /// The next control to click: of those not clicked yet, the one that showed up last, so that what a tab shows is walked
    /// before the next tab; tabs after the rest; then from the top left.
    /// </summary>
    Target? Next(Node? layer, bool closers, int depth, HashSet<string> furniture)
    {
        var candidates = See(() => (layer == null ? Controls(null).Where(control => !Layers().Any(open => !furniture.Contains(open.Path) && control.IsWithin(open))) : Controls(layer))
            .Where(control => IsCloser(control) == closers && Reach(control) != null)
            .OrderByDescending(control => control.ScreenRect().Center.Y)
            .ThenBy(control => control.ScreenRect().Center.X)
            .Select(control => (Node: control, Key: Key(control)))
            .ToList());
        var round = firstSeen.Count;
        foreach (var (_, key) in candidates)
            firstSeen.TryAdd(key, round);

        return candidates
            .Where(control => !visited.Contains(control.Key))
            .Where(control => depth > 0 || From.Count == 0 || From.Any(start => control.Key.Contains(start)))
            .OrderByDescending(control => firstSeen[control.Key])
            .ThenBy(control => IsTab(control.Key))
            .Select(control => new Target(control.Node, control.Key, control.Node.Path))
            .FirstOrDefault();
    }

    // Beside the photographs, what each control did, for whoever reads a failure.
    void WriteDiary()
    {
        var file = Path.Combine(StageOptions.ShippedAssets, "..", "artifacts", "screens", "walk", Name + ".txt");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllLines(file, [$"{Clicks} clicks", .. Diary, .. findings]);
    }

    void Fail(Target target, string what)
    {
        findings.Add($"- {target.Key} {what} (after {string.Join(" > ", trail.Skip(1).Select(frame => Short(frame.Opener!)))})");
        player.Photograph($"walk/{Name}-failed-{findings.Count}");
    }

    Node? Find(string path) => See(() => Node.Roots.SelectMany(root => root.Descendants()).FirstOrDefault(node => node.ActiveInTree && node.Path == path));

    /// <summary>Asks the engine about the screen. It needs none of the client's statics, so it runs outside the client.</summary>
    T See<T>(Func<T> query)
    {
        _ = player.Stage;
        return query();
    }

    void WaitForScene() => player.WaitUntil(() => Game.GetInstance().mNetController is not { changeScene: true }, 30);

    /// <summary>Writes into the screen's empty fields, so that its buttons have something to send.</summary>
    void FillIn(Node? layer) => See(() =>
    {
        foreach (var field in Node.FindAll<InputField>().Where(field => field.Node.ActiveInTree && field.Text.Length == 0))
        {
            if (layer == null || field.Node.IsWithin(layer))
                field.Text = field.Kind switch
                {
                    InputKind.Integer or InputKind.Decimal => "12",
                    InputKind.Email => "walk@example.org",
                    _ => TypedText,
                };
        }

        return true;
    });

    void ClearToasts() => See(() =>
    {
        Node.FindTagged(ToastTag).ForEach(toast => toast.DestroyNow());
        return true;
    });

    // The popups that can be clicked, and the panels that a scene has from its start, whether they can be clicked now or not.
    State State() => See(() =>
    {
        var kept = furnished.GetValueOrDefault(Scenes.Active) ?? [];
        return new State(Scenes.Active, [.. Layers().Where(layer => kept.Contains(layer.Path) || Controls(layer).Any()).Select(layer => layer.Path)]);
    });

    Sight Look(Ambience ambient) => See(() => new Sight(
        Scenes.Active, [.. Layers()], Shown(), Requests(ambient), player.OpenedLinks.Count, Toast()));

    /// <summary>What changes on the screen, and what the client asks, while nobody touches it.</summary>
    Ambience Ambient()
    {
        var services = Services();
        var first = See(Shown);
        player.Wait(Settle);
        var second = See(Shown);
        player.Wait(Settle);
        var third = See(Shown);
        restless.UnionWith([.. Restless(first, second), .. Restless(second, third)]);
        chatter.UnionWith(Services().Skip(services.Count).Select(request => request.Service));
        return new Ambience(restless, chatter);

        static IEnumerable<string> Restless(Dictionary<string, Shot> a, Dictionary<string, Shot> b) =>
            a.Keys.Union(b.Keys).Where(key => !a.TryGetValue(key, out var x) || !b.TryGetValue(key, out var y) || x != y);
    }

    List<ReceivedRequest> Services() => [.. player.World.Controls.Requests.Where(request => request.PlayerId == player.Account.Id)];

    // A service that the screen also sends by itself counts when it carries what the walk typed.
    int Requests(Ambience ambient) => Services().Count(request =>
        !ambient.Services.Contains(request.Service) || (request.Data != null && Contains(request.Data, Typed)));

    static bool Contains(byte[] data, byte[] part) => data.AsSpan().IndexOf(part) >= 0;

    static string? Changed(Dictionary<string, Shot> before, Dictionary<string, Shot> after, Ambience ambient, Node clicked)
    {
        var own = clicked.Path;
        foreach (var key in before.Keys.Union(after.Keys))
        {
            if (ambient.Restless.Contains(key))
                continue;

            before.TryGetValue(key, out var was);
            after.TryGetValue(key, out var now);
            var inside = key == own || key.StartsWith(own + "/") || key.StartsWith(own + "#");
            if (inside ? was?.What != now?.What : was != now)
                return key;
        }

        return null;
    }

    static bool IsTab(string key) => key.Split('/')[^1].StartsWith("Tab");

    static string LayerName(Node layer) => Regex.Replace(layer.Name, @"\(Clone\)", "");

    static string Short(string path) => Normalize(path.Split('/')[^1]);

    /// <summary>A control's name in the walk: its path, with a list's cells taken as one, except in lists of shortcuts.</summary>
    string Key(Node control)
    {
        var key = Scenes.Active + "|" + Normalize(control.Path);
        if (!EachCell.Any(key.Contains) || CellOf(control) is not { } cell)
            return key;

        // Cells are used again for other entries as a list scrolls or changes, so an entry is known by what it says.
        return key + " [" + string.Join(" ", cell.Descendants().Select(node => node.Get<Label>()).OfType<Label>()
            .Where(label => label.Node.ActiveInTree).Select(label => label.PlainText).Take(2)) + "]";
    }

    static Node? CellOf(Node node) => node.Name.StartsWith("item_") ? node : node.Parent is { } parent ? CellOf(parent) : null;

    static string Normalize(string path) => Cells().Replace(path.Replace("(Clone)", ""), "item_#");

    [GeneratedRegex(@"item_\d+")]
    private static partial Regex Cells();

    sealed record Target(Node Node, string Key, string Path, string? Setting = null)
    {
        /// <summary>Where it was when it was found, which tells apart the cells of one list and the twins of one name.</summary>
        public Vector2 At { get; } = Node.ScreenRect().Center;
    }

    sealed class Frame(string? opener)
    {
        public string? Opener => opener;

        public string? Setting { get; set; }
    }

    sealed record Ambience(HashSet<string> Restless, HashSet<int> Services);

    sealed record Sight(string Scene, HashSet<Node> Layers, Dictionary<string, Shot> Shown, int Requests, int Links, string? Toast);
}

/// <summary>Where the walk stands: the scene, and the popups open over it that can be clicked.</summary>
public sealed record State(string Scene, List<string> Layers)
{
    public bool Equals(State? other) => other != null && Scene == other.Scene && Layers.SequenceEqual(other.Layers);

    public override int GetHashCode() => Scene.GetHashCode();

    public override string ToString() => string.Join(" > ", [Scene, .. Layers.Select(layer => layer.Split('/')[^1])]);
}

/// <summary>What a node shows: where it is, and its text, picture or pose.</summary>
public sealed record Shot(string Where, string What);
