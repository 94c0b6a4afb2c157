/*
 * Packs service calls into one RequestData, posts it to the game server and hands each action of
 * the answer to the listeners' ProcessKEvent. The sending methods all end in post, which starts
 * WaitForGate as a routine and returns at once. Unless multiRequest is set, post shares the
 * isLoading flag with the login requests, so either kind can cause the other to be dropped.
 */
using Port.Net;

// Envelopes posted to the game server's HTTP gate. Their answers go straight to the listeners, past the packet queue.
public sealed partial class VxHttpRequest
{
    /// <summary>Lets a post go out while another request is in flight.</summary>
    public bool multiRequest;

    public static T parse<T>(byte[]? data) where T : IProtoMessage, new() => K2Socket1.parse<T>(data);

    public ServiceCall genActionNoData(int actionId) => new() { service = actionId };

    public void sendCommonVector(int actionId, CommonVector common) =>
        sendSomeRequest([new() { service = actionId, data = Proto.ToBytes(common) }]);

    public void sendNoData(int actionId) => sendSomeRequest([genActionNoData(actionId)]);

    public void sendSomeRequest(List<ServiceCall> lstAct)
    {
        var request = new RequestData();
        request.actions.AddRange(lstAct);
        post(request);
    }

    public void post(RequestData mRequest) => post(SERVER_GAME, mRequest);

    public void post(string url, RequestData mRequest)
    {
        if (!multiRequest && !BeginLoading(url))
            return;

        // The session is stamped at sending time and replaces whatever the caller had put there.
        mRequest.session = Save.sessionID;
        var request = WebRequest.Post(url, Proto.ToBytes(mRequest), TimeoutSeconds, ("Content-Type", "application/x-www-form-urlencoded"));
        Log.Info("send action " + string.Concat(mRequest.actions.Select(action => action.service + " ")));
        Controller.StartRoutine(WaitForGate(request));
    }

    IEnumerable<Wait> WaitForGate(WebRequest request)
    {
        yield return request.Done;

        EndLoading();
        if (!request.Succeeded)
        {
            // On failure the player gets a toast, but the listeners are told nothing.
            Util.ShowToast(Terms.Get(NoNetworkTerm) + "\n " + request.Error, Toast.LONG_TIME);
            yield break;
        }

        // One answer can hold several actions; they are passed on in their order.
        foreach (var action in parse<ResponseData>(request.Bytes).actions)
        {
            Log.Info("Action: " + action.service);
            Game.GetInstance().TellListeners(listener => listener.ProcessKEvent(action.service, action.data));
        }
    }
}
