namespace Zelk.Engine;

/// <summary>Shows the chosen one of several options, and opens a list of them all when it is clicked.</summary>
public sealed class Dropdown : Control
{
    const string ListName = "Dropdown List";
    const int ListOrder = 30_000;

    /// <summary>Raised with the option's index, whether the player or code chose it.</summary>
    public Signal<int> Changed { get; } = new();

    public List<string> Options = [];

    [Cloned]
    int chosen;

    public Label? Caption { get; set; }

    /// <summary>
    /// A hidden node that is cloned to open the list. The one toggle in it, which holds a label, is cloned for each option;
    /// a layout group on that toggle's parent places them.
    /// </summary>
    public Node? ListTemplate { get; set; }

    /// <summary>The open list, or null.</summary>
    public Node? List { get; private set; }

    /// <summary>The index of the chosen option.</summary>
    [NotCloned]
    public int Value
    {
        get => Math.Clamp(chosen, 0, Math.Max(0, Options.Count - 1));
        set
        {
            var before = Value;
            SetSilently(value);
            if (Value != before)
                Changed.Raise(Value);
        }
    }

    PointerRouter Router => Stage.Current.Service<PointerRouter>();

    /// <summary>Replaces the options, and chooses the first.</summary>
    public void SetOptions(IEnumerable<string> options)
    {
        Options = [.. options];
        SetSilently(0);
    }

    public void SetSilently(int index)
    {
        chosen = Math.Clamp(index, 0, Math.Max(0, Options.Count - 1));
        ShowCaption();
    }

    public void Open()
    {
        if (List != null || ListTemplate == null || Options.Count == 0)
            return;

        Router.Opened?.Close();
        List = ListTemplate.Clone(ListTemplate.Parent);
        List.Name = ListName;
        var canvas = List.Get<Canvas>() ?? List.Add<Canvas>();
        (canvas.SortsItself, canvas.Layer, canvas.Order) = (true, SortingLayer.UI, ListOrder);
        AddItems(List.GetInChildren<Toggle>(includeHidden: true)!.Node);
        List.Active = true;
        ShrinkToItems(List);
        Router.Opened = this;
    }

    public void Close()
    {
        if (List == null)
            return;

        List.Active = false;
        List.Destroy();
        List = null;
        Router.Opened = null;
    }

    protected override void OnClick() => Open();

    protected override void OnAfterFrame()
    {
        base.OnAfterFrame();
        ShowCaption();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    void ShowCaption() => Caption?.Text = Options.Count > 0 ? Options[Value] : "";

    /// <summary>A scrolling list with room to spare loses the spare room at its bottom, so that no empty well hangs below.</summary>
    static void ShrinkToItems(Node list)
    {
        if (list.Get<ScrollView>() is not { } scroll)
            return;

        Layouts.Force(list);
        var spare = scroll.Viewport.Height - scroll.Content.Height;
        if (spare <= 0)
            return;

        list.Height -= spare;
        list.AnchoredPosition += new Vector2(0, spare * (1 - list.Pivot.Y));
    }

    void AddItems(Node model)
    {
        foreach (var (index, option) in Options.Index())
        {
            var item = model.Clone(model.Parent);
            item.Name = $"Item {index}";
            item.Active = true;
            item.GetInChildren<Label>(includeHidden: true)?.Text = option;

            var toggle = item.Get<Toggle>()!;
            toggle.SetSilently(index == Value);
            toggle.Changed.Add(_ =>
            {
                Close();
                Value = index;
            });
        }

        model.Active = false;
    }
}
