namespace Zelk.Engine;

/// <summary>The callbacks of a <see cref="Component"/>. The three that recur come first, since they index the scheduler's lists.</summary>
enum Callback
{
    FixedStep,
    Frame,
    AfterFrame,
    Create,
    Enable,
    Start,
    Disable,
    Destroy,
    Pause,
    Resume,
    Focus,
    Blur,
    Quit,
    Resized,
    ChildResized,
    ChildrenChanged,
    ParentChanged,
}
