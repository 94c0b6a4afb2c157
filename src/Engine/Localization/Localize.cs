namespace Zelk.Engine;

/// <summary>
/// Keeps the label on its node reading a term: whenever it is shown, and when the language changes. Disable or destroy
/// it to give the label another text for good.
/// </summary>
public sealed class Localize : Component
{
    /// <summary>The term's key; empty leaves the label alone.</summary>
    public string mTerm = "";

    /// <summary>Changes the term and relabels at once, also on a hidden node.</summary>
    public void SetTerm(string key)
    {
        mTerm = key;
        Relabel();
    }

    protected override void OnEnable()
    {
        Terms.LanguageChanged += Relabel;
        Relabel();
    }

    protected override void OnDisable() => Terms.LanguageChanged -= Relabel;

    void Relabel()
    {
        if (mTerm.Length > 0 && Node.Get<Label>() is { } label)
            label.Text = Terms.Get(mTerm);
    }
}
