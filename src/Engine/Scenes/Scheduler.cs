/*
 * Keeps one list per recurring callback, a queue of components awaiting their start, and the
 * running routines. Enlist files a component by the callbacks its type overrides, and Run drops it
 * again once it is not live. Callbacks may enlist components or start routines during a pass, so
 * the loops fix their count beforehand.
 */
namespace Zelk.Engine;

/// <summary>Runs the recurring callbacks and the routines. It lists only live components that override a callback.</summary>
sealed class Scheduler
{
    static readonly string[] RecurringNames = ["OnFixedStep", "OnFrame", "OnAfterFrame"];

    readonly List<Component>[] recurring = [[], [], []];
    readonly Dictionary<Type, int> overridden = [];
    readonly Queue<Component> unstarted = new();
    readonly List<Routine> routines = [];

    public void Enlist(Component component)
    {
        if (!component.Started)
            unstarted.Enqueue(component);

        // Bit n stands for recurring[n]. A type overriding the last two gives 6; if Listed already
        // holds 2, only 4 is missing, so nothing is listed twice.
        var missing = Overridden(component.GetType()) & ~component.Listed;
        component.Listed |= missing;
        for (var list = 0; list < recurring.Length; list++)
        {
            if ((missing & 1 << list) != 0)
                recurring[list].Add(component);
        }
    }

    public void RunStarts()
    {
        while (unstarted.TryDequeue(out var component))
        {
            if (component.Started || !component.IsLive)
                continue;

            // Set before the call, so that a second entry in the queue is skipped.
            component.Started = true;
            component.Invoke(Callback.Start);
        }
    }

    /// <summary>Raises one of the recurring callbacks, dropping the components that are no longer live on the way.</summary>
    public void Run(Callback callback)
    {
        var list = recurring[(int)callback];
        var (kept, count) = (0, list.Count);
        for (var i = 0; i < count; i++)
        {
            var component = list[i];
            if (!component.IsLive)
            {
                // Lets Enlist add the component again when it comes back to life.
                component.Listed &= ~(1 << (int)callback);
                continue;
            }

            list[kept++] = component;
            if (component.Started)
                component.Invoke(callback);
        }

        // Closes the gap but spares what was added meanwhile: with 5 listed, 2 dropped and 1
        // added, indexes 3 and 4 go and the newcomer moves to 3.
        list.RemoveRange(kept, count - kept);
    }

    public void Add(Routine routine) => routines.Add(routine);

    public void RunRoutines()
    {
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].Resume();
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    public void StopRoutinesOf(SceneObject owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    int Overridden(Type type)
    {
        if (overridden.TryGetValue(type, out var bits))
            return bits;

        for (var list = 0; list < RecurringNames.Length; list++)
        {
            // An override is declared by a type other than Component.
            if (type.GetMethod(RecurringNames[list], Reflect.AnyInstance, Type.EmptyTypes)!.DeclaringType != typeof(Component))
                bits |= 1 << list;
        }

        return overridden[type] = bits;
    }
}
