namespace Zelk.Driver;

/// <summary>Plays the real client, without a window, against the real local server, on one stepped clock.</summary>
public static class Journey
{
    /// <summary>Runs a journey in a world of its own. It fails on whatever a client or the server logged and it did not declare.</summary>
    public static Task Run(Action<World> body) => Task.Factory.StartNew(
        () =>
        {
            using var world = new World();
            try
            {
                body(world);
                world.Finish();
            }
            catch (Exception failure)
            {
                throw new JourneyException($"{failure.Message}\n{world.Autopsy()}", failure);
            }
        },
        TaskCreationOptions.LongRunning);

    /// <summary>
    /// Runs the whole body inside one fresh client that has not started up, so that it can use the client's types and statics
    /// directly. For tests of a part rather than of the road; the player cannot restart.
    /// </summary>
    public static Task Inside(Action<Player> body) => Run(world =>
    {
        var player = world.Blank();
        player.Do(() => body(player));
    });
}
