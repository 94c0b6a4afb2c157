/// <summary>The currencies in which things are priced. 5, the seasonal currency, is known by number only.</summary>
public enum PriceType
{
    NotSale = 0,
    Gold = 1,
    Gem = 2,
    Boss = 3,
    Medal = 4,
}
