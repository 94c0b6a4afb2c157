/// <summary>Work that a popup, a tween or a list cell hands back to its caller, with up to two arguments.</summary>
public sealed class CallFunc : GAction
{
    readonly CallBack? mCall;
    readonly object? mData;
    readonly CallBack2? mCall2;
    readonly CallBack3? mCall3;
    readonly object? mData1;
    readonly object? mData2;

    public CallFunc(CallBack2? call) => mCall2 = call;

    /// <summary>A callback that is skipped when its data is null.</summary>
    public CallFunc(CallBack? call, object? data) => (mCall, mData) = (call, data);

    public CallFunc(CallBack3? call, object? data1, object? data2) => (mCall3, mData1, mData2) = (call, data1, data2);

    public delegate void CallBack(object data);

    public delegate void CallBack2();

    public delegate void CallBack3(object? data1, object? data2);

    public override void execute()
    {
        if (mData != null)
            mCall?.Invoke(mData);
        mCall2?.Invoke();
        mCall3?.Invoke(mData1, mData2);
        isDone = true;
    }
}
