using Astrevo.Runtime;
using Astrevo.Runtime.Services;
using Astrevo.TestDoubles;

namespace Astrevo.Engine.Tests;

/// <summary>The Horoscope scene on in-memory services with a logged store and a configurable lifetime.</summary>
internal sealed class HoroscopeHarness : FrameStepper
{
    /// <summary>A Wednesday.</summary>
    public static readonly DateTime Wednesday = new(2024, 3, 6, 10, 15, 0);

    public const string Today = "06.03.2024";

    /// <summary>Frames until the sign buttons are shown: 4 s of logo, then 0.01 s.</summary>
    public const int LogoFrames = 241;

    public static readonly string[] SignButtons =
    [
        "Button_1_Oven", "Button_2_Telec", "Button_3_Bliznec", "Button_4_Rak", "Button_5_Lev", "Button_6_Deva",
        "Button_7_Vesi", "Button_8_Skorpion", "Button_9_Strelec", "Button_10_Kozerog", "Button_11_Vodoley", "Button_12_Ribi",
    ];

    public static readonly string[] CategoryButtons =
        ["Button_Predict_Obshiy", "Button_Predict_Love", "Button_Predict_Heal", "Button_Predict_Money"];

    public HoroscopeHarness(
        DateTime? now = null,
        PreferenceValues? store = null,
        bool developmentHost = false,
        Action<HoroscopeHarness>? before = null,
        string languageCode = "ru",
        int width = 1080,
        int height = 1920)
    {
        AmbientLocale.Current = new FixedLocale("Any", languageCode);
        Clock = new ManualClock(now ?? Wednesday);
        Prefs = new LoggingPreferences(store);
        Lifetime = new RecordingLifetime { IsDevelopmentHost = developmentHost, BeforeTerminate = () => Prefs.Events.Add("terminate") };
        Scene = new Scene(new PlatformServices(new FrameTime(), Prefs, Clock, Random, Ads, new TestWeb(), new MemoryDebugLog(), Lifetime), width, height);
        Goroscop = HoroscopeScene.Build(Scene, TestSettings.App);
        before?.Invoke(this);
        Scene.Load();
    }

    public ManualClock Clock { get; }

    public ScriptedRandom Random { get; } = new();

    public TestAds Ads { get; } = new();

    public LoggingPreferences Prefs { get; }

    public RecordingLifetime Lifetime { get; }

    public override Scene Scene { get; }

    public Goroscop Goroscop { get; }

    public TestInterstitial Interstitial => Assert.Single(Ads.Created);

    /// <summary>From the logo screen to the answer buttons for one sign; returns the frames of the rise.</summary>
    public int ToAnswer(string signButton)
    {
        Frames(LogoFrames);
        Click(signButton);
        return 1 + FramesUntil(() => Goroscop.Button_Yes.ShownSelf);
    }

    /// <summary>Confirms the sign and waits for the category menu; returns the frames of the settle.</summary>
    public int ToMenu(string signButton)
    {
        ToAnswer(signButton);
        Click("Button_Yes");
        return 1 + FramesUntil(() => Goroscop.Ready_For_Prediction);
    }

    /// <summary>A store of today with every text filled: each text is its own key, so a test sees which key a label read.</summary>
    public static PreferenceValues FilledStore(string stamp = Today)
    {
        var store = new PreferenceValues();
        store.SetString("Data", stamp);
        for (int n = 0; n < 12; n++)
        {
            foreach (var (index, text) in Categories)
            {
                store.SetInt(index + n, 1 + n % 5);
                store.SetString(text + n, text + n);
            }
        }
        store.Flush();
        return store;
    }

    /// <summary>Index and text prefixes, in category order.</summary>
    public static readonly (string Index, string Text)[] Categories =
    [
        ("Index_Obshiy_0_", "Text_Obshiy_0_"),
        ("Index_Love_1_", "Text_Love_1_"),
        ("Index_Heal_2_", "Text_Heal_2_"),
        ("Index_Money_3_", "Text_Money_3_"),
    ];

    /// <summary>The eight writes of one sign's draw, in order.</summary>
    public static IEnumerable<string> DrawWrites(int sign) =>
        Categories.SelectMany(c => new[] { "set " + c.Index + sign, "set " + c.Text + sign });

    public static string[] Pool(int category) => category switch
    {
        0 => Taxtas.texts_Obshiy,
        1 => Taxtas.texts_Love,
        2 => Taxtas.texts_Heal,
        _ => Taxtas.texts_Money,
    };
}
