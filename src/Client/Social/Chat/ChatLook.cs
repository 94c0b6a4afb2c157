/// <summary>What the lobby's ticker and the room's chat preview have in common.</summary>
public static class ChatLook
{
    public const float StripIndent = 66;

    public static readonly Pen Line = Pen.Small.Left with { Size = 17 };

    /// <summary>A 400 × 70 panel with a chat sign, and an invitation to write for as long as nobody has.</summary>
    public static Node ChatStrip(this Node parent, string name, out Node hint)
    {
        var panel = parent.Panel(name, Surface.Glass, 400, 70).Node;
        panel.Picture("Knob", $"Look/knob_{Tone.Blue}", 48).Pin(Alignment.Left, 34, 0).Node.Picture("Icon", Sign.Chat, 30).At(0, 1);
        hint = panel.Text("Hint", Look.Term("Chamdetrochuyen"), Pen.Hint.Left).Fill(StripIndent, 8, 12, 8).Node;
        return panel;
    }
}
