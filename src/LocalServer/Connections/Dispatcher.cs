namespace Zelk.LocalServer;

/// <summary>Opens envelopes, finds the player behind the session and runs each action's handler as one transaction.</summary>
sealed class Dispatcher(
    ServerOptions options, Store store, Accounts accounts, Presence presence, Features features, Interference interference)
{
    /// <summary>The most requests that one frame may carry. The game's client sends one, or two together.</summary>
    internal const int MaxActionsPerFrame = 16;

    /// <summary>
    /// The most connections that one player keeps open on each line. The client keeps one; the second is for a reconnect that
    /// comes before the server has seen the old connection close.
    /// </summary>
    internal const int MaxConnectionsPerLine = 2;

    /// <summary>The field of an envelope that holds its requests.</summary>
    const int ActionsField = 2;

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

    public void Step() => store.Step(() =>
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
    });

    /// <summary>Closes up to this many of the newest connections that have not logged in, without waiting for their peers.</summary>
    public void DropStrangers(int count)
    {
        lock (store.Lock)
        {
            var strangers = connections.Where(connection => connection.PlayerId == 0 && !connection.IsClosed).Reverse().Take(count);
            foreach (var stranger in strangers.ToList())
                stranger.Drop();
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
        var count = magic == K2.MagicK2 ? CountActions(body) : -1;
        var envelope = count is >= 0 and <= MaxActionsPerFrame ? Request.TryParse<RequestData>(body) : null;
        if (envelope == null)
        {
            options.Info(count > MaxActionsPerFrame
                ? $"Closed a connection that sent {count} requests in one frame"
                : "Closed a connection that sent a malformed envelope");
            lock (store.Lock)
                connection.Close();
            return;
        }

        foreach (var action in envelope.actions)
        {
            store.GiveWayToStep();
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
                if (connection.PlayerId != player.Id)
                    MakeRoom(connection, player.Id);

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
            // A fault that a client can cause it can cause again and again.
            features.Get<ServerLog>().Error($"fault of {action.service}", $"Service {action.service} failed: {error}");
            connection.Send(NetConstants.TOAST_MSG, Vector.Of(Refusal.Fault.In(language)));
        }
    }

    /// <summary>The requests in an envelope, counted without reading them, or -1 for one that is malformed.</summary>
    static int CountActions(byte[] body)
    {
        try
        {
            var (reader, count) = (new ProtoReader(body, 0, body.Length), 0);
            while (reader.Next())
            {
                count += reader.Field == ActionsField ? 1 : 0;
                reader.Skip();
            }

            return count;
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            return -1;
        }
    }

    /// <summary>Closes the player's oldest connections on the line beyond the one that is becoming theirs.</summary>
    void MakeRoom(Connection connection, long playerId)
    {
        var own = connections
            .Where(other => other != connection && !other.IsClosed && other.PlayerId == playerId && other.Line == connection.Line)
            .ToList();
        foreach (var oldest in own.Take(own.Count - MaxConnectionsPerLine + 1))
        {
            options.Info($"Closed the oldest of {own.Count + 1} connections of player {playerId}");
            oldest.Close();
        }
    }

    Action<Request> HandlerOf(Line line, int service)
    {
        if (interference.Handlers.TryGetValue(service, out var handler) || handlers.TryGetValue((line, service), out handler))
            return handler;

        features.Get<ServerLog>().Error("unserved", $"Nothing serves {service} on the {line} line");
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
