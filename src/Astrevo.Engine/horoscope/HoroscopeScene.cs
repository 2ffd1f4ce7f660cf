using System.Numerics;
using Astrevo.Runtime;
using Astrevo.Runtime.Components;

namespace Astrevo.Engine;

/// <summary>Builds the Horoscope scene: twelve sign medallions under the night sky, a reading panel and a logo screen on top.</summary>
public static class HoroscopeScene
{
    // The view is ten world units high; a 9:16 sprite of that height is fitted to the real screen at start.
    private const float NightWidth = 5.625f;
    private const float NightHeight = 10f;

    // Native medallion size; the signs rest at half of it.
    private const float SignSize = 560f;
    private const float SignRestScale = 0.5f;

    // The medallion's rim; the rest of its picture is room for its shadow and glow.
    private const float MedallionShare = 0.91f;

    // The chosen sign rises towards this scale to be confirmed.
    private const float SignRiseScale = 1.2f;

    // The rise stops once the scale passes 1.15, 87 frames of at most 8 units: every home must lie within 696 units of
    // (0, 200), so the grid sits as low as that reach allows.
    private static readonly float[] GridColumns = [-320f, 0f, 320f];
    /// <summary>
    /// The farthest homes are the bottom corners: (±320, -405) lies √(320² + 605²) ≈ 684 units from
    /// (0, 200). With these columns a row below about -418 would pass the 696 limit.
    /// </summary>
    private static readonly float[] GridRows = [630f, 285f, -60f, -405f];

    // Caption under a medallion, in the sign's own (half-scale) units.
    private const float CaptionY = -350f;
    private const float CaptionFont = 84f;

    private static readonly float[] CategoryRows = [260f, 60f, -140f, -340f];

    public static Goroscop Build(Scene scene, AppSettings settings)
    {
        var goroscop = scene.World.Child("Goroscop").Add(new Goroscop(settings.HoroscopeInterstitialId));

        var night = scene.World.Sprite("Night_Sky", "horoscope/night", 0, 0, NightWidth, NightHeight);
        FullScreen.ResizeSpriteToScreen(night, scene.Camera, 1, 1);

        var canvas = scene.AddCanvas("Canvas", composedWide: true);
        // Sized so the longest prompt in any language, French, still fits at full size: both prompts read alike.
        goroscop.Choese_Text = Heading(canvas.Child("Choese_Text", 0, 850, 1000, 130), 56);

        BuildSigns(canvas, goroscop);

        goroscop.Final_Znak_Text = Heading(canvas.Child("Final_Znak_Text", 170, 580, 580, 230), 58, TextAlignment.MiddleLeft);

        goroscop.Button_Yes = PillButton(canvas, "Button_Yes", "horoscope/button-accent", -220, -560, goroscop.Yes_Button, out var yes).Hidden();
        goroscop.Button_No = PillButton(canvas, "Button_No", "horoscope/button", 220, -560, goroscop.No_Button, out var no).Hidden();

        var categories = BuildCategories(canvas, goroscop);
        canvas.Add(new HoroscopeButtonWords(goroscop, categories, yes, no));
        BuildReading(canvas, goroscop);

        goroscop.Button_Exit = canvas.Picture("Button_Exit", "horoscope/exit", 0, -840, 130, 130).OnClick(goroscop.Exit).Hidden();

        BuildLogo(scene, goroscop);
        HoroscopeComposition.Attach(scene, goroscop, canvas);

        scene.Resized += () => FullScreen.ResizeSpriteToScreen(night, scene.Camera, 1, 1);
        return goroscop;
    }

    private static void BuildSigns(SceneObject canvas, Goroscop goroscop)
    {
        Action[] handlers =
        [
            goroscop.Button_1_Oven, goroscop.Button_2_Telec, goroscop.Button_3_Bliznec, goroscop.Button_4_Rak,
            goroscop.Button_5_Lev, goroscop.Button_6_Deva, goroscop.Button_7_Vesi, goroscop.Button_8_Skorpion,
            goroscop.Button_9_Strelec, goroscop.Button_10_Kozerog, goroscop.Button_11_Vodoley, goroscop.Button_12_Ribi,
        ];
        goroscop.Buttons_Znaki = new SceneObject[handlers.Length];
        goroscop.Ani = new Animator[handlers.Length];
        goroscop.Znak_Text_Gameobject = new SceneObject[handlers.Length];
        goroscop.Znak_Text = new TextLabel[handlers.Length];
        for (int i = 0; i < handlers.Length; i++)
        {
            var sign = canvas.Picture(handlers[i].Method.Name, $"horoscope/sign-{i}",
                GridColumns[i % 3], GridRows[i / 3], SignSize, SignSize).OnClick(handlers[i]).Hidden();
            sign.Require<Button>().ArtShare = MedallionShare;
            sign.LocalScale = new Vector3(SignRestScale);
            sign.Require<Image>().LargestScale = SignRiseScale;
            // Out of step, so the twelve medallions do not bob as one.
            goroscop.Ani[i] = sign.Add(new Animator(i * 0.61f) { Amplitude = 14f });
            var caption = sign.Child($"Znak_Text_Gameobject_{i}", 0, CaptionY, 800, 250);
            goroscop.Znak_Text[i] = caption.Label(CaptionFont);
            goroscop.Buttons_Znaki[i] = sign;
            goroscop.Znak_Text_Gameobject[i] = caption;
        }
    }

    private static TextLabel[] BuildCategories(SceneObject canvas, Goroscop goroscop)
    {
        Action[] handlers =
        [
            goroscop.Button_Predict_Obshiy, goroscop.Button_Predict_Love,
            goroscop.Button_Predict_Heal, goroscop.Button_Predict_Money,
        ];
        goroscop.Buttons_Kategorii = new SceneObject[handlers.Length];
        var labels = new TextLabel[handlers.Length];
        for (int i = 0; i < handlers.Length; i++)
        {
            var button = canvas.Picture(handlers[i].Method.Name, "horoscope/button", 0, CategoryRows[i], 760, 150)
                .OnClick(handlers[i]).Hidden();
            button.Picture($"Category_Icon_{i}", $"horoscope/category-{i}", -290, 0, 104, 104);
            labels[i] = button.Child($"Category_Label_{i}", 40, 0, 540, 120).Label(46);
            goroscop.Buttons_Kategorii[i] = button;
        }
        return labels;
    }

    private static void BuildReading(SceneObject canvas, Goroscop goroscop)
    {
        // The panel spans y from 410 down to -590. The heading box (323 to 141) and the reading
        // box (131 to -503) must stay inside it and apart from each other. The controller gets no
        // reference to the panel, only to the labels and buttons.
        var panel = canvas.Picture("Reading_Panel", "horoscope/panel", 0, -90, 980, 1000, alpha: 0);

        goroscop.Data_Predict_Text = canvas.Child("Data_Predict_Text", 0, 232, 800, 182).Label(52, alpha: 0);
        goroscop.Data_Predict_Text.Bold = true;
        goroscop.Data_Predict_Text.Serif = true;
        panel.Add(new FadeWithLabel(goroscop.Data_Predict_Text));

        // The four texts share one area: only the open category is ever opaque.
        goroscop.Text_Obshiy = ReadingText(canvas, "Text_Obshiy");
        goroscop.Text_Love = ReadingText(canvas, "Text_Love");
        goroscop.Text_Heal = ReadingText(canvas, "Text_Heal");
        goroscop.Text_Money = ReadingText(canvas, "Text_Money");
        // ResultLabels reports the first body that is more than half opaque, preceded by the
        // heading if that is seen too. A further category's label has to be passed here or its
        // reading is never reported.
        panel.Add(new ResultLabels(goroscop.Data_Predict_Text, goroscop.Text_Obshiy, goroscop.Text_Love, goroscop.Text_Heal, goroscop.Text_Money));

        goroscop.Button_Back = canvas.Picture("Button_Back", "horoscope/back", 0, -670, 130, 130).OnClick(goroscop.Back).Hidden();
    }

    // Inside the panel's inner frame, under the heading; a reading taller than the box scrolls.
    private static TextLabel ReadingText(SceneObject canvas, string name)
    {
        var reading = canvas.Child(name, 0, -186, 800, 634);
        reading.Add(new ScrollView());
        // Top alignment starts the text right below the heading, however short the reading is.
        // Alpha 0 keeps all four overlapping texts invisible at first.
        return reading.Label(44, alpha: 0, alignment: TextAlignment.UpperCenter);
    }

    private static void BuildLogo(Scene scene, Goroscop goroscop)
    {
        var logoCanvas = scene.AddCanvas("Logo_Canvas", composedWide: true);
        var background = logoCanvas.Picture("Logo_Background", "horoscope/logo-bg", 0, 0, ScreenCanvas.ReferenceWidth, ScreenCanvas.ReferenceHeight)
            .CoveringScreen(scene)
            .ShownOnce();
        goroscop.Logo_Background = background.Require<Image>();

        goroscop.Logo_Image = logoCanvas.Child("Logo_Image", 0, 220, 620, 620);
        goroscop.Logo_Img = goroscop.Logo_Image.Picture("Logo_Img", "horoscope/logo", 0, 0, 620, 620).Require<Image>();

        // Over the logo, so the sparks are seen leaving it.
        var sparks = logoCanvas.Child("Logo_Particle", 0, 220);
        goroscop.Logo_Particle = sparks.Add(new ParticleEmitter(Sparks));
        goroscop.Logo_Particle.Play();

        goroscop.Logo_Text = Heading(logoCanvas.Child("Logo_Text", 0, -190, 900, 120), 72);
        goroscop.Logo_Date_Text = logoCanvas.Child("Logo_Date_Text", 0, -390, 900, 180).Label(54);
    }

    private static TextLabel Heading(SceneObject node, float fontSize, TextAlignment alignment = TextAlignment.MiddleCenter)
    {
        var label = node.Label(fontSize, alignment: alignment);
        label.Serif = true;
        label.Bold = true;
        return label;
    }

    private static SceneObject PillButton(SceneObject canvas, string name, string sprite, float x, float y, Action handler, out TextLabel label)
    {
        var button = canvas.Picture(name, sprite, x, y, 400, 140).OnClick(handler);
        label = button.Child(name + "_Label", 0, 0, 360, 110).Label(48);
        return button;
    }

    /// <summary>
    /// Sizes, speeds and spawn extent are in canvas units, unlike the world units of the night sky,
    /// because the emitter hangs on the logo canvas.
    /// </summary>
    private static readonly ParticleSettings Sparks = new()
    {
        Sprite = "horoscope/spark",
        MaxParticles = 160,
        Rate = 48f,
        Burst = 24,
        LifetimeMin = 1.2f,
        LifetimeMax = 2.4f,
        SpeedMin = 70f,
        SpeedMax = 210f,
        SizeMin = 22f,
        SizeMax = 56f,
        SpawnExtent = new Vector2(150f, 150f),
        Direction = 90f,
        Spread = 180f,
        Sway = 60f,
        SpinMax = 200f,
        Tint = new Color(1f, 0.9f, 0.66f, 1f),
    };
}
