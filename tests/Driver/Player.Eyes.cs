namespace Zelk.Driver;

public sealed partial class Player
{
    static readonly string ScreensFolder = Path.GetFullPath(Path.Combine(StageOptions.ShippedAssets, "..", "artifacts", "screens"));

    /// <summary>Every text that is on the screen now, without tags.</summary>
    public string[] Texts => On(() => ShownLabels().Select(label => label.PlainText).ToArray());

    /// <summary>
    /// The active nodes at a path, whose names may start anywhere in the tree and skip levels: "Gold/Value". A name also
    /// matches its "(Clone)".
    /// </summary>
    public List<Node> All(string path) => On(() => Node.FindAllAt(path));

    /// <summary>The last node at a path, which is as a rule the front-most. Waits for it to appear.</summary>
    public Node Find(string path) => WaitFor(path).All(path)[^1];

    public bool Sees(string path) => All(path).Count > 0;

    public bool SeesText(string text) => Texts.Any(shown => shown.Contains(text));

    /// <summary>The text of the input field or label at or below a path, without tags.</summary>
    public string Text(string path) => Find(path).Get<InputField>()?.Text ?? Part<Label>(path).PlainText;

    public Image Image(string path) => Part<Image>(path);

    /// <summary>The component at or below a path.</summary>
    public T Part<T>(string path) where T : class =>
        Find(path).GetInChildren<T>() ?? throw new JourneyException($"{Name}: '{path}' has no {typeof(T).Name}.");

    /// <summary>Whether the button at a path shows that it cannot act now: switched off, on the grey face of the house.</summary>
    public bool LooksOff(string path) => On(() => Find(path).Get<Button>() is { Interactable: false } button
        && button.Node.Get<Image>()?.Sprite?.Name is "button_grey" or "btn_type1_2");

    public Player WaitFor(string path, double seconds = World.Patience) => Await(() => Sees(path), () => $"there is no '{path}'", seconds);

    public Player WaitForText(string text, double seconds = World.Patience) =>
        Await(() => SeesText(text), () => $"no text contains \"{text}\"", seconds);

    public Player WaitUntilGone(string path, double seconds = World.Patience) =>
        Await(() => !Sees(path), () => $"'{path}' is still there", seconds);

    /// <summary>Saves the screen as it is now to artifacts/screens/, and fails on text that leaves its box.</summary>
    public Player Photograph(string name)
    {
        Save(name);
        var overflowing = ShownLabels().Where(label => label.Overflows).Select(label => $"{label.Node} \"{label.Text}\"").ToList();
        if (overflowing.Count > 0)
            throw new JourneyException($"In '{name}', text leaves its box:\n{string.Join('\n', overflowing)}");

        World.Log.ThrowOnTrouble();
        return this;
    }

    internal string Autopsy() =>
        $"{Name} is in '{Scene}' and reads: {string.Join(" | ", Texts)}\n{Save($"failed/{Path.GetFileName(World.Folder)}-{Name}")}";

    static IEnumerable<Label> ShownLabels() =>
        Node.FindAll<Label>().Where(label => label.IsShown && label.Text.Length > 0 && label.Node.VisibleRect() != null);

    string Save(string name)
    {
        var file = Path.Combine(ScreensFolder, name + ".png");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        Stage.Service<Renderer>().Photograph(file);
        return file;
    }
}
