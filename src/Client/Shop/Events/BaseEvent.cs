/// <summary>A cell of the events popup, which hands its event's claims to the popup.</summary>
public class BaseEvent : Component
{
    const int FirstSuper = (int)EventEnum.Super1;
    const int LastSuper = (int)EventEnum.Super5;
    const int LastOwn = (int)EventEnum.Famous;

    public BaseEventDelegate? m_EventReceiveCB;
    public int m_EventID;

    public delegate void BaseEventDelegate(int eventId);

    public int EventID => m_EventID;

    public bool isEventSuper => m_EventID is >= FirstSuper and <= LastSuper;

    public virtual void onEventReceiveCallback(BaseEventDelegate? func) => m_EventReceiveCB = func;

    public virtual void fillData(object data)
    {
    }

    public virtual void onEventReceive() => m_EventReceiveCB?.Invoke(m_EventID);

    /// <summary>A period: one text as it is, two as "from, to", more as a list.</summary>
    public static string labelTime(string text)
    {
        var pieces = text.Split(';');
        return pieces.Length switch
        {
            1 => text,
            2 => $"{pieces[0]}\n{Terms.Get("Den")}\n{pieces[1]}",
            _ => string.Join('\n', pieces.Select(piece => "# " + piece)),
        };
    }

    /// <summary>The picture beside a header, with the size it is drawn at; none for an event of the server's own.</summary>
    public (Sprite? Sprite, Vector2 Size) getEventSprite() => m_EventID switch
    {
        >= FirstSuper and <= LastSuper => (Util.createSpriteHero(HeroAvatar(m_EventID - FirstSuper + 1)), new Vector2(157.5f, 237)),
        >= 0 and <= LastOwn => (Util.createSprite("Images/Event/event_balloon"), new Vector2(245.3333f, 218.6667f)),
        _ => (null, Vector2.Zero),
    };

    /// <summary>Shows the event's picture, or hides the image without one.</summary>
    protected void ShowPicture(Image image)
    {
        var (sprite, size) = getEventSprite();
        image.Node.Active = sprite != null;
        (image.Sprite, image.Node.Size) = (sprite, sprite != null ? size : image.Node.Size);
    }

    /// <summary>Shows a period in a label, and hides the row that holds it when there is none.</summary>
    protected static void ShowTime(Label label, string time)
    {
        var row = label.Node.Parent?.Parent ?? label.Node;
        row.Active = time != "";
        label.Text = labelTime(time);
    }

    static int HeroAvatar(int hero) => DatabaseModel.getInstance().dataHero.TryGetValue(hero, out var row) ? row.avatarIdDef : hero;
}
