/*
 * Drives a session frame by frame through HeadlessHost, with a script that presses Space on frame
 * 3. A SpaceWriter in the scene turns that key into a saved preference, and the test reads
 * prefs.json between frames to see when it reached the disk. It then runs on until Frame returns
 * true and checks the frame count and the clock.
 */
using System.Globalization;
using Astrevo.Desktop.Hosting;
using Astrevo.Runtime;
using Astrevo.Runtime.Hosting;
using Astrevo.TestDoubles;

namespace Astrevo.Desktop.Tests;

/// <summary>A real session run by the headless host: its script, its save after every frame, its end and its clock.</summary>
public sealed class SessionHostTests
{
    private static readonly DateTime Start = new(2024, 3, 5, 21, 0, 0);

    [Fact]
    public void A_scripted_frame_is_saved_at_its_end_and_the_run_stops_after_the_last_frame_on_the_frame_clock()
    {
        using var folder = new TempFolder();
        string script = folder.File("script.txt");
        File.WriteAllText(script, "3 key Space\n");
        var options = CommandLine.Parse(["--headless", "--scene", "sphere", "--frames", "5", "--now", "2024-03-05T21:00", "--seed", "1", "--data-dir", folder.Path, "--script", script]);
        // Declared after the folder, so it is disposed first, while its data folder still exists.
        using var session = new Session(options, folder.Path, TestSettings.App with { ProbeUrl = "http://127.0.0.1:9/" }, InputScript.Load(script));
        session.Scene.World.Add(new SceneObject("Writer")).Add(new SpaceWriter());
        session.Scene.Load();
        var host = new HeadlessHost(session.Scene, session.FixedFrameTime, session.Hooks);

        host.Frame();
        host.Frame();
        // The file may be missing or lack the key after two frames; either counts as not saved.
        bool savedEarly = File.Exists(folder.File("prefs.json")) && PreferencesFile.Read(folder.Path).ContainsKey(SpaceWriter.Key);
        host.Frame();
        int savedAtThird = PreferencesFile.Read(folder.Path)[SpaceWriter.Key].GetInt32();
        int more = 0;
        while (!host.Frame())
        {
            // Bounds the loop, so a host that never reports its end fails the test instead of
            // hanging it.
            Assert.True(++more < 10, "the run did not stop after --frames");
        }

        Assert.False(savedEarly);
        Assert.Equal(3, savedAtThird);
        Assert.Equal(5, session.Scene.Time.FrameCount);
        // Five frames of 1/60 s move the clock about 83 ms past the start given by --now, however
        // long the run really took.
        Assert.Equal(Start.AddSeconds(5 / 60.0), session.Scene.Services.Clock.Now, TimeSpan.FromMilliseconds(1));
    }

    private sealed class SpaceWriter : Controller
    {
        public const string Key = "SessionHostTests";

        public override void Update()
        {
            if (Input.KeyDown(Runtime.Key.Space))
            {
                // Stores the number of the frame that saw the key, so the expected 3 proves both
                // the script's timing and the save.
                Services.Preferences.SetInt(Key, (int)Time.FrameCount);
            }
        }
    }
}
