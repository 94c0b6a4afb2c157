/// <summary>One running event: its tag, its header and its steps, which are kept for a minute once fetched.</summary>
public class MEventModel
{
    public const int STT_NO_REVEIVE = 0;
    public const int STT_CAN_RECEIVE = 1;
    public const int STT_RECEIVED = 2;
    public const float TIME_DELAY = 60;

    public int eventId;
    public int imgId;
    public float timeDelay;
    public bool isFocus;
    public bool hasNotify;
    public MEventInfo eventInfo = null!;
    public List<MEventReward> lstEventReward = [];

    /// <summary>What the header of an event shows.</summary>
    public class MEventInfo : MEventModel
    {
        public string name = "";
        public string desc = "";
        public string time = "";
        public int current_value;
    }

    /// <summary>One step of an event: what it asks, what it gives, and whether it is claimed.</summary>
    public class MEventReward : MEventModel
    {
        public int status;
        public string titleRequire = "";
        public List<RewardModel> lstReward = [];
    }
}
