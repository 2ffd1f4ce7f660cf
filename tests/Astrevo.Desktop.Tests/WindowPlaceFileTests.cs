/*
 * Each test takes a fresh temporary folder, fills it through Write or with raw contents, and reads
 * the places back through WindowPlaceFile. The two directions treat trouble differently: Read
 * answers null for what it cannot use, while Write throws when it cannot save. A save also reads
 * what is there, since it has to carry over the other scenes' entries.
 */
using Astrevo.Desktop.Hosting;

namespace Astrevo.Desktop.Tests;

/// <summary>window.json: each scene's place kept apart, and a file that is not what it should be counts as nothing remembered.</summary>
public sealed class WindowPlaceFileTests
{
    /// <summary>
    /// The two places differ in every field, so a mixed-up scene shows, and the negative Y checks
    /// that a position above the origin survives.
    /// </summary>
    private static readonly WindowPlace SpherePlace = new(120, -40, 450, 800, false);
    private static readonly WindowPlace GuardianPlace = new(1900, 60, 600, 1066, true);

    [Fact]
    public void Each_scene_gets_back_its_own_place_and_a_save_keeps_the_others()
    {
        using var folder = new TempFolder();
        var file = new WindowPlaceFile(folder.Path);

        file.Write(SceneName.Sphere, SpherePlace);
        file.Write(SceneName.Guardian, GuardianPlace);
        // Saving the first scene again, after another was added, must replace its entry (X from
        // 120 to 7) and leave the other alone.
        file.Write(SceneName.Sphere, SpherePlace with { X = 7 });

        // A second instance has seen none of the writes, so what it returns comes from the disk.
        var again = new WindowPlaceFile(folder.Path);
        Assert.Equal(SpherePlace with { X = 7 }, again.Read(SceneName.Sphere));
        Assert.Equal(GuardianPlace, again.Read(SceneName.Guardian));
        Assert.Null(again.Read(SceneName.Horoscope));
        // The pattern also finds any leftover whose name starts with "window", so a save must
        // leave just the one file.
        Assert.Equal(new[] { WindowPlaceFile.FileName }, Directory.GetFiles(folder.Path, "window*").Select(Path.GetFileName));
    }

    /// <summary>
    /// From the width in a string onwards, each case is a good entry but for one field, so one rule
    /// is tested at a time: whole numbers, a size above zero and within a limit, and a flag that is
    /// present and a real true or false.
    /// </summary>
    [Theory]
    [InlineData("not JSON", "{ \"sphere\": { \"x\": 1,")]
    [InlineData("an array", "[ 1, 2 ]")]
    [InlineData("an entry that is a number", "{ \"sphere\": 5 }")]
    [InlineData("a width in a string", "{ \"sphere\": { \"x\": 1, \"y\": 2, \"width\": \"450\", \"height\": 800, \"fullscreen\": false } }")]
    [InlineData("a width of nothing", "{ \"sphere\": { \"x\": 1, \"y\": 2, \"width\": 0, \"height\": 800, \"fullscreen\": false } }")]
    [InlineData("a height past any screen", "{ \"sphere\": { \"x\": 1, \"y\": 2, \"width\": 450, \"height\": 99999, \"fullscreen\": false } }")]
    [InlineData("a fraction", "{ \"sphere\": { \"x\": 1.5, \"y\": 2, \"width\": 450, \"height\": 800, \"fullscreen\": false } }")]
    [InlineData("no full-screen flag", "{ \"sphere\": { \"x\": 1, \"y\": 2, \"width\": 450, \"height\": 800 } }")]
    [InlineData("a full-screen flag of 1", "{ \"sphere\": { \"x\": 1, \"y\": 2, \"width\": 450, \"height\": 800, \"fullscreen\": 1 } }")]
    public void An_odd_file_is_nothing_remembered_and_the_next_save_replaces_it(string fault, string contents)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File(WindowPlaceFile.FileName), contents);
        var file = new WindowPlaceFile(folder.Path);

        Assert.True(file.Read(SceneName.Sphere) is null, fault);

        // The same instance has just met the bad contents; they must not make the save fail or
        // linger after it.
        file.Write(SceneName.Sphere, SpherePlace);
        Assert.Equal(SpherePlace, file.Read(SceneName.Sphere));
    }

    [Fact]
    public void An_odd_entry_of_another_scene_costs_only_that_entry()
    {
        using var folder = new TempFolder();
        // The guardian entry lacks most of its fields, the horoscope entry is complete.
        File.WriteAllText(folder.File(WindowPlaceFile.FileName),
            "{ \"guardian\": { \"x\": 3 }, \"horoscope\": { \"x\": 1, \"y\": 2, \"width\": 450, \"height\": 800, \"fullscreen\": true } }");
        var file = new WindowPlaceFile(folder.Path);

        file.Write(SceneName.Sphere, SpherePlace);

        Assert.Null(file.Read(SceneName.Guardian));
        Assert.Equal(new WindowPlace(1, 2, 450, 800, true), file.Read(SceneName.Horoscope));
        // Looks at the text itself: the save dropped the broken entry, where Read alone would only
        // show that it is ignored.
        Assert.DoesNotContain("guardian", File.ReadAllText(folder.File(WindowPlaceFile.FileName)));
    }

    [Fact]
    public void A_folder_in_the_file_s_place_is_nothing_remembered_and_a_save_says_why_it_failed()
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder.File(WindowPlaceFile.FileName));
        var file = new WindowPlaceFile(folder.Path);

        Assert.Null(file.Read(SceneName.Sphere));
        // Accepts IOException and its subclasses; UnauthorizedAccessException is not one of them
        // and would fail the test.
        Assert.ThrowsAny<IOException>(() => file.Write(SceneName.Sphere, SpherePlace));
    }
}
