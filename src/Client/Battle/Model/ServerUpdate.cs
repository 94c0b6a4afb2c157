/// <summary>A snapshot: the time of one battle-state frame, and what it said of the own player.</summary>
public class ServerUpdate
{
    public float timeServer;
    public UnitStatePos? currentPlayerState;

    /// <summary>Where one frame put a unit, and the last of its inputs that the server had applied.</summary>
    public class UnitStatePos
    {
        public long id;
        public Pos pos;
        public float speed;
        public long last_input_seq;
        public float timeServer;
    }
}
