using System.Reflection;
using System.Runtime.CompilerServices;

// The first bomb to go off, the first crate to break and the result run code that nothing before them ran, and the runtime
// compiled it in their frames: some 70 methods, 5 to 9 ms, in the frame of the first blast alone. A worker compiles the
// battle's own code while the first battle loads and counts down.
public partial class GameScene
{
    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static int codePrepared;

    /// <summary>The types whose code a battle runs, besides those of its views, units and events.</summary>
    static readonly Type[] BattleCode =
    [
        typeof(GameScene), typeof(GameState), typeof(PlayerController), typeof(PopupEndGame), typeof(EffectTemplates),
        typeof(Particles), typeof(Spread), typeof(Tween), typeof(NodeTweens),
    ];

    /// <summary>
    /// Has the battle's code compiled on a worker, once in a process. Code that can be unloaded is compiled fully optimised at
    /// its first call, several times the work, and is only ever a test's copy of the client, so it is left to that.
    /// </summary>
    static void PrepareCode()
    {
        if (!typeof(GameScene).Assembly.IsCollectible && Interlocked.Exchange(ref codePrepared, 1) == 0)
            ThreadPool.UnsafeQueueUserWorkItem(static _ => Prepare(BattleTypes()), null);
    }

    static IEnumerable<Type> BattleTypes() => BattleCode.Concat(typeof(GameScene).Assembly.GetTypes().Where(type =>
        !type.IsAbstract && (type.IsSubclassOf(typeof(UnitUI)) || type.IsSubclassOf(typeof(Unit)) || type.IsSubclassOf(typeof(UnitEvent)))));

    static void Prepare(IEnumerable<Type> types)
    {
        foreach (var type in types.SelectMany(WithNested).Where(type => !type.ContainsGenericParameters))
        {
            foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
            {
                if (method.IsAbstract || method.ContainsGenericParameters || method.GetMethodBody() == null)
                    continue;

                try
                {
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
                }
                catch (Exception failure) when (failure is ArgumentException or InvalidOperationException or NotSupportedException)
                {
                    // Such a method is compiled when it is first called, as any other.
                }
            }
        }
    }

    static IEnumerable<Type> WithNested(Type type) => type.GetNestedTypes(Declared).SelectMany(WithNested).Prepend(type);
}
