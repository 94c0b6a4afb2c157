/// <summary>A month card. Its three flags are 1 when set.</summary>
public class CardMonthModel
{
    /// <summary>0 for the plain card, 1 for the VIP card.</summary>
    public int id;

    /// <summary>Whether it is on offer.</summary>
    public int status;

    /// <summary>The gems that it gives.</summary>
    public int value;

    public int buy;

    /// <summary>Whether today's reward is claimed.</summary>
    public int receive;
}
