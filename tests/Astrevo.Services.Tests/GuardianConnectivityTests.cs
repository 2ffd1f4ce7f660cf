/*
 * Runs the Guardian's connectivity check against real HTTP and reads the outcome from
 * Anime.Internet and the debug log. Two clocks are in play: bytes arrive in real time, while the
 * check's limit moves only when HeadlessHost.Frame is called, 60 frames to the second. Each test
 * therefore starts a server, builds the scene, waits for the transfer to reach a known point, then
 * steps frames until the check stops.
 */
using Astrevo.Services;
using Astrevo.Engine;
using Astrevo.Runtime;
using Astrevo.Runtime.Hosting;
using Astrevo.Runtime.Services;
using Astrevo.TestDoubles;

namespace Astrevo.Services.Tests;

/// <summary>The Guardian's connectivity check with real HTTP against servers on loopback, on frame time.</summary>
public sealed class GuardianConnectivityTests
{
    [Fact]
    public void An_error_answer_fails_as_soon_as_the_request_is_done()
    {
        // A zero delay lets the server finish and close; with no delay given it would hold the
        // connection open.
        using var server = LoopbackServer.Body(404, 20, 20, TimeSpan.Zero);
        var (host, anime, log, web) = Start(server.Url);
        WaitForProgress(web, 1f);

        StepUntil(host, () => !anime.isRunning);

        Assert.False(anime.Internet);
        Assert.Contains("Load Failed", log.Lines);
        // Less than ten seconds of frame time shows that the 404 ended the check, not the time
        // limit.
        Assert.True(host.Scene.Time.SecondsSinceStart < 10);
    }

    [Fact]
    public void A_body_stuck_below_half_fails_after_ten_seconds_of_frame_time()
    {
        using var server = LoopbackServer.Body(200, 1000, 200);
        var (host, anime, log, web) = Start(server.Url);
        WaitForProgress(web, 0.2f);

        // 599 frames are 9.98 s, just short of the limit, so the check must still be running.
        for (int i = 0; i < 599; i++)
        {
            host.Frame();
        }
        Assert.True(anime.isRunning);
        StepUntil(host, () => !anime.isRunning);

        Assert.False(anime.Internet);
        Assert.Equal(1, log.Lines.Count(line => line == "Load Failed"));
        Assert.InRange(host.Scene.Time.SecondsSinceStart, 10, 10.1);
    }

    [Fact]
    public void A_slow_body_past_half_is_waited_for_and_its_result_counts()
    {
        using var server = LoopbackServer.Body(200, 1000, 600, TimeSpan.FromSeconds(1.5));
        var (host, anime, log, web) = Start(server.Url);
        WaitForProgress(web, 0.6f);

        // 900 frames are 15 s, past the limit, but 600 of 1000 bytes is over half. The loop must
        // finish within the 1.5 real seconds before the rest is sent, or the check may already
        // have ended.
        for (int i = 0; i < 900; i++)
        {
            host.Frame();
        }
        Assert.True(anime.isRunning);
        StepUntil(host, () => !anime.isRunning);

        Assert.True(anime.Internet);
        Assert.DoesNotContain("Load Failed", log.Lines);
    }

    [Fact]
    public void A_success_sets_Internet_without_a_log_line()
    {
        using var server = LoopbackServer.Body(200, 3000, 3000, TimeSpan.Zero);
        var (host, anime, log, web) = Start(server.Url);
        WaitForProgress(web, 1f);

        StepUntil(host, () => !anime.isRunning);

        Assert.True(anime.Internet);
        Assert.DoesNotContain("Load Failed", log.Lines);
    }

    [Fact]
    public void An_endless_body_counts_as_an_answer()
    {
        using var server = LoopbackServer.Endless();
        var (host, anime, log, web) = Start(server.Url);
        // This body has no Content-Length to measure a fraction against, so the wait is for the
        // request's end.
        Assert.True(Waiting.Until(() => web.Last!.IsDone), "the request never finished");

        StepUntil(host, () => !anime.isRunning);

        Assert.True(anime.Internet);
        Assert.DoesNotContain("Load Failed", log.Lines);
    }

    private static (HeadlessHost, Anime, MemoryDebugLog, RecordingWeb) Start(string probeUrl)
    {
        AmbientLocale.Current = new FixedLocale("English", "en");
        var services = new TestServices(new DateTime(2024, 3, 5, 10, 0, 0));
        var web = new RecordingWeb();
        var scene = new Scene(services.Platform with { Web = web }, 1080, 1920);
        var anime = GuardianScene.Build(scene, TestSettings.App with { ProbeUrl = probeUrl });
        scene.Load();
        // Without this, StepUntil would succeed at once on a check that never started.
        Assert.True(anime.isRunning);
        return (new HeadlessHost(scene), anime, services.Log, web);
    }

    // The download runs on real time while the check counts frame time, so each test first lets the bytes arrive.
    private static void WaitForProgress(RecordingWeb web, float progress)
    {
        Assert.True(Waiting.Until(() => web.Last!.Progress >= progress), $"only {web.Last!.Progress} of the body arrived");
    }

    private static void StepUntil(HeadlessHost host, Func<bool> condition) =>
        Assert.True(Waiting.Until(() =>
        {
            host.Frame();
            return condition();
        }), "the check never finished");
}

/// <summary>Real requests, keeping the last one so a test can watch its progress.</summary>
internal sealed class RecordingWeb : IWebRequests
{
    private readonly HttpWebRequests inner = new();

    public IWebRequest? Last { get; private set; }

    /// <summary>
    /// Hands the caller the same object it keeps, so the test watches the very request the check
    /// uses.
    /// </summary>
    public IWebRequest Get(string url) => Last = inner.Get(url);
}
