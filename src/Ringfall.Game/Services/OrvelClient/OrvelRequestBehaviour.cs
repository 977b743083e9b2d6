using Ringfall.Game.Services.Net;

namespace Ringfall.Game.Services.OrvelClient;

/// <summary>
/// Posts one kind of request to the score server as JSON. Every post ends in <see cref="Process"/> or in
/// <see cref="OnError"/>, unless the node goes first.
/// </summary>
public abstract class OrvelRequestBehaviour<Req, Res> : Script
    where Req : OrvelRequest
    where Res : OrvelResponse, new()
{
    private const string Endpoint = "/api1/qz/pack";

    /// <summary>While it is set, nothing is posted. A failure clears it.</summary>
    public bool loading;

    private readonly List<WebCall> calls = [];

    /// <param name="timeout">In seconds.</param>
    public void PostRequest(Req request, int timeout)
    {
        if (loading)
        {
            return;
        }

        if (WebAddress.Http(ServiceSettings.Current.ScoreServerHost, Endpoint) is { } url)
        {
            Run(IPostRequest(url, request, timeout));
        }
        else
        {
            Fail("No score server is set");
        }
    }

    /// <summary>Fetches an address and drops the answer.</summary>
    public IEnumerable<Wait> GetRequest(Uri url)
    {
        var call = WebCall.Get(url);
        yield return Finish(call);
        if (call.Answer!.Error is { } error)
        {
            Log.Error(error);
        }
    }

    protected virtual void OnError(string error) => Log.Error("OnError " + error);

    protected virtual void Process(Res response)
    {
    }

    protected override void OnDestroyed() => calls.ForEach(call => call.Dispose());

    /// <summary>Null unless the whole answer makes sense.</summary>
    private static Res? Decode(string body)
    {
        var isSound = !string.IsNullOrWhiteSpace(body);
        var response = new Res();
        response.Read(JsonRecord.Parse(body, _ => isSound = false));
        return isSound ? response : null;
    }

    private IEnumerable<Wait> IPostRequest(Uri url, Req request, int timeout)
    {
        var call = WebCall.PostJson(url, request.ToRecord().ToString(), TimeSpan.FromSeconds(timeout));
        yield return Finish(call);

        var answer = call.Answer!;
        if (answer.Error is null && Decode(answer.Body) is { } response)
        {
            Process(response);
        }
        else
        {
            Fail(answer.Error ?? "Unreadable answer");
        }
    }

    private Wait Finish(WebCall call)
    {
        calls.RemoveAll(earlier => earlier.Answer is not null);
        calls.Add(call);
        return Wait.Until(() => call.Answer is not null);
    }

    private void Fail(string error)
    {
        Log.Error("Error While Sending: " + error);
        loading = false;
        OnError(error);
    }
}
