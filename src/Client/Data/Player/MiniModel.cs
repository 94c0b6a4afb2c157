/// <summary>What the lobby keeps between screens that is no part of the account. It is dropped at logout.</summary>
public class MiniModel
{
    const string FirstTheme = "background_0";
    const string SecondTheme = "background_1";

    static MiniModel? instance;

    public List<SigninRewardModel> lstSigninRewardModel = [];
    public ActiveGiftModel activeGiftModel = new();
    public OpenChestModel openChestModel = new();
    public MNotifyFreeEnergyModel mNotifyFreeEnergyModel = new();
    public bool ShowFirstRechargeWhenLogin = true;
    public bool ShowFirstRechargeInStore = true;

    public List<ChatModel> lstChatRoom = [];
    public List<ChatModel> lstChatWorld = [];
    public List<ChatModel> lstChatAdmin = [];
    public List<ChatModel> lstChatClan = [];

    // The short lists of the lobby's ticker.
    public List<ChatModel> lstChatWorldReview = [];
    public List<ChatModel> lstChatClanReview = [];

    public long chatWorldLastReqTime;
    public long chatClanLastReqTime;
    public TimeStruct refreshChatWorld = 0;
    public TimeStruct refreshChatAdmin = 0;
    public TimeStruct refreshChatReview = 0;
    public TimeStruct refreshChatClan = 0;

    /// <summary>The ticker must be redrawn.</summary>
    public bool updateReviewChat;

    public List<InformModel> lstInformText = [];
    public List<InformModel> lstInformImage = [];
    public string currentTheme = FirstTheme;

    public static MiniModel Instance => instance ??= new MiniModel();

    public static void Reset() => instance = null;

    /// <summary>Chooses the lobby's music: either track by chance, or the one that did not play last.</summary>
    public string getTheme(bool random) => currentTheme = currentTheme switch
    {
        _ when random => Chance.Value > 0.5f ? FirstTheme : SecondTheme,
        FirstTheme => SecondTheme,
        SecondTheme => FirstTheme,
        _ => currentTheme,
    };

    public void clearAllClanChat()
    {
        lstChatClan.Clear();
        lstChatClanReview.Clear();
        chatClanLastReqTime = 0;
        refreshChatClan = 0;
        updateReviewChat = true;
    }
}
