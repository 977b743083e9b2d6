/*
 * Sends leaderboard requests to a loopback server and checks the text sent, the rows read back and
 * the handling of bad answers. Connect puts the server's address and the reader's id into the
 * settings, launches the game, and only then adds the client to the request manager's node.
 * Answers come through callbacks, so each test starts with an empty result and plays frames until
 * it is filled.
 */
using Ringfall.Game.Services.OrvelClient;

namespace Ringfall.Game.Tests.Services;

public sealed class ScoreServerTests : IDisposable
{
    private readonly Installation installed = new();

    /// <summary>
    /// In order: a failing status around a sound body, a page that is not JSON, an empty body, JSON
    /// whose status has the wrong type, bytes that are not HTTP, and null, for which the server
    /// never answers.
    /// </summary>
    public static TheoryData<string?> Misbehaviours =>
    [
        LoopbackServer.Http("500 Broken", """{"status":0,"records":[]}"""),
        LoopbackServer.Http("200 OK", "<html>"),
        LoopbackServer.Http("200 OK", ""),
        LoopbackServer.Http("200 OK", """{"status":"fine","records":[]}"""),
        "not even HTTP\r\n\r\n",
        (string?)null,
    ];

    public void Dispose() => installed.Dispose();

    [Fact]
    public void A_leaderboard_is_asked_for_and_read_as_json()
    {
        const string Answer = """{"status":0,"rank":"12","records":[{"id":"7","name":"Ada","level":40,"point":31}]}""";
        using var server = new LoopbackServer(LoopbackServer.Http("200 OK", Answer));
        (List<UserScore> Rows, string Rank)? received = null;

        Connect(server, new ReadLeaderboardBehaviour()).ReadLeaderboard((rows, rank) => received = (rows, rank));
        installed.PlayUntil(() => received is not null);

        var request = Assert.Single(server.Requests);
        Assert.StartsWith("POST /api1/qz/pack ", request);
        Assert.Contains("Content-Type: application/json", request);
        // The server stores headers first and body last, so the end of the text is the body; its
        // id is the scoreReaderId that Connect wrote.
        Assert.EndsWith("""{"type":3,"id":"me","size":50}""", request);
        Assert.Equal([new UserScore { id = "7", name = "Ada", level = 40, point = 31 }], received!.Value.Rows);
        Assert.Equal("12", received.Value.Rank);
    }

    [Theory]
    [MemberData(nameof(Misbehaviours))]
    public void A_server_that_misbehaves_is_an_error_and_holds_up_no_frame(string? answer)
    {
        using var server = new LoopbackServer(answer);
        var probe = Connect(server, new Probe());

        // Silence can end only by the timeout, so that case gets one second. The others get 20,
        // which leaves the answer itself to cause the error.
        probe.PostRequest(new ReadLeaderboardRequest(), timeout: answer is null ? 1 : 20);
        // Still null here means that PostRequest returned without waiting for the server.
        Assert.Null(probe.Outcome);
        installed.PlayUntil(() => probe.Outcome is not null);

        Assert.Equal("error", probe.Outcome);
    }

    private T Connect<T>(LoopbackServer server, T client)
        where T : Component
    {
        installed.WithSettings($$"""{"scoreServerHost": "{{server.Host}}", "scoreReaderId": "me"}""").Launch();
        return RequestBehaviourManager.Instance.Node.Add(client);
    }

    /// <summary>
    /// Records which of the two endings was reached, so an answer wrongly accepted shows up as
    /// "success" and fails the comparison.
    /// </summary>
    private sealed class Probe : OrvelRequestBehaviour<ReadLeaderboardRequest, ReadLeaderboardResponse>
    {
        public string? Outcome { get; private set; }

        protected override void OnError(string error) => Outcome = "error";

        protected override void Process(ReadLeaderboardResponse response) => Outcome = "success";
    }
}
