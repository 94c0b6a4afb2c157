/// <summary>Anything in a battle that the server names by an id.</summary>
public class Unit
{
    public int id;

    /// <summary>The numbers of the record that added it; their meaning depends on <see cref="unitType"/>.</summary>
    public int[] avatar = [];

    public int unitType;

    /// <summary>Where it is shown.</summary>
    public Pos pos;

    /// <summary>Where the own player is predicted to be.</summary>
    public Pos? cur_state_pos;

    /// <summary>Where the server last said it was.</summary>
    public Pos? last_pos;

    /// <summary>The server's time at its last jump, throw or landing. Snapshots from before it would only drag it back.</summary>
    public float leftAt;

    /// <summary>False once it has been removed.</summary>
    public bool add = true;

    /// <summary>It is interpolated, and leaves the model once removed.</summary>
    public bool canMove;

    /// <summary>Its latest positions from the server. Made on first use, since most units are cells and never get one.</summary>
    public GQueue lstStatePos => field ??= new GQueue(GameState.BUFFER_SIZE);

    public bool isAlive() => add;
}
