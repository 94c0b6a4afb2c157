/// <summary>The red dots of the lobby.</summary>
public class UserNotifyModel
{
    /// <summary>The daily check-in.</summary>
    public const int DIEM_DANH = 1;

    /// <summary>Events.</summary>
    public const int SU_KIEN = 2;

    /// <summary>Chests.</summary>
    public const int RUONG = 3;

    /// <summary>Mail.</summary>
    public const int HOM_THU = 4;

    /// <summary>Friends.</summary>
    public const int BAN_BE = 5;

    public const int NOTIFY_FREE_ENERGY = 6;

    /// <summary>Missions.</summary>
    public const int NHIEMVU = 7;

    /// <summary>Ranked play.</summary>
    public const int DANH_XEP_HANG = 1;

    public ConfigFuncRank notifyFuncRank = new();
    /// <summary>
    /// Holds an entry only for ids that were set at least once; GetStatusNotify reads a missing id
    /// as false.
    /// </summary>
    public Dictionary<int, bool> status_notify = [];

    public void SetStatusNotify(int id, bool flag) => status_notify[id] = flag;

    public bool GetStatusNotify(int id) => status_notify.GetValueOrDefault(id);

    /// <summary>Takes pairs of an id and a value. An id left over at the end is ignored.</summary>
    public void ParseNotify(IReadOnlyList<long> values)
    {
        // Stepping by two while requiring i + 1 to exist means [4, 3, 7] handles the pair (4, 3)
        // and drops the 7.
        for (var i = 0; i + 1 < values.Count; i += 2)
            Take((int)values[i], (int)values[i + 1]);
    }

    void Take(int id, int value)
    {
        // An id without a case changes nothing, so an unknown pair is skipped and the pairs after
        // it are still read.
        switch (id)
        {
            case DIEM_DANH or SU_KIEN or RUONG or BAN_BE or NHIEMVU:
                // Only exactly 1 sets the flag; 0, 2 or a negative value clears it.
                SetStatusNotify(id, value == 1);
                break;
            case HOM_THU:
                if (value > 0)
                    UserModel.getInstance().countUnReadMail = value;

                // The value is a count here, so 3 sets the flag, where the ids above need exactly
                // 1.
                SetStatusNotify(id, value > 0);
                break;
            case NOTIFY_FREE_ENERGY:
                var freeEnergy = MiniModel.Instance.mNotifyFreeEnergyModel;
                freeEnergy.initData(value);
                freeEnergy.calculateTime();
                // The flag comes from the energy model, not from the value itself, so it is asked
                // for only after the model has taken the value and calculated its time.
                SetStatusNotify(id, freeEnergy.getStatus());
                break;
        }
    }
}
