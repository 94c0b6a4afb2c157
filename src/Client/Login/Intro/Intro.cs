namespace Port.UI;

/// <summary>The animation that plays while the login scene loads.</summary>
public static class Intro
{
    [Unbuilt]
    public static void Play(string scene) => Scenes.Load(scene);
}
