/*
 * Runs the desktop program on a virtual X display and checks its window from outside: properties
 * through xprop, then position and size. A test makes its data folder before its display, so
 * disposal goes the other way: window, display, folder. The restart test's runs share one folder,
 * and the place one run leaves there is what the next opens with, so each has to exit before
 * another starts. Where no window can be had, the reason RealWindow.Start returns skips the test.
 */
using System.Diagnostics;

namespace Astrevo.Desktop.WindowTests;

/// <summary>The window as the desktop sees it: its title, class and icon, and its place kept from one run to the next.</summary>
public sealed class DesktopWindowTests
{
    [SkippableTheory]
    [InlineData("sphere", "ru", "Astrevo · Сфера судьбы")]
    [InlineData("guardian", "de", "Astrevo · Hüter")]
    [InlineData("horoscope", "en-US", "Astrevo · Horoscope")]
    public void The_window_carries_its_scene_s_title_class_and_icon(string scene, string language, string title)
    {
        Skip.IfNot(Xdotool.IsOnPath("xprop"), "xprop is not installed");
        using var folder = new TempFolder();
        using var display = VirtualDisplay.Start();
        var (window, reason) = RealWindow.Start(display, new[] { "--scene", scene, "--lang", language, "--data-dir", folder.Path, "--frames", "600" });
        Skip.If(window is null, reason);
        using (window)
        {
            string properties = Xprop(display!.Name, window!.Id, "WM_CLASS", "_NET_WM_NAME", "_NET_WM_ICON");

            Assert.Contains($"WM_CLASS(STRING) = \"astrevo-{scene}\", \"astrevo-{scene}\"", properties);
            Assert.Contains($"_NET_WM_NAME(UTF8_STRING) = \"{title}\"", properties);
            foreach (int size in new[] { 16, 32, 48 })
            {
                // xprop prints a heading with the size for each image held in the one icon
                // property, so a missing size shows as missing text.
                Assert.Contains($"Icon ({size} x {size})", properties);
            }
        }
    }

    [SkippableFact]
    public void A_moved_and_resized_window_comes_back_where_it_was_left_unless_the_command_line_says_otherwise()
    {
        using var folder = new TempFolder();
        using var display = VirtualDisplay.Start();
        string[] Arguments(params string[] more) =>
            new[] { "--scene", "sphere", "--lang", "en-US", "--data-dir", folder.Path, "--frames", "3000" }.Concat(more).ToArray();

        var (first, reason) = RealWindow.Start(display, Arguments());
        Skip.If(first is null, reason);
        using (first)
        {
            first!.Move(130, 70);
            first.Resize(450, 800);
            // A resize reaches the program asynchronously. Without this wait, the geometry could
            // be read and the window quit before the new size was handled.
            first.WaitForLine(line => line.StartsWith("textures at 450x800:", StringComparison.Ordinal));
            Assert.Equal((130, 70, 450, 800), first.Geometry());
            Quit(first);
        }

        // The reason is dropped: the first run has shown that this display can hold the window, so
        // a null here fails the test instead of skipping it.
        var (second, _) = RealWindow.Start(display, Arguments());
        using (second)
        {
            Assert.Equal((130, 70, 450, 800), second!.Geometry());
            Quit(second);
        }

        var (sized, _) = RealWindow.Start(display, Arguments("--size", "360x640"));
        using (sized)
        {
            // Only the size is overridden; the stored position, 130, 70, still holds.
            Assert.Equal((130, 70, 360, 640), sized!.Geometry());
            Quit(sized);
        }
    }

    [SkippableFact]
    public void A_window_left_off_the_screen_comes_back_on_it()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File("window.json"), """{ "sphere": { "x": 5000, "y": -3000, "width": 450, "height": 800, "fullscreen": false } }""");
        using var display = VirtualDisplay.Start();
        var (window, reason) = RealWindow.Start(display, new[] { "--scene", "sphere", "--data-dir", folder.Path, "--frames", "600" });
        Skip.If(window is null, reason);
        using (window)
        {
            var (x, y, width, height) = window!.Geometry();

            // The virtual display's one screen is 1280x1024.
            Assert.Equal((450, 800), (width, height));
            // The whole window has to fit: at 450x800, x may be 0 to 830 and y 0 to 224.
            Assert.InRange(x, 0, 1280 - width);
            Assert.InRange(y, 0, 1024 - height);
        }
    }

    // Escape quits the Sphere, as the Back key does on a phone.
    private static void Quit(RealWindow window)
    {
        window.TapKey("Escape");
        var (exitCode, errors) = window.WaitForExit();
        Assert.True(exitCode == 0, errors);
    }

    private static string Xprop(string display, string window, params string[] names)
    {
        var start = new ProcessStartInfo("xprop") { UseShellExecute = false, RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = display;
        foreach (var arg in new[] { "-id", window }.Concat(names))
        {
            start.ArgumentList.Add(arg);
        }
        using var process = Process.Start(start)!;
        // Output is read to its end before the wait: xprop would block on a full pipe, which icon
        // data can fill, and never exit.
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output;
    }
}
