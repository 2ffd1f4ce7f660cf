using Astrevo.Runtime;
using Astrevo.TestDoubles;

namespace Astrevo.Engine.Tests;

internal static class GuardianTestData
{
    /// <summary>A Tuesday.</summary>
    public static readonly DateTime March5 = new(2024, 3, 5, 9, 30, 0);
    public const string Today = "05.03.2024";
    public const string Tomorrow = "06.03.2024";

    /// <summary>The frame on which the intro ends: E_1 waits 1.5 + 1.5 s, E_2 0.8 + 1.2 s.</summary>
    public const int IntroEndFrame = 300;

    public static SceneHarness Loaded(Action<SceneHarness>? before = null, string? code = "en", DateTime? now = null, int width = 1080, int height = 1920)
    {
        var harness = new SceneHarness(now ?? March5, "English", code, width, height);
        GuardianScene.Build(harness.Scene, TestSettings.App);
        before?.Invoke(harness);
        harness.Scene.Load();
        return harness;
    }

    public static Anime Anime(this SceneHarness harness) => harness.Object("Anime").Get<Anime>()!;

    public static SceneHarness ReturningUser(string name = "Mika") => Loaded(h =>
    {
        h.Prefs.SetString("Name", name);
        h.Prefs.SetInt("Already", 1);
    });

    public static SceneHarness RepeatVisit(int? perviy = null) => Loaded(h =>
    {
        h.Prefs.SetString("Data", Today);
        if (perviy is int value)
        {
            h.Prefs.SetInt("Perviy", value);
        }
    });

    /// <summary>Asserts the object stays hidden for all but the last frame of the wait and shows on that frame.</summary>
    public static void AssertShownAfter(this SceneHarness harness, SceneObject target, float seconds)
    {
        int frames = (int)MathF.Round(seconds * 60f);
        harness.Frames(frames - 1);
        Assert.False(target.ShownInHierarchy, $"{target.Name} shown one frame before its wait of {seconds} s ended");
        harness.Frame();
        Assert.True(target.ShownInHierarchy, $"{target.Name} not shown when its wait of {seconds} s ended");
    }

    /// <summary>Steps until the button is shown, then presses it.</summary>
    public static void ClickWhenShown(this SceneHarness harness, string name)
    {
        var target = harness.Object(name);
        if (!target.ShownInHierarchy)
        {
            harness.FramesUntil(() => target.ShownInHierarchy);
        }
        harness.Click(name);
    }

    public static void TypeName(this SceneHarness harness, string text) =>
        harness.Frame(input => input.AddTyped("Name_InputField", text));

    /// <summary>A first visit up to the name question with its field and confirm button shown.</summary>
    public static SceneHarness AtNameQuestion(this SceneHarness harness)
    {
        harness.ClickWhenShown("Ramka_Start_Ne_Zahodili_Button");
        harness.FramesUntil(() => harness.Anime().Ramka_Start_Ne_Zahodili_Vopros_Button.ShownInHierarchy);
        return harness;
    }

    /// <summary>A first visit with a confirmed name, up to the moment the prediction starts to fade in.</summary>
    public static SceneHarness AtReveal(this SceneHarness harness, string name = "Anna")
    {
        harness.AtNameQuestion();
        harness.TypeName(name);
        harness.Click("Ramka_Start_Ne_Zahodili_Vopros_Button");
        harness.ClickWhenShown("Ramka_Start_Zahod_Button_Yes");
        harness.ClickWhenShown("Ramka_Nastroy_Button_Yes");
        harness.ClickWhenShown("Ramka_Nastroy_2_Button");
        harness.ClickWhenShown("Ramka_Predskazanie_1_Button");
        harness.FramesUntil(() => harness.Anime().Pred_Etap);
        return harness;
    }

    /// <summary>The companion's six poses, in their order.</summary>
    public static SceneObject[] Poses(this Anime anime) =>
        [anime.Position_1, anime.Position_2, anime.Position_3, anime.Position_4, anime.Position_5, anime.Position_6];

    /// <summary>Every dialogue box.</summary>
    public static SceneObject[] Boxes(this Anime anime) =>
    [
        anime.Ramka_Start_Ne_Zahodili, anime.Ramka_Start_Ne_Zahodili_Vopros, anime.Ramka_Start_Ne_Zahodili_Imya, anime.Ramka_Start_Zahod,
        anime.Ramka_Nastroy, anime.Ramka_Nastroy_2, anime.Ramka_Predskazanie_1, anime.Ramka_Poka_1, anime.Ramka_Poka_2, anime.Ramka_Poka_3,
        anime.Ramka_Zavtra,
    ];

    /// <summary>The numbers (1 to 6) of the poses shown now.</summary>
    public static int[] ShownPoses(this Anime anime) =>
        anime.Poses()
            .Select((pose, i) => (pose, i))
            .Where(p => p.pose.ShownSelf)
            .Select(p => p.i + 1)
            .ToArray();

    public static void CopyStore(SceneHarness from, SceneHarness to)
    {
        foreach (var (key, value) in from.Prefs.Values)
        {
            if (value is int number)
            {
                to.Prefs.SetInt(key, number);
            }
            else
            {
                to.Prefs.SetString(key, (string)value);
            }
        }
    }
}
