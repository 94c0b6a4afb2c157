namespace Zelk.Engine;

/// <summary>The clipboard's text. A stage without a window has a clipboard of its own.</summary>
public static class Clipboard
{
    public static string Text
    {
        get => Current.Text;
        set => Current.Text = value;
    }

    static IClipboard Current => Stage.Current.Service<IClipboard, Private>();

    sealed class Private : IClipboard
    {
        public string Text { get; set; } = "";
    }
}
