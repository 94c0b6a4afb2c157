/// <summary>
/// Chooses how many of a marriage gift to give: a click on a stepper moves the count by one, and holding it repeats
/// every frame once it has been held for a while.
/// </summary>
public partial class PopupShowItemMarry : Component
{
    /// <summary>
    /// Seconds of holding before the count starts to repeat. A press released between TIME_CLICK
    /// and this changes nothing, which keeps a slow click from counting as a hold.
    /// </summary>
    public static float TIME_HOLD = 0.3f;
    public static float TIME_CLICK = 0.2f;

    const string TemplatePath = "Prefabs/Marries/PopupShowItemMarry";
    const string ObjectName = "PopupShowItemMarry";
    const string Less = "less";
    const string More = "more";
    /// <summary>
    /// How far the pointer may drift from where it went down and still count as pressing the
    /// stepper.
    /// </summary>
    const float Steadiness = 20;

    public delegate void UseItemMarry(long count);

    public Image icon = null!;
    public Image border = null!;
    public Label labelName = null!;
    public Label labelPoint = null!;
    public Label labelNumber = null!;
    public Node content = null!;
    public UseItemMarry? useItemCallback;
    public int point;
    public long m_Number = 1;
    /// <summary>
    /// The number of the item owned when the popup was set up, and the upper limit for More.
    /// </summary>
    public long m_Max;
    public Vector3 m_PointMouseDown;
    public float m_TimeHold;
    public float m_Distance;
    /// <summary>
    /// The stepper being pressed, or empty for none. OnFrame does nothing while it is empty.
    /// </summary>
    public string m_Type = "";

    public static void ShowYourSelf(ItemModel item, UseItemMarry callback)
    {
        var popup = Node.FindActive(ObjectName)?.GetInChildren<PopupShowItemMarry>()
            ?? Util.OpenPopup<PopupShowItemMarry>(TemplatePath, ObjectName);
        popup.InitPopup(item, callback);
    }

    public void InitPopup(ItemModel item, UseItemMarry callback)
    {
        useItemCallback = callback;
        icon.Sprite = Util.createSpriteItem(item.type, item.imgId);
        border.Sprite = Util.createSpriteBorder(item.rank, ItemModel.MASK_ROUND);
        labelName.Text = item.itemName;
        // An item missing from the marriage gifts is worth 0 points.
        point = DatabaseModel.getInstance().dictItemMarries.GetValueOrDefault(item.idItem)?.pointIntimate ?? 0;
        labelPoint.Text = $"{point}";
        labelNumber.Text = "1";
        m_Number = 1;
        m_Max = item.number;
        this.GrowIn(content);
    }

    public void PointerDown(string type)
    {
        var at = Port.PortInput.mousePosition;
        m_PointMouseDown = new Vector3(at.X, at.Y, 0);
        m_Type = type;
    }

    public void PointerUp()
    {
        // The time must be above 0, so at least one frame has to count the press. Released after
        // 0.15 s it moves the count by one, after 0.25 s it does nothing, and after 0.4 s OnFrame
        // has already repeated it.
        if (m_Distance <= Steadiness && m_TimeHold > 0 && m_TimeHold <= TIME_CLICK)
            onChangeNumber();

        (m_Distance, m_TimeHold, m_Type) = (0, 0, "");
    }

    /// <summary>
    /// Needs m_Type still set, which is why PointerUp calls it before clearing the press. With 5
    /// owned, More at 5 stays at 5, and Less at 1 stays at 1.
    /// </summary>
    public void onChangeNumber()
    {
        m_Number = m_Type switch
        {
            Less => Math.Max(1, m_Number - 1),
            More => Math.Min(m_Max, m_Number + 1),
            _ => 1,
        };
        labelPoint.Text = $"{m_Number * point}";
        labelNumber.Text = $"{m_Number}";
    }

    public void GiveClick()
    {
        // The count goes to the caller before the popup shrinks away.
        useItemCallback?.Invoke(m_Number);
        onClose();
    }

    public void onClose() => this.ShrinkOut(content);

    protected override void OnFrame()
    {
        if (m_Type == "")
            return;

        // Ends the press once the mouse button is up, even if the stepper itself was told of no
        // release.
        if (!Port.PortInput.GetMouseButton(0))
        {
            PointerUp();
            return;
        }

        var at = Port.PortInput.mousePosition;
        m_Distance = Vector2.Distance(at, new Vector2(m_PointMouseDown.X, m_PointMouseDown.Y));
        // A frame with the pointer too far away adds no time and no step. The time held so far is
        // kept and goes on if the pointer comes back.
        if (m_Distance > Steadiness)
            return;

        m_TimeHold += Time.Delta;
        // From here the count moves once per frame, so its speed follows the frame rate: about 60
        // steps a second at 60 frames.
        if (m_TimeHold >= TIME_HOLD)
            onChangeNumber();
    }
}
