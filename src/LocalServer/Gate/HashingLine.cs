using System.Runtime.InteropServices;

namespace Zelk.LocalServer;

/// <summary>
/// Where the password hashes of web calls are worked out: on at most <see cref="Workers"/> threads of their own, below the
/// priority of everything else, one hash at a time each. A hash costs a fifth of a second of a core; run on the shared
/// pool, twenty callers guessing passwords took the threads that carry the battles' frames. An owner's hash, from a device
/// of its own, goes ahead of the others and is never turned away, so that strangers who fill the line do not keep it out. A
/// worker starts when there is work and ends when it has had none for a while, so an idle server holds no thread for it.
/// </summary>
public sealed class HashingLine
{
    public const int Workers = 2;

    /// <summary>Hashes that may wait their turn; a call beyond them is told to try again, at once and without a hash.</summary>
    public const int MaxWaiting = 16;

    /// <summary>How far below the other threads a worker runs, in the system's niceness.</summary>
    const int Niceness = 10;

    /// <summary>How long a worker waits for more work before it ends, so that a burst of logins starts it once.</summary>
    static readonly TimeSpan Linger = TimeSpan.FromSeconds(2);

    readonly Queue<(Action Work, TaskCompletionSource Done)> waiting = [];
    readonly Queue<(Action Work, TaskCompletionSource Done)> ownHashes = [];
    readonly object gate = new();
    int running;
    int idle;

    /// <summary>Runs the work on a worker and completes when it is done; false when too many strangers' hashes wait already.</summary>
    public bool TryRun(Action work, bool owners, out Task done)
    {
        var finished = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        done = finished.Task;
        lock (gate)
        {
            if (!owners && waiting.Count >= MaxWaiting)
                return false;

            (owners ? ownHashes : waiting).Enqueue((work, finished));
            if (idle > 0)
                Monitor.Pulse(gate);
            else if (running < Workers)
                StartWorker();
        }

        return true;
    }

    void StartWorker()
    {
        running++;
        new Thread(Work) { IsBackground = true, Name = "password hashes", Priority = ThreadPriority.BelowNormal }.Start();
    }

    void Work()
    {
        Lower();
        while (true)
        {
            if (Next() is not { } next)
                return;

            try
            {
                next.Work();
                next.Done.SetResult();
            }
            catch (Exception error)
            {
                next.Done.SetException(error);
            }
        }
    }

    /// <summary>The next work, the owners' first; null when none came within <see cref="Linger"/>, and the worker ends.</summary>
    (Action Work, TaskCompletionSource Done)? Next()
    {
        lock (gate)
        {
            while (true)
            {
                if (ownHashes.TryDequeue(out var next) || waiting.TryDequeue(out next))
                    return next;

                idle++;
                var woken = Monitor.Wait(gate, Linger);
                idle--;
                if (!woken && ownHashes.Count == 0 && waiting.Count == 0)
                {
                    running--;
                    return null;
                }
            }
        }
    }

    /// <summary>The runtime leaves a thread's priority alone on Linux, whose niceness is kept for each thread.</summary>
    static void Lower()
    {
        if (OperatingSystem.IsLinux())
            _ = SetPriority(ProcessScope, GetThreadId(), Niceness);
    }

    const int ProcessScope = 0;

    [DllImport("libc", EntryPoint = "setpriority")]
    static extern int SetPriority(int which, int who, int priority);

    [DllImport("libc", EntryPoint = "gettid")]
    static extern int GetThreadId();
}
