namespace Zelk.Engine;

/// <summary>Something that happened, such as a click. A handler that fails is logged, and the others still run.</summary>
public sealed class Signal : SignalBase<Action>
{
    public void Raise()
    {
        foreach (var handler in Handlers)
            Stage.Guard(handler);
    }
}

/// <summary>A <see cref="Signal"/> that carries a value.</summary>
public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value)
    {
        foreach (var handler in Handlers)
        {
            try
            {
                handler(value);
            }
            catch (Exception failure)
            {
                Log.Error(failure);
            }
        }
    }
}
