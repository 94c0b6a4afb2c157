/// <summary>The card of a hero on sale, in the buy popup.</summary>
[Unbuilt]
public class BuyCharacterScript : Component
{
    public void fillData(ShopModel model) { }
}
