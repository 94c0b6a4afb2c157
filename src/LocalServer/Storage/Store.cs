using System.Text.Json;

namespace Zelk.LocalServer;

/// <summary>
/// The server's documents, and the one lock under which all of its work is done. Change a document in place: it is saved
/// when the transaction ends well, and is stale afterwards, so whatever lives longer holds ids.
/// </summary>
public sealed class Store(ServerOptions options) : IDisposable
{
    static readonly JsonSerializerOptions Json = new() { IgnoreReadOnlyProperties = true };

    readonly Database database = new(Path.Combine(options.DataFolder, "server.db"));
    readonly Dictionary<(string Kind, long Id), Entry> loaded = [];
    readonly List<Action> afterCommit = [];
    readonly Dictionary<string, long> lastIds = [];
    readonly HashSet<string> indexed = [];
    readonly Dictionary<string, List<Action<long, Document?>>> watchers = [];
    bool inTransaction;

    internal Lock Lock { get; } = new();

    volatile bool stepWaiting;

    /// <summary>
    /// Takes the lock for the server's step, which battles wait on: requests that are about to take it give way meanwhile
    /// (<see cref="GiveWayToStep"/>).
    /// </summary>
    internal void Step(Action work)
    {
        stepWaiting = true;
        lock (Lock)
        {
            stepWaiting = false;
            work();
        }
    }

    /// <summary>
    /// Waits while a step waits for the lock, since a thread that lets the lock go and takes it again at once would mostly
    /// take it before the step, and battles would wait behind a stream of requests.
    /// </summary>
    internal void GiveWayToStep()
    {
        var spinner = default(SpinWait);
        while (stepWaiting)
            spinner.SpinOnce();
    }

    readonly Dictionary<string, long> reads = [];

    /// <summary>How many documents transactions have read from the file so far: what a request costs, for tests and the bench.</summary>
    public long DocumentsRead { get; private set; }

    /// <summary>How many documents of a kind transactions have read from the file so far.</summary>
    public long ReadsOf<T>() where T : Document => reads.GetValueOrDefault(typeof(T).Name);

    /// <summary>How many characters of JSON those documents held: a document that grows with the players costs as it grows.</summary>
    public long CharactersRead { get; private set; }

    public T? Find<T>(long id) where T : Document
    {
        RequireTransaction();
        if (loaded.TryGetValue((typeof(T).Name, id), out var entry))
            return (T?)entry.Document;

        DocumentsRead++;
        reads[typeof(T).Name] = ReadsOf<T>() + 1;
        if (database.Read(typeof(T).Name, id) is not { } json)
            return null;

        CharactersRead += json.Length;
        var document = JsonSerializer.Deserialize<T>(json, Json)!;
        loaded[(typeof(T).Name, id)] = new Entry(document, json);
        return document;
    }

    public T Get<T>(long id) where T : Document =>
        Find<T>(id) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} {id}.");

    /// <summary>
    /// The document of lowest id among those whose <see cref="Document.Keys"/> hold this key now, found through the keys saved
    /// with each document rather than by reading them all.
    /// </summary>
    public T? FindBy<T>(string key) where T : Document, new()
    {
        RequireTransaction();
        var kind = typeof(T).Name;
        if (indexed.Add(kind) && $"{kind}:{new T().KeysVersion}" is var version && !database.IsIndexed(version))
            IndexAll<T>(kind, version);

        var ids = database.IdsByKey(kind, key)
            .Union(loaded.Where(pair => pair.Key.Kind == kind && pair.Value.Document != null).Select(pair => pair.Key.Id));
        return ids.Order().Select(Find<T>).FirstOrDefault(document => document != null && document.Keys().Contains(key));
    }

    /// <summary>Every document of a kind, by rising id.</summary>
    public List<T> All<T>() where T : Document => [.. Ids(typeof(T).Name).Order().Select(Find<T>).OfType<T>()];

    /// <summary>
    /// Reads every saved document of a kind as <typeparamref name="TView"/>, a lighter class with some of the same
    /// properties, without keeping them: for an index that is built once and then kept up to date by <see cref="Watch{T}"/>.
    /// Changes of the current transaction are not seen.
    /// </summary>
    public IEnumerable<TView> ReadAll<T, TView>() where T : Document
    {
        if (!Lock.IsHeldByCurrentThread)
            throw new InvalidOperationException("Documents can only be read under the lock.");

        return database.ReadAll(typeof(T).Name).Select(row => JsonSerializer.Deserialize<TView>(row.Json, Json)!);
    }

    /// <summary>
    /// Tells <paramref name="saved"/> of every document of a kind that a transaction added, changed or removed (as null), once
    /// it is written. It runs under the lock inside the commit, so it must neither throw nor use documents; it copies what it
    /// keeps, since the document is stale afterwards.
    /// </summary>
    public void Watch<T>(Action<long, T?> saved) where T : Document
    {
        var kind = typeof(T).Name;
        if (!watchers.TryGetValue(kind, out var list))
            watchers[kind] = list = [];

        list.Add((id, document) => saved(id, (T?)document));
    }

    /// <summary>The only document of its kind, such as a shared chat log, made at its first use.</summary>
    public T Single<T>() where T : Document, new() => Find<T>(1) ?? Add(new T { Id = 1 });

    /// <summary>Keeps a new document. An id is never given twice, even after a removal.</summary>
    public T Add<T>(T document, long firstId = 1) where T : Document
    {
        var kind = typeof(T).Name;
        RequireTransaction();
        if (!lastIds.TryGetValue(kind, out var last))
            last = loaded.Keys.Where(key => key.Kind == kind).Select(key => key.Id).Append(database.LastId(kind)).Max();

        if (document.Id == 0)
            document.Id = Math.Max(last, firstId - 1) + 1;

        lastIds[kind] = Math.Max(last, document.Id);
        loaded[(kind, document.Id)] = new Entry(document, null);
        return document;
    }

    public void Remove<T>(T document) where T : Document => loaded[(typeof(T).Name, document.Id)].Document = null;

    /// <summary>Holds an effect, such as a packet, back until the transaction has been saved.</summary>
    public void AfterCommit(Action effect)
    {
        if (inTransaction)
            afterCommit.Add(effect);
        else
            effect();
    }

    public void Dispose()
    {
        lock (Lock)
            database.Dispose();
    }

    /// <summary>Saves all that the work changed or, if it throws, nothing.</summary>
    internal void Transact(Action work)
    {
        lock (Lock)
        {
            if (inTransaction)
            {
                work();
                return;
            }

            foreach (var effect in Commit(work))
                effect();
        }
    }

    internal T Transact<T>(Func<T> work)
    {
        T result = default!;
        Transact(() => { result = work(); });
        return result;
    }

    Action[] Commit(Action work)
    {
        inTransaction = true;
        try
        {
            work();
            if (loaded.Count > 0)
            {
                var changes = Changes().ToList();
                database.Write(changes);
                Tell(changes);
            }

            return [.. afterCommit];
        }
        finally
        {
            inTransaction = false;
            loaded.Clear();
            lastIds.Clear();
            afterCommit.Clear();
        }
    }

    void Tell(List<(string Kind, long Id, string? Json, string[] Keys)> changes)
    {
        foreach (var (kind, id, json, _) in changes)
        {
            if (!watchers.TryGetValue(kind, out var list))
                continue;

            var document = json == null ? null : loaded[(kind, id)].Document;
            foreach (var watcher in list)
                watcher(id, document);
        }
    }

    IEnumerable<(string Kind, long Id, string? Json, string[] Keys)> Changes() =>
        from pair in loaded
        let document = pair.Value.Document
        let json = document == null ? null : JsonSerializer.Serialize(document, document.GetType(), Json)
        where json != pair.Value.SavedJson
        select (pair.Key.Kind, pair.Key.Id, json, document?.Keys().ToArray() ?? []);

    /// <summary>Saves the keys of every document of a kind, once for a data folder from before the kind had these keys.</summary>
    void IndexAll<T>(string kind, string version) where T : Document
    {
        using var transaction = database.Begin();
        foreach (var id in database.Ids(kind))
        {
            if (database.Read(kind, id) is { } json)
                database.WriteKeys(kind, id, [.. JsonSerializer.Deserialize<T>(json, Json)!.Keys()]);
        }

        database.MarkIndexed(version);
        transaction.Commit();
    }

    IEnumerable<long> Ids(string kind)
    {
        RequireTransaction();
        return database.Ids(kind).Union(loaded.Keys.Where(key => key.Kind == kind).Select(key => key.Id));
    }

    void RequireTransaction()
    {
        if (!Lock.IsHeldByCurrentThread || !inTransaction)
            throw new InvalidOperationException("Documents can only be used inside a transaction.");
    }

    sealed class Entry(Document document, string? savedJson)
    {
        public Document? Document { get; set; } = document;

        public string? SavedJson { get; } = savedJson;
    }
}
