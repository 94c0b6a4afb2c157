/*
 * Shows two heroes and a name field, and sends the pair to the server once both are filled in. A
 * tap on a hero goes through charClick to fillData, which redraws the whole panel from the chosen
 * id; doneClick checks the input, notes the owed tutorial, sends the choice and starts a
 * countdown. The server's answer arrives in ProcessKEvent, which copies the avatar and name into
 * UserModel, stops the countdown and closes into the next scene. OnFrame runs the countdown down,
 * and onClose reads it to tell the player that a request is still pending.
 */
using tallomir;

/// <summary>A new player's choice of a first hero and a name, after which the tutorial begins.</summary>
public sealed partial class PopupSelectCharacter : GameStateListener
{
    public const int CHAR_ID_GIRL = 1;
    public const int CHAR_ID_BOY = 3;

    public CanvasAvatarUI m_CanvasAvatarUI = null!;
    public CharacterIndex m_IdxBomb = null!;
    public CharacterIndex m_IdxPower = null!;
    public CharacterIndex m_IdxSpeed = null!;
    public Image m_ImgBoy = null!;
    public Image m_ImgGirl = null!;
    public Label m_TxtBoy = null!;
    public Label m_TxtGirl = null!;
    public InputField m_InputField = null!;
    public Node m_GoContent = null!;

    /// <summary>Stands where the hero will, until one is chosen.</summary>
    public Node prompt = null!;

    /// <summary>
    /// Matches neither hero id, so fillData(NoChoice) fades both pictures and shows the prompt, and
    /// doneClick refuses to send it.
    /// </summary>
    const int NoChoice = 5;
    const float MAX_TIME_DELAY = 4;

    /// <summary>
    /// Where the content rests: OnCreate puts it here before sliding it in, and onClose hands the
    /// same point to the closing move.
    /// </summary>
    static readonly Vector2 v2_target = new(0, 640);
    static readonly Color Faded = new(0.5f, 0.5f, 0.5f, 0.5f);

    int m_CurrentCharId = NoChoice;
    string m_CurrentName = "";
    float m_TimeDelay;

    static Dictionary<int, HeroModel> Heroes => DatabaseModel.getInstance().dataHero;

    public void charClick(string tag)
    {
        if (tag is "boy" or "girl")
            fillData(tag == "boy" ? CHAR_ID_BOY : CHAR_ID_GIRL);
    }

    public void doneClick()
    {
        m_CurrentName = m_InputField.Text;
        if (m_CurrentName == "" || m_CurrentCharId == NoChoice)
        {
            Util.ShowToast(Terms.Get(m_CurrentName == "" ? "Tennhanvatkhongdetrong" : "Banchuachonnhanvat"), Toast.LONG_TIME);
            return;
        }

        // Noted before the choice is sent: the answer may be lost with the game, after the server has taken it.
        GuideManager.getInstance().OweTutorial();
        Game.GetInstance().session.SelectFirstCharacter(m_CurrentCharId, m_CurrentName);
        m_TimeDelay = MAX_TIME_DELAY;
    }

    /// <summary>
    /// An empty scene name only removes the popup; any other is loaded once the popup is gone.
    /// </summary>
    public void onClose(string scene)
    {
        if (m_TimeDelay > 0)
            Util.ShowToast(Terms.Get("DulieudangxulyChochut"), Toast.LONG_TIME);

        StartRoutine(Util.PopupMove(m_GoContent, v2_target.X, v2_target.Y, isShow: false, new CallFunc(Leave)));

        // Runs as the callback of the closing move, so the popup stays alive until its animation
        // has been played.
        void Leave()
        {
            Node.Destroy();
            if (scene != "")
                loadScene(scene);
        }
    }

    public override void ProcessKEvent(int eventId, byte[]? data)
    {
        if (eventId != NetConstants.SELECT_FIRST_CHARACTER)
            return;

        var answer = K2Socket1.parse<CommonVector>(data);
        var user = UserModel.getInstance();
        user.mAvatar.setData(answer.aNumber.Select(part => (int)part));
        user.userName = answer.aString[0];
        // Must come before onClose, which would otherwise show the "still processing" toast for a
        // request that has just been answered.
        m_TimeDelay = 0;
        // A player who is submitting goes to the lobby instead of the tutorial, so the debt that
        // doneClick noted is settled here.
        if (user.submitting)
            GuideManager.getInstance().SettleTutorial();

        onClose(user.submitting ? LoginScene.LobbyScene : GameTutorialScene.SceneName);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (m_TxtBoy.Text, m_TxtGirl.Text) = (Heroes[CHAR_ID_BOY].itemName, Heroes[CHAR_ID_GIRL].itemName);
        m_InputField.Text = UserModel.getInstance().mSave.loginType == SaveData.LOGIN_FACEBOOk ? FBUtilities.facebook.Name : "";
        fillData(NoChoice);
        m_GoContent.LocalPosition = v2_target;
        this.SlideIn(m_GoContent);
    }

    protected override void OnFrame() => m_TimeDelay = Math.Max(0, m_TimeDelay - Time.Delta);

    static void Highlight(Image image, Label name, bool chosen) =>
        (image.Color, name.Color) = chosen ? (Color.White, Color.Black) : (Faded, Color.Black.WithAlpha(0.5f));

    /// <summary>
    /// Sets the selection and redraws everything that depends on it, so OnCreate can use it for the
    /// blank state and charClick for a hero.
    /// </summary>
    void fillData(int charId)
    {
        m_CurrentCharId = charId;
        Highlight(m_ImgBoy, m_TxtBoy, charId == CHAR_ID_BOY);
        Highlight(m_ImgGirl, m_TxtGirl, charId == CHAR_ID_GIRL);

        var chosen = charId != NoChoice;
        // NoChoice is no hero to look up, so a blank model supplies the numbers for the three
        // indexes.
        var hero = chosen ? Heroes[charId] : new HeroModel();
        m_IdxBomb.setData(hero.boom_min, hero.boom_max);
        m_IdxPower.setData(hero.length_min, hero.length_max);
        m_IdxSpeed.setData(hero.speed_min, hero.speed_max);
        (m_CanvasAvatarUI.Node.Active, prompt.Active) = (chosen, !chosen);
        if (!chosen)
            return;

        // Starts from placeholder data and overrides only the hero and its default avatar, which
        // gives the canvas a complete figure before the player owns one.
        var figure = new PlayerAvatar();
        figure.createFakeData();
        figure.setAvatar(PlayerAvatar.CHARACTER, charId);
        figure.setAvatar(PlayerAvatar.AVATAR, hero.avatarIdDef);
        m_CanvasAvatarUI.initAvatar(figure.getData());
    }
}
