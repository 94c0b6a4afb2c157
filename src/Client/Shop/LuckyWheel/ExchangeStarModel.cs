/// <summary>A reward of the star exchange, with the position that buys it.</summary>
public class ExchangeStarModel
{
    public int index;
    public int starExchange;
    public RewardModel reward = new();
}
