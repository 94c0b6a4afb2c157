/// <summary>A crafting panel that has no behaviour of its own.</summary>
public sealed class PopupCraft : Component
{
}
