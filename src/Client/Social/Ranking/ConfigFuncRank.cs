/// <summary>The hours of the day in which ranked play is open, as the server gave them.</summary>
public class ConfigFuncRank
{
    const int RankFunction = 1;

    /// <summary>The result of the last check: 1 open, 0 closed.</summary>
    public int stt;

    public string desc = "";
    public List<TimeOpenRankModel> lstRangeTime = [];

    public void ParseConfigFunction(CommonVector data)
    {
        lstRangeTime.Clear();
        for (var i = 0; i < data.aNumber.Count; i++)
        {
            if (data.aNumber[i] != RankFunction)
                continue;

            ReadWindows(Json.Parse(data.aString[0]));
            i++; // The number after the mark belongs to it.
        }
    }

    public bool CheckStatusRank()
    {
        var now = (long)Time.LocalNow.TimeOfDay.TotalSeconds;
        var open = lstRangeTime.Any(window => window.CheckTimeOpen(now));
        stt = open ? 1 : 0;
        return open;
    }

    void ReadWindows(JsonTree config)
    {
        stt = 1;
        desc = config["desc"].Text;
        foreach (var window in config["lsttime"].Items)
            lstRangeTime.Add(new TimeOpenRankModel { timeStart = window["time"][0].Long, timeBegin = window["time"][1].Long });
    }

    /// <summary>A window in seconds of the local day, both ends included.</summary>
    public class TimeOpenRankModel
    {
        public long timeStart;

        /// <summary>The window's end.</summary>
        public long timeBegin;

        public bool CheckTimeOpen(long currTime) => timeStart <= currTime && currTime <= timeBegin;
    }
}
