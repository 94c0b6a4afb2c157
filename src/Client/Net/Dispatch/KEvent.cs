/// <summary>An event with a decoded object. Screens get service ids and bytes instead.</summary>
public sealed class KEvent(int eventId, object? dataObject = null)
{
    public int eventId = eventId;
    public object? dataObject = dataObject;
}
