namespace Port.UI;

/// <summary>
/// Tells the player that the machine refuses the game's files, so that a full disk or a read-only folder is mended by them
/// rather than discovered at the next start. The notice waits for a scene that has a popup canvas.
/// </summary>
public sealed class StorageNotice : Component
{
    public const string Term = "Khongluuduocdulieu";

    bool pending;

    public static void Ensure() => KeptObject.With<StorageNotice>();

    protected override void OnCreate()
    {
        DataFolder.Refused += Remember;
        pending = DataFolder.IsRefusing;
    }

    protected override void OnDestroy() => DataFolder.Refused -= Remember;

    protected override void OnFrame()
    {
        if (!pending || Node.FindActive("CanvasPopup") == null || Game.GetInstance().mNetController?.changeScene == true)
            return;

        pending = false;
        Util.ShowNotify(Terms.Get(Term));
    }

    void Remember(string reason) => pending = true;
}
