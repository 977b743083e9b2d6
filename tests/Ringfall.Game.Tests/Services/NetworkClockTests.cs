/*
 * Checks how the device's clock is judged against the Date header of a server's answer, and what
 * happens without a readable date or a usable host. Serve writes the loopback server's address
 * into the settings, so it has to run before StartClock launches the game. StartClock sets a zone
 * seven hours ahead of UTC and steps one frame. The verdict and offset live in Prefs, which is how
 * a later start can do without a second check.
 */
namespace Ringfall.Game.Tests.Services;

public sealed class NetworkClockTests : IDisposable
{
    private const int ZoneSeconds = 7 * 3600;

    private readonly Installation installed = new();
    private GameDriver? game;

    public void Dispose() => installed.Dispose();

    /// <summary>
    /// Both rows put the device at 09:00:00 GMT: 08:59:50 plus 10 seconds, or 08:58:30 plus 90. The
    /// saved offset adds the zone's 25200 seconds, giving 25210 or 25290, and the local hour is 9 +
    /// 7 = 16.
    /// </summary>
    [Theory]
    [InlineData("08:59:50", 10, 1)]
    [InlineData("08:58:30", 90, 2)]
    public void The_device_s_clock_is_judged_once(string serverTime, int secondsFast, int verdict)
    {
        using var server = Serve($"Date: Mon, 02 Mar 2026 {serverTime} GMT");
        var clock = StartClock();
        installed.PlayUntil(() => clock.hasTimeGoogle);

        Assert.Equal(verdict, Prefs.GetInt(TimeFromToGoogle.VerdictKey));
        Assert.Equal(ZoneSeconds + secondsFast, Prefs.GetFloat(TimeFromToGoogle.OffsetKey), tolerance: 1f);
        Assert.Equal(16, TimeFromToGoogle.Now().Hour);

        // The second start finds the saved verdict and must not check again; only verdict 1 turns
        // isUsingUnbiasedTime on.
        clock = StartClock();
        Assert.False(clock.IsChecking);
        Assert.Equal(verdict == 1, clock.isUsingUnbiasedTime);
    }

    [Theory]
    [InlineData("Date: teatime")]
    [InlineData("Server: dateless")]
    public void A_date_that_cannot_be_read_is_no_answer(string header)
    {
        using var server = Serve(header);
        var clock = StartClock();
        installed.PlayUntil(() => !clock.IsChecking);

        Assert.Single(server.Requests);
        Assert.False(clock.hasTimeGoogle);
        // Nothing may be saved after a failed reading, or the next start would take it for a
        // verdict.
        Assert.False(Prefs.Has(TimeFromToGoogle.VerdictKey) || Prefs.Has(TimeFromToGoogle.OffsetKey));
    }

    /// <summary>
    /// The last row gives each host a different defect: a full address instead of a bare host, a
    /// user part before the @, and a number instead of text.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{broken")]
    [InlineData("""{"timeHost": "https://a.invalid/", "storeHost": "a.invalid@b.invalid", "scoreServerHost": 5}""")]
    public void Without_a_sound_host_there_is_nowhere_to_connect(string settings)
    {
        installed.WithSettings(settings);

        Assert.False(StartClock().IsChecking);
        Assert.Null(ServiceSettings.Current.StorePage);
        Assert.Equal("", ServiceSettings.Current.ScoreServerHost);
    }

    private LoopbackServer Serve(string header)
    {
        // The status is 404 on purpose: the date counts whatever the server thinks of the request.
        var server = new LoopbackServer(LoopbackServer.Http("404 Not Found", header: header));
        installed.WithSettings($$"""{"timeHost": "{{server.Host}}"}""");
        return server;
    }

    private TimeFromToGoogle StartClock()
    {
        // The first call only launches; a later one restarts the same game, so what it saved
        // carries over.
        game?.Restart();
        game ??= installed.Launch();
        game.Calendar.Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromSeconds(ZoneSeconds), null, null);
        var clock = TimeFromToGoogle.Instance;
        game.Step();
        return clock;
    }
}
