namespace Zelk.Engine;

/// <summary>How the cloner sees a signal, whatever its handlers take.</summary>
interface ICopiesBindings
{
    void CopyBindingsFrom(object source, Func<Delegate, Delegate> retarget);
}
