/*
 * Sets up the real scenes for each language and screen size, and for each weekday where the texts
 * change with it, and has a LabelFit measure their labels. A test makes one LabelFit, takes a
 * scene from NewScene, stores preferences before building it, and calls the controller's handlers
 * to bring up the texts. CheckShownTexts then measures what is on show, while Check measures given
 * texts in one named label, shown or not. Faults gather in the LabelFit, and AssertAllFit at the
 * end reports them together, so one failing case lists all the texts it found too large.
 */
using Astrevo.Engine;
using Astrevo.Runtime;
using Astrevo.Runtime.Components;
using Astrevo.Runtime.Hosting;
using Astrevo.TestDoubles;

namespace Astrevo.Desktop.Tests;

/// <summary>
/// Every text of every content file, as the controllers compose it, laid out by the app's own text layout in the
/// box of the label that shows it in the real scene, lies inside that box with a margin. Each scene is a class of its
/// own, so the three run side by side.
/// </summary>
public static class ContentFitTests
{
    /// <summary>
    /// Public and static because xunit looks it up by name from the nested classes, which point to
    /// it with MemberType. Three sizes are upright and 1280x720 lies on its side.
    /// </summary>
    public static readonly TheoryData<int, int> Screens = new() { { 360, 640 }, { 540, 960 }, { 1280, 720 }, { 1080, 1920 } };

    // A week of days from Sunday, so every weekday's texts are shown.
    private static readonly DateTime[] Week = Enumerable.Range(0, 7).Select(day => new DateTime(2024, 3, 3, 21, 0, 0).AddDays(day)).ToArray();

    /// <summary>
    /// Shared by the Sphere and both horoscope tests. The name and the code are passed on together
    /// and must mean the same language; one missing here is not measured in those scenes.
    /// </summary>
    private static readonly (string Name, string Code)[] SphereLocales =
    [
        ("Russian", "ru"), ("English", "en"), ("Portuguese", "pt"), ("Hindi", "hi"), ("Spanish", "es"), ("Indonesian", "id"),
        ("ChineseSimplified", "zh"), ("Korean", "ko"), ("French", "fr"), ("German", "de"), ("Italian", "it"),
    ];

    /// <summary>
    /// Longer than the list above by Ukrainian and Belarusian. With 13 languages, 7 days and 3
    /// names, a Guardian test builds 273 scenes for each screen size.
    /// </summary>
    private static readonly (string Name, string Code)[] GuardianLocales =
    [
        ("Russian", "ru"), ("Ukrainian", "uk"), ("Belarusian", "be"), ("English", "en"), ("Portuguese", "pt"), ("Spanish", "es"),
        ("French", "fr"), ("German", "de"), ("Italian", "it"), ("Hindi", "hi"), ("Indonesian", "id"), ("ChineseSimplified", "zh"),
        ("Korean", "ko"),
    ];

    // As long as the name field takes: wide letters, with and without a place to break.
    private static readonly string[] LongestNames = ["Maximilian Wolfgang Mohr", "Ширмамедова-Жемчужникова", "Alexandrinamaximilianova"];

    public sealed class Sphere
    {
        [Theory]
        [MemberData(nameof(Screens), MemberType = typeof(ContentFitTests))]
        public void Every_Sphere_text_fits_its_box(int width, int height)
        {
            var fit = new LabelFit(width, height);
            foreach (var (name, code) in SphereLocales)
            {
                var predictions = SphereLabels.Predictions(SphereColumns.Pick(name, code));
                // The first pass opens the scene with nothing stored, the second as a return on a
                // day that already has its prediction.
                foreach (bool sameDay in new[] { false, true })
                {
                    var (scene, services) = fit.NewScene(Week[2], name, code);
                    if (sameDay)
                    {
                        // The stamp comes from the scene's own clock, not the machine's, so it
                        // matches the day the scene takes for today. Both values are stored before
                        // the build, so the scene finds them from its start.
                        services.Preferences.SetString(PreferenceKeys.Data, DayStamps.Today(services.Clock));
                        services.Preferences.SetString(PreferenceKeys.Text, predictions[0]);
                    }
                    SphereScene.Build(scene);
                    scene.Load();
                    fit.CheckShownTexts(scene);
                    // Measures the whole list in the prediction's label, not just the one text
                    // this run happens to show.
                    fit.Check(scene, "Predsk", predictions);
                }
            }
            AssertAllFit(fit);
        }
    }

    public sealed class Guardian
    {
        [Theory]
        [MemberData(nameof(Screens), MemberType = typeof(ContentFitTests))]
        public void Every_Guardian_text_fits_its_box_with_the_longest_name(int width, int height)
        {
            var fit = new LabelFit(width, height);
            foreach (var (language, code) in GuardianLocales)
            {
                foreach (var day in Week)
                {
                    foreach (var name in LongestNames)
                    {
                        var (scene, services) = fit.NewScene(day, language, code);
                        // The name is given twice, as a stored preference before the build and as
                        // typed text after the load, so texts that draw on either get the long
                        // one.
                        services.Preferences.SetString(PreferenceKeys.Name, name);
                        var anime = GuardianScene.Build(scene, TestSettings.App);
                        scene.Load();
                        anime.Name_InputField.Text = name;
                        // The added bar makes the measured text one character longer than the name
                        // alone.
                        fit.Check(scene, "Name_Field", [name + "|"]);
                        // The handlers are called directly, with no frames between them. A check
                        // sees only the texts composed so far, so one follows Horosho and another
                        // follows the path through Ploho to Poka_2.
                        anime.Ne_Zahodili_2();
                        anime.Horosho();
                        fit.CheckShownTexts(scene);
                        anime.Ploho();
                        anime.Predskazanie_1();
                        anime.Poka_2();
                        fit.CheckShownTexts(scene);
                        fit.Check(scene, "Text_Pred", GuardianDialogue.Predictions(Languages.FromCode(code)));
                    }
                }
            }
            AssertAllFit(fit);
        }
    }

    public sealed class GuardianSizes
    {
        // Names of the lengths most people have; a name near the field's limit may shrink its box's text a little.
        private static readonly string[] CommonNames = ["Renata", "Анастасия", "Jean-Baptiste"];

        [Theory]
        [InlineData(540, 960)]
        [InlineData(1280, 720)]
        public void Every_dialogue_text_with_a_common_name_is_set_at_the_one_size_of_the_dialogue(int width, int height)
        {
            // With fullSize a text that fits only by shrinking counts as a fault, which the test
            // with the longest names lets pass.
            var fit = new LabelFit(width, height, fullSize: true);
            foreach (var (language, code) in GuardianLocales)
            {
                foreach (var day in Week)
                {
                    foreach (var name in CommonNames)
                    {
                        var (scene, services) = fit.NewScene(day, language, code);
                        services.Preferences.SetString(PreferenceKeys.Name, name);
                        var anime = GuardianScene.Build(scene, TestSettings.App);
                        scene.Load();
                        anime.Name_InputField.Text = name;
                        anime.Ne_Zahodili_2();
                        anime.Horosho();
                        CheckDialogue(fit, scene);
                        anime.Ploho();
                        anime.Predskazanie_1();
                        anime.Poka_2();
                        CheckDialogue(fit, scene);
                    }
                }
            }
            AssertAllFit(fit);
        }

        private static void CheckDialogue(LabelFit fit, Scene scene)
        {
            // Takes the dialogue boxes by the start of their name and drops those without a label
            // or with an empty one. Hidden boxes are not filtered out, so a text already set in
            // one is measured as well.
            var boxTexts = scene.AllObjects.Where(node => node.Name.StartsWith("Ramka_", StringComparison.Ordinal) && node.Get<TextLabel>() is { Text.Length: > 0 });
            foreach (var node in boxTexts)
            {
                fit.Check(scene, node.Name, [node.Require<TextLabel>().Text]);
            }
        }
    }

    public sealed class HoroscopePrompts
    {
        [Theory]
        [MemberData(nameof(Screens), MemberType = typeof(ContentFitTests))]
        public void Both_prompts_over_the_signs_are_set_at_the_size_of_the_heading_in_every_language(int width, int height)
        {
            var fit = new LabelFit(width, height, fullSize: true);
            foreach (var (name, code) in SphereLocales)
            {
                var (scene, _) = fit.NewScene(Week[0], name, code);
                var goroscop = HoroscopeScene.Build(scene, TestSettings.App);
                scene.Load();
                // Both prompts go through the same label, so each is measured there whichever one
                // the loaded scene shows.
                fit.Check(scene, "Choese_Text", [goroscop.Words.ChoosePrompt, goroscop.Words.ConfirmPrompt]);
            }
            AssertAllFit(fit);
        }
    }

    public sealed class Horoscope
    {
        [Theory]
        [MemberData(nameof(Screens), MemberType = typeof(ContentFitTests))]
        public void Every_Horoscope_text_fits_its_box(int width, int height)
        {
            var fit = new LabelFit(width, height);
            foreach (var (name, code) in SphereLocales)
            {
                CheckHoroscope(fit, name, code);
            }
            AssertAllFit(fit);
        }
    }

    /// <summary>
    /// Works in two parts. For each day it plays a scene through a choice of sign and the four
    /// readings; then it measures the complete pools of readings once, since they depend on the
    /// language alone.
    /// </summary>
    private static void CheckHoroscope(LabelFit fit, string name, string code)
    {
        foreach (var day in Week)
        {
            var (scene, _) = fit.NewScene(day, name, code);
            var goroscop = HoroscopeScene.Build(scene, TestSettings.App);
            scene.Load();
            fit.CheckShownTexts(scene);
            goroscop.Button_5_Lev();
            // One frame runs between the choice and the readings, so that per-frame work started
            // by the click has had its turn.
            new HeadlessHost(scene).Frame();
            // Each reading is checked right after it opens, before the next handler can change
            // what is shown.
            foreach (Action open in new Action[] { goroscop.Button_Predict_Obshiy, goroscop.Button_Predict_Love, goroscop.Button_Predict_Heal, goroscop.Button_Predict_Money })
            {
                open();
                fit.CheckShownTexts(scene);
            }
            // The three arrays run in parallel by sign, so the other two must be at least as long
            // as Znak_Text_Do. The texts Do and Posle of a sign are measured in the same label.
            for (int sign = 0; sign < goroscop.Znak_Text_Do.Length; sign++)
            {
                fit.Check(scene, goroscop.Znak_Text_Gameobject[sign].Name, [goroscop.Znak_Text_Do[sign], goroscop.Znak_Text_Posle[sign]]);
            }
            // Only one sign was clicked, but its final label has to hold the text of any of them.
            fit.Check(scene, "Final_Znak_Text", goroscop.Znak_Text_Posle);
        }
        // This scene is built but not loaded: only its boxes are needed, and the texts come
        // straight from the pools.
        var (reading, _) = fit.NewScene(Week[0], name, code);
        HoroscopeScene.Build(reading, TestSettings.App);
        var pools = HoroscopePools.For(Languages.FromCode(code));
        fit.Check(reading, "Text_Obshiy", pools.General);
        fit.Check(reading, "Text_Love", pools.Love);
        fit.Check(reading, "Text_Heal", pools.Health);
        fit.Check(reading, "Text_Money", pools.Money);
    }

    private static void AssertAllFit(LabelFit fit)
    {
        // With nothing checked there would be no faults either, and the test would pass without
        // having measured anything.
        Assert.True(fit.Checked > 0, "no text was checked");
        Assert.True(fit.Faults.Count == 0, $"{fit.Faults.Count} of {fit.Checked} texts:\n" + string.Join("\n", fit.Faults));
    }
}
