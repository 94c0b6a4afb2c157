/// <summary>The player's atomic points, and the offer to buy more.</summary>
public class UserAtomicModel
{
    public int automic;
    public long countCanBuy;
    public long numberBuy;
    public long priceBuy;

    public void SetAtomic(int value) => automic = value;

    public int getAtomic() => automic;

    public void SetInfoExchangeAtomic(long numb, long price, long countCanBuy)
    {
        numberBuy = numb;
        priceBuy = price;
        this.countCanBuy = countCanBuy;
    }
}
