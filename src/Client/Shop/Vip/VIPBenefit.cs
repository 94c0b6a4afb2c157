/// <summary>What one VIP level costs and allows.</summary>
public class VIPBenefit
{
    public int VIP;

    /// <summary>The gems bought with real money that reach the level.</summary>
    public long gem;

    public int numBuyGold;
    public int numBuyEnergy;
    public int bonusEnergyMax;
    public int numMaxFriends;
    public int numRevivalBoss;
    public int numJoinMapGold;
    public int numJoinMapMaterial;
    public int resetMapAdventure;
    public string tip = "";
    public List<long> lstGift = [];

    /// <summary>The allowances as rich text, one a line.</summary>
    public string Benefit => string.Join('\n',
        Line("Solanmuavang", numBuyGold),
        Line("Solanmuatheluc", numBuyEnergy),
        Line("Gianhantheluc", bonusEnergyMax),
        Line("Gioihanbanbe", numMaxFriends),
        Line("Solandanhboss", numRevivalBoss),
        Line("Solansanvang", numJoinMapGold),
        Line("Solantinhthach", numJoinMapMaterial),
        Line("Solanbandomaohiem", resetMapAdventure));

    public static string stringColor(long number) => Util.StringColor($"{number}", "#FDE549");

    static string Line(string term, int value) => $"{Terms.Get(term)} {stringColor(value)}";
}
