/// <summary>Reports another player, with a reason from a list and a few words.</summary>
public partial class PopupReport : GameStateListener
{
    /// <summary>The reasons offered outside a battle.</summary>
    public static readonly List<string> OPTIONS_1 = ["Ngôn từ đả kích", "Tên không phù hợp", "Khác..."];

    /// <summary>The reasons offered after a battle.</summary>
    public static readonly List<string> OPTIONS_2 = ["Dùng phần mềm gian lận", "Tên không phù hợp", "Khác..."];

    /// <summary>
    /// Both the panel's position before it slides in and the end of its closing move, so it leaves
    /// to where it came from.
    /// </summary>
    static readonly Vector2 v2_target = new(0, 640);

    public Image m_ImgIcon = null!;
    public Label m_TxtName = null!;
    public Label m_TxtId = null!;
    public DropdownSolution m_DropdownSolution = null!;
    public InputField m_InputField = null!;
    public Node m_GoContent = null!;

    long m_UserId;

    public static void showYourself(int avatarId, string name, long userId, List<string>? options) =>
        Util.OpenPopup<PopupReport>(TemplatePath).fillData(avatarId, name, userId, options);

    /// <summary>
    /// Must run on each opening, since the layout leaves the picture, the texts and the reasons
    /// unfilled.
    /// </summary>
    public void fillData(int avatarId, string name, long userId, List<string>? options)
    {
        m_UserId = userId;
        m_GoContent.LocalPosition = v2_target;
        this.SlideIn(m_GoContent);
        m_ImgIcon.Sprite = Util.createUserAvatar(avatarId);
        // The name is another player's text, so markup in it is escaped and shows as plain
        // characters.
        m_TxtName.Text = RichText.Escape(name);
        // Int128 is wide enough for the absolute value of every long; that of long.MinValue,
        // 9223372036854775808, would overflow a long.
        m_TxtId.Text = $"ID: {Int128.Abs(userId)}";
        m_DropdownSolution.self.SetOptions(options ?? []);
    }

    /// <summary>
    /// Sends the chosen position plus one, so Value 0 goes out as 1; reordering a reason list
    /// changes what is reported. The popup stays open until ProcessKEvent sees the answer.
    /// </summary>
    public void onReport() => Game.GetInstance().session.userReport(m_UserId, m_DropdownSolution.self.Value + 1, m_InputField.Text);

    public void onClose() => StartRoutine(Util.PopupMove(m_GoContent, v2_target.X, v2_target.Y, false, new CallFunc(Node.Destroy)));

    /// <summary>
    /// The arrival of the event is enough to thank the player and close; its data is not read.
    /// </summary>
    public override void ProcessKEvent(int eventId, byte[]? data)
    {
        if (eventId != NetConstants.USER_REPORT)
            return;

        Util.ShowToast(Terms.Get("Toaanconglydanhanbaocaocuaban"));
        onClose();
    }
}
