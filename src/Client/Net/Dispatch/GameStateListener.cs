/// <summary>
/// A screen that hears the servers from its creation to its destruction. One that overrides either of those callbacks calls
/// the base.
/// </summary>
public class GameStateListener : Component
{
    /// <summary>Receives one packet; <see cref="K2Socket1.parse{T}"/> decodes its body.</summary>
    public virtual void ProcessKEvent(int eventId, byte[]? data)
    {
    }

    /// <summary>Receives one answer of the login web API, under one of the kinds of <see cref="VxHttpRequest"/>.</summary>
    public virtual void RequestHttpComplete(string key, string text)
    {
    }

    public virtual void ProcessGameState(VxAction action)
    {
    }

    public void loadScene(string sceneName) => Game.GetInstance().mNetController.loadScene(sceneName);

    protected override void OnCreate() => Game.GetInstance().handler.Add(this);

    protected override void OnDestroy() => Game.GetInstance().handler.Remove(this);
}
