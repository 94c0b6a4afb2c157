/*
 * Holds at most one requested scene until LoadPending swaps it in; a load that its caller holds
 * back stays pending and is tried again on the next call.
 */
namespace Zelk.Engine;

/// <summary>Swaps scenes between frames. Of several requests in one frame the last wins.</summary>
sealed class SceneLoader(Stage stage)
{
    SceneLoad? pending;

    public string Active { get; private set; } = "";

    public Signal<string> Loaded { get; } = new();

    public SceneLoad Request(string name)
    {
        var load = new SceneLoad(name);
        if (Scenes.Exists(name))
            pending = load;
        else
            Log.Miss("scene", name);
        return load;
    }

    public void LoadPending()
    {
        if (pending is not { } load)
            return;

        load.Progress = SceneLoad.Ready;
        if (load.AllowActivation)
            Activate(load);
    }

    void Activate(SceneLoad load)
    {
        // Cleared first, so that a request made during the swap is kept for the next LoadPending.
        pending = null;
        stage.Graph.DestroyRoots(includeKept: false);
        Drawing.ForgetUnused();
        Active = load.Name;
        Stage.Guard(() => stage.Graph.Build(() =>
        {
            stage.Service<Catalog>().Scenes[load.Name]();
            return load;
        }));
        // Set before the signal, so that handlers find the load done.
        load.Progress = 1;
        Loaded.Raise(load.Name);
    }
}
