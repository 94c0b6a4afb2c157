namespace Zelk.LocalServer;

/// <summary>
/// A gate of the clan-war map: the mode of the map that it stands on, its name, its stars, what its holder's members get at
/// the end of a round, and the VIP rewards that its holder's leader hands to three members.
/// </summary>
public sealed record WarGate(int Id, int Mode, Phrase Name, int Stars, Reward[] Rewards, Reward[] Vip)
{
    public const int Super = 1;
    public const int Normal = 2;

    public static readonly WarGate[] All =
    [
        new(101, Super, new("Thành Rồng Lửa", "Fire Dragon Keep", "火龙城"), 3, Pay(3_000, 30, 2), [new(RewardKind.Gems, 100), new(RewardKind.Item, 2, 28)]),
        new(102, Super, new("Thành Băng Giá", "Frost Keep", "冰霜城"), 3, Pay(3_000, 30, 2), [new(RewardKind.Gems, 100), new(RewardKind.Item, 2, 28)]),
        new(103, Super, new("Thành Sấm Sét", "Thunder Keep", "雷霆城"), 3, Pay(3_000, 30, 2), [new(RewardKind.Gems, 100), new(RewardKind.Item, 2, 28)]),
        new(104, Super, new("Thành Bóng Đêm", "Night Keep", "暗夜城"), 3, Pay(3_000, 30, 2), [new(RewardKind.Gems, 100), new(RewardKind.Item, 2, 28)]),
        new(201, Normal, new("Tháp Đồng Cỏ", "Meadow Tower", "草原塔"), 2, Pay(2_000, 15, 1), [new(RewardKind.Gems, 50), new(RewardKind.Item, 1, 28)]),
        new(202, Normal, new("Tháp Rừng Thông", "Pine Tower", "松林塔"), 2, Pay(2_000, 15, 1), [new(RewardKind.Gems, 50), new(RewardKind.Item, 1, 28)]),
        new(203, Normal, new("Tháp Sa Mạc", "Desert Tower", "沙漠塔"), 2, Pay(2_000, 15, 1), [new(RewardKind.Gems, 50), new(RewardKind.Item, 1, 28)]),
        new(204, Normal, new("Tháp Bờ Biển", "Shore Tower", "海岸塔"), 2, Pay(2_000, 15, 1), [new(RewardKind.Gems, 50), new(RewardKind.Item, 1, 28)]),
        new(205, Normal, new("Tháp Núi Đá", "Rock Tower", "石山塔"), 1, Pay(1_000, 8, 1), [new(RewardKind.Gems, 30), new(RewardKind.Item, 1, 4)]),
        new(206, Normal, new("Tháp Hồ Sen", "Lotus Tower", "莲湖塔"), 1, Pay(1_000, 8, 1), [new(RewardKind.Gems, 30), new(RewardKind.Item, 1, 4)]),
        new(207, Normal, new("Tháp Đầm Lầy", "Marsh Tower", "沼泽塔"), 1, Pay(1_000, 8, 1), [new(RewardKind.Gems, 30), new(RewardKind.Item, 1, 4)]),
        new(208, Normal, new("Tháp Kẹo Ngọt", "Candy Tower", "糖果塔"), 1, Pay(1_000, 8, 1), [new(RewardKind.Gems, 30), new(RewardKind.Item, 1, 4)]),
    ];

    public static IEnumerable<WarGate> Of(int mode) => All.Where(gate => gate.Mode == mode);

    public static WarGate Find(int id) => Array.Find(All, gate => gate.Id == id) ?? throw new Refusal(Refusal.Invalid);

    /// <summary>Gold, medals and gold keys (item 4).</summary>
    static Reward[] Pay(long gold, long medals, int keys) => [new(RewardKind.Gold, gold), new(RewardKind.Medals, medals), new(RewardKind.Item, keys, 4)];
}
