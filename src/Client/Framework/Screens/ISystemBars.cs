namespace Port.UI;

/// <summary>A phone's status and navigation bars. Any member may fail.</summary>
public interface ISystemBars
{
    /// <summary>The level of the system's interface.</summary>
    int Level { get; }

    /// <summary>How older systems show and hide the bars. Only on the system's thread.</summary>
    int Flags { get; set; }

    /// <summary>How newer systems do; null while the window has none. Only on the system's thread.</summary>
    IBarControl? Control { get; }

    /// <summary>Only newer systems can tell.</summary>
    bool NavigationShown { get; }

    bool KeyboardShown { get; }

    /// <summary>The part of the screen, in pixels, that no bar or notch covers.</summary>
    Rect SafeArea { get; }

    IReadOnlyList<Rect> Notches { get; }

    /// <summary>Runs work on the system's thread, without waiting for it.</summary>
    void Post(Action work);
}
