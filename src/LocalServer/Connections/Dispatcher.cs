namespace Zelk.LocalServer;

/// <summary>Opens envelopes, finds the player behind the session and runs each action's handler as one transaction.</summary>
sealed class Dispatcher(
    ServerOptions options, Store store, Accounts accounts, Presence presence, Features features, Interference interference)
{
    /// <summary>The most requests that one frame may carry. The game's client sends one, or two together.</summary>
    internal const int MaxActionsPerFrame = 16;

    static readonly Phrase NotServed = new("Tính năng này chưa mở", "This feature is not open yet", "该功能尚未开放");

    readonly Dictionary<(Line, int), Action<Request>> handlers = features.Marked<ServesAttribute, Action<Request>>()
        .ToDictionary(found => (found.Mark.Line, found.Mark.Service), found => found.Handler);

    readonly List<Connection> connections = [];
    bool shut;

    public IReadOnlyList<Connection> Connections => connections;

    public Task Serve(ITransport transport, Line line, CancellationToken stop)
    {
        var connection = new Connection(transport, line, store, options.Clock, interference);
        connection.FrameArrived += (magic, body) => Receive(connection, magic, body);
        connection.Closed += () => Forget(connection);
        lock (store.Lock)
        {
            connections.Add(connection);
            if (shut)
                connection.Close();
        }

        return connection.Run(options.Info, stop);
    }

    public void Step()
    {
        lock (store.Lock)
        {
            if (shut)
                return;

            var now = options.Clock.GetUtcNow();
            foreach (var connection in connections.ToArray())
            {
                connection.Release();
                if (connection.HasOutstayed(now))
                {
                    options.Info("Closed a connection that did not log in in time");
                    connection.Close();
                }
            }

            ForEachFeature(feature => feature.Step());
        }
    }

    public ConnectionState[] Snapshot()
    {
        lock (store.Lock)
            return [.. connections.Select(connection => connection.State)];
    }

    public void Shut()
    {
        lock (store.Lock)
        {
            shut = true;
            foreach (var connection in connections.ToArray())
                connection.Close();
        }
    }

    void Forget(Connection connection)
    {
        if (!options.KeepsHistory)
            connections.Remove(connection);

        if (presence.Leave(connection) && !shut)
            ForEachFeature(feature => feature.OnOffline(connection.PlayerId));
    }

    void ForEachFeature(Action<Feature> call)
    {
        foreach (var feature in features.All)
            Guard(feature.GetType().Name, () => store.Transact(() => call(feature)));
    }

    void Receive(Connection connection, int magic, byte[] body)
    {
        if (magic == K2.MagicK3 && connection.Line == Line.Battle)
        {
            Guard("An input", () => connection.Inputs?.Invoke(body));
            return;
        }

        connection.Defer(() => Open(connection, magic, body));
    }

    /// <summary>
    /// Reads an envelope outside the lock and runs its requests in order, each under a hold of the lock of its own, so that
    /// battles step between them however many a frame carries.
    /// </summary>
    void Open(Connection connection, int magic, byte[] body)
    {
        var envelope = magic == K2.MagicK2 ? Request.TryParse<RequestData>(body) : null;
        if (envelope == null || envelope.actions.Count > MaxActionsPerFrame)
        {
            options.Info(envelope == null
                ? "Closed a connection that sent a malformed envelope"
                : $"Closed a connection that sent {envelope.actions.Count} requests in one frame");
            lock (store.Lock)
                connection.Close();
            return;
        }

        foreach (var action in envelope.actions)
        {
            lock (store.Lock)
            {
                if (connection.IsClosed)
                    return;

                Handle(connection, envelope.session ?? "", action);
            }
        }
    }

    void Handle(Connection connection, string session, com.proto.Action action)
    {
        var language = "";
        try
        {
            store.Transact(() =>
            {
                var player = accounts.PlayerOf(session);
                if (options.KeepsHistory)
                    interference.Requests.Add(new ReceivedRequest(connection.Line, player?.Id ?? 0, action.service, action.data));

                // The client answers an idle ping with another, so a reply would start an endless rally.
                if (action.service == NetConstants.PING_IDLE)
                    return;

                if (player == null)
                {
                    connection.Send(AnswerToStranger(action.service));
                    return;
                }

                language = player.Language;
                presence.Enter(connection, player.Id, session);
                HandlerOf(connection.Line, action.service)(new Request(connection, player, action.service, action.data));
                if (interference.CutAfter.Remove(action.service))
                {
                    interference.Silenced.Add(silenced => silenced == connection);
                    connection.Close();
                }
            });
        }
        catch (Refusal refusal)
        {
            connection.Send(refusal.Service, Vector.Of(refusal.Text.In(language)));
        }
        catch (Exception error)
        {
            options.Error($"Service {action.service} failed: {error}");
            connection.Send(NetConstants.TOAST_MSG, Vector.Of(Refusal.Fault.In(language)));
        }
    }

    Action<Request> HandlerOf(Line line, int service)
    {
        if (interference.Handlers.TryGetValue(service, out var handler) || handlers.TryGetValue((line, service), out handler))
            return handler;

        options.Error($"Nothing serves {service} on the {line} line");
        throw new Refusal(NotServed);
    }

    static int AnswerToStranger(int service) => service switch
    {
        NetConstants.LOGIN_SESSION => NetConstants.LOGIN_FAIL,
        NetConstants.JOIN_BATTLE => NetConstants.JOIN_BATTLE_FAIL,
        _ => NetConstants.LOGIN_REQUIRE,
    };

    bool Guard(string what, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception error)
        {
            options.Error($"{what} failed: {error}");
            return false;
        }
    }
}
