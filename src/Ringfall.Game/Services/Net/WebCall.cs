using System.Net.Http.Headers;

namespace Ringfall.Game.Services.Net;

/// <summary>What came of a <see cref="WebCall"/>.</summary>
/// <param name="Error">Why it failed, an HTTP error status included; null when it did not.</param>
/// <param name="Date">The answer's date header as it was sent, whatever the status.</param>
public sealed record WebAnswer(string? Error, string Body = "", string? Date = null);

/// <summary>One HTTP request, made wholly off the main loop. A routine polls <see cref="Answer"/>.</summary>
public sealed class WebCall : IDisposable
{
    private const int LongestAnswer = 1 << 20;
    private const string JsonType = "application/json";

    private readonly CancellationTokenSource abandoned = new();
    private readonly Task<WebAnswer> task;

    private WebCall(Uri address, string? json, TimeSpan timeout, HttpCompletionOption until) =>
        task = Task.Run(() => Send(address, json, timeout, until));

    /// <summary>Null while the request is under way.</summary>
    public WebAnswer? Answer => task.IsCompleted ? task.Result : null;

    public static WebCall Get(Uri address) =>
        new(address, json: null, Timeout.InfiniteTimeSpan, HttpCompletionOption.ResponseContentRead);

    /// <summary>A GET that hangs up once it has the headers.</summary>
    public static WebCall GetHeaders(Uri address) =>
        new(address, json: null, Timeout.InfiniteTimeSpan, HttpCompletionOption.ResponseHeadersRead);

    public static WebCall PostJson(Uri address, string json, TimeSpan timeout) =>
        new(address, json, timeout, HttpCompletionOption.ResponseContentRead);

    /// <summary>Abandons the request, if it is still under way.</summary>
    public void Dispose() => _ = abandoned.CancelAsync();

    private async Task<WebAnswer> Send(Uri address, string? json, TimeSpan timeout, HttpCompletionOption until)
    {
        try
        {
            // Only the host in the settings is ever spoken to, so a redirect is not followed.
            using var handler = new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = !address.IsLoopback };
            using var client = new HttpClient(handler) { Timeout = timeout };
            client.MaxResponseContentBufferSize = LongestAnswer;
            using var request = new HttpRequestMessage(json is null ? HttpMethod.Get : HttpMethod.Post, address);
            request.Content = json is null ? null : new StringContent(json, new MediaTypeHeaderValue(JsonType));
            using var response = await client.SendAsync(request, until, abandoned.Token);
            return new WebAnswer(
                response.IsSuccessStatusCode ? null : $"HTTP status {(int)response.StatusCode}",
                until == HttpCompletionOption.ResponseContentRead ? await response.Content.ReadAsStringAsync() : "",
                response.Headers.NonValidated.TryGetValues("date", out var date) ? date.ToString() : null);
        }
        catch (Exception failure)
        {
            // However the other end misbehaves, the game only needs to know that there is no answer.
            return new WebAnswer(failure is OperationCanceledException ? "Request timeout" : failure.Message);
        }
    }
}
