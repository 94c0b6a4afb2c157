/// <summary>The kinds of goal.</summary>
public static class Bot_Goal_Types
{
    /// <summary>
    /// The values from 0 to 17 are also positions in the names array below, so a kind added or
    /// renumbered among them must move its name too.
    /// </summary>
    public const int goal_think = 0;
    public const int goal_explore = 1;
    public const int goal_arrive_at_position = 2;
    public const int goal_seek_to_position = 3;
    public const int goal_follow_path = 4;
    public const int goal_traverse_node = 5;
    public const int goal_move_to_position = 6;
    public const int goal_get_health = 7;
    public const int goal_get_shotgun = 8;
    public const int goal_get_rocket_launcher = 9;
    public const int goal_get_railgun = 10;
    public const int goal_wander = 11;
    public const int goal_negotiate_door = 12;
    public const int goal_attack_target = 13;
    public const int goal_hunt_target = 14;
    public const int goal_strafe = 15;
    public const int goal_adjust_range = 16;
    public const int goal_say_phrase = 17;
    /// <summary>
    /// From here on the kinds have no entry in the names, and the log shows them as unknown.
    /// </summary>
    public const int goal_put_bomb = 18;
    public const int goal_hide = 19;
    public const int goal_kill = 20;
    public const int goal_wait = 21;
    public const int goal_item = 22;

    /// <summary>The names of the kinds up to <see cref="goal_say_phrase"/>, for the log.</summary>
    public sealed class GoalTypeToString
    {
        static readonly GoalTypeToString instance = new();

        /// <summary>
        /// The order must follow the constants, as nothing else links a name to its number. Value
        /// 5, goal_traverse_node, reads "traverse_edge".
        /// </summary>
        readonly string[] names =
        [
            "think", "explore", "arrive_at_position", "seek_to_position", "follow_path", "traverse_edge", "move_to_position",
            "get_health", "get_shotgun", "get_rocket_launcher", "get_railgun", "wander", "negotiate_door", "attack_target",
            "hunt_target", "strafe", "adjust_range", "say_phrase",
        ];

        public static GoalTypeToString Instance() => instance;

        /// <summary>
        /// A number outside the array, negative or too large, gives the fallback text instead of an
        /// exception: 17 gives "say_phrase", but goal_put_bomb, 18, gives the unknown text.
        /// </summary>
        public string Convert(int gt) => names.ElementAtOrDefault(gt) ?? "UNKNOWN GOAL TYPE!";
    }
}
