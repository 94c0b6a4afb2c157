namespace Zelk.Engine;

/// <summary>The places in a frame where a service can do its work; see <see cref="Stage.On"/>.</summary>
public enum FramePhase
{
    /// <summary>Before any script runs.</summary>
    Input,

    /// <summary>After the frame callbacks and routines, before the after-frame callbacks.</summary>
    Animation,

    /// <summary>Last, when this frame's objects have been made and destroyed.</summary>
    Layout,
}
