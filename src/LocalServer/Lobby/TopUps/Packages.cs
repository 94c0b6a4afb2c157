namespace Zelk.LocalServer;

/// <summary>What the top-up page offers: six piles of gems and two month cards, each named as the phone's store names it.</summary>
public static class Packages
{
    public const int PlainCard = 6;
    public const int VipCard = 7;
    public const int CardDays = 30;

    public static readonly IReadOnlyList<Package> All =
    [
        new("tallomir.diamond.1", 20_000, 20),
        new("tallomir.diamond.5", 50_000, 55),
        new("tallomir.diamond.10", 100_000, 115),
        new("tallomir.diamond.20", 200_000, 240),
        new("tallomir.diamond.50", 500_000, 625),
        new("tallomir.diamond.100", 1_000_000, 1_300),
        new("tallomir.diamond.mc.2", 50_000, 10),
        new("tallomir.diamond.mc.5", 100_000, 25),
    ];

    public static bool IsCard(int index) => index is PlainCard or VipCard;

    /// <summary>The card of a package: 0 for the plain month card, 1 for the VIP one.</summary>
    public static int CardOf(int index) => index - PlainCard;
}

/// <param name="Gems">The gems that it gives, or for a card the gems of each day.</param>
public sealed record Package(string ProductId, long Dong, long Gems)
{
    public string PriceLabel => $"{Dong.ToString("N0", System.Globalization.CultureInfo.InvariantCulture).Replace(',', '.')} đ";
}
