namespace Zelk.Engine;

/// <summary>The system's clipboard, provided by the window.</summary>
public interface IClipboard
{
    string Text { get; set; }
}
