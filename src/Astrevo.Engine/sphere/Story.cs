/*
 * Runs the Sphere scene as a chain of stages, from a veiled intro to the faded-in prediction.
 * SphereScene.Build fills the object fields; Start then picks the language, fits the pictures and
 * settles the day's text, which the preference store keeps for later visits that day. Update lets
 * each stage open the next: a touch thins the veil, the thin veil parts the curtains, parted
 * curtains make a click on the orb count, and the grown orb brings in the sky and then the labels.
 * The stage flags are only ever set here, so the chain runs one way.
 */
using System.Numerics;
using Astrevo.Runtime;
using Astrevo.Runtime.Components;

namespace Astrevo.Engine;

/// <summary>The Sphere scene: the day's prediction, revealed when the user touches the sphere.</summary>
public sealed class Story : Controller
{
    public SceneObject Story1 = null!;
    public SceneObject Story2 = null!;
    public SceneObject Stol = null!;
    public SceneObject Space = null!;
    public SceneObject Space2 = null!;
    public SceneObject Blur = null!;
    public SceneObject All = null!;
    public SceneObject Exit_Butt = null!;
    public SceneObject LOGO_X = null!;
    public SceneObject PaSy = null!;
    public SceneObject PaSy2 = null!;
    public ParticleEmitter Part = null!;
    public ParticleEmitter Part2 = null!;
    public TextLabel LOGO = null!;
    public TextLabel tap = null!;
    public TextLabel tap_two_text = null!;
    public TextLabel create = null!;
    public TextLabel DATE = null!;
    public TextLabel TOMORROW = null!;
    public SceneObject Predsk = null!;
    public SceneObject Logo = null!;
    public SceneObject tap_two = null!;
    public bool first_hide;
    public bool ready;
    public bool tapok;
    public bool off;
    /// <summary>
    /// Each pl flag marks one sound as started. All but pl2 guard the same source, audio3, so their
    /// chimes wait for one another.
    /// </summary>
    public bool pl2;
    public bool pl3;
    public bool pl4;
    public bool pl5;
    public bool pl6;
    /// <summary>
    /// A and B are the ends of the hints' pulse; B is also the colour FadedIn heads for, and C the
    /// clear one the veil fades to.
    /// </summary>
    public Color A = new(1, 1, 1, 0.1f);
    public Color B = new(1, 1, 1, 1);
    public Color C = new(1, 1, 1, 0);
    public float speed1 = 1f;
    public float speed2 = 0.01f;
    public float speed = 1f;
    public SpriteRenderer blurRenderer = null!;
    public SpriteRenderer backdropRenderer = null!;
    private SpriteRenderer[] orbRenderers = [];
    public Image EXITT = null!;
    public AudioSource audio2 = null!;
    public AudioSource audio3 = null!;
    public Camera Cam = null!;

    public string Language = "";
    public string Language_For_Hi = "";
    public string tomorr = "";
    public int MyIndex;
    /// <summary>
    /// All eleven tables are read when the object is constructed, so a missing or malformed file
    /// throws then, even for a language not in use.
    /// </summary>
    public readonly string[] texts_ru = SphereLabels.Predictions(AppLanguage.Russian);
    public readonly string[] texts_en = SphereLabels.Predictions(AppLanguage.English);
    public readonly string[] texts_pt = SphereLabels.Predictions(AppLanguage.Portuguese);
    public readonly string[] texts_hi = SphereLabels.Predictions(AppLanguage.Hindi);
    public readonly string[] texts_es = SphereLabels.Predictions(AppLanguage.Spanish);
    public readonly string[] texts_id = SphereLabels.Predictions(AppLanguage.Indonesian);
    public readonly string[] texts_zh = SphereLabels.Predictions(AppLanguage.Chinese);
    public readonly string[] texts_ko = SphereLabels.Predictions(AppLanguage.Korean);
    public readonly string[] texts_fr = SphereLabels.Predictions(AppLanguage.French);
    public readonly string[] texts_de = SphereLabels.Predictions(AppLanguage.German);
    public readonly string[] texts_it = SphereLabels.Predictions(AppLanguage.Italian);

    private SphereLabels labels = null!;

    public static string GetLanguage() => LocaleLookup.GetLanguage();

    /// <summary>
    /// Worked out afresh on each read, so both language fields must be set before the labels or a
    /// table are chosen.
    /// </summary>
    public AppLanguage Column => SphereColumns.Pick(Language, Language_For_Hi);

    /// <summary>The title stands at the screen's height over 1.29, whatever the screen's size and shape.</summary>
    public static void PlaceTitle(SceneObject title, int screenHeight)
    {
        // Only the height changes: a screen 1290 high puts the title at 1000. The wide composition
        // calls this again with every layout.
        var position = title.WorldPosition;
        title.WorldPosition = new Vector3(position.X, screenHeight / 1.29f, position.Z);
    }

    public override void Start()
    {
        // The order matters: Column needs both language fields, and DecideToday needs labels and
        // tomorr, which go into the stored lines.
        Language = LocaleLookup.SystemLanguageName();
        Language_For_Hi = GetLanguage();
        labels = SphereLabels.For(Column);

        foreach (var background in new[] { Space, Space2, Story1, Story2, Stol, Blur })
        {
            FullScreen.ResizeSpriteToScreen(background, Cam, 1, 1);
        }
        PlaceTitle(LOGO_X, Cam.ScreenHeight);

        LOGO.Text = labels.Title;
        tap.Text = labels.Tap;
        tap_two_text.Text = labels.TapTwo;

        blurRenderer = Blur.Require<SpriteRenderer>();
        backdropRenderer = Space2.Require<SpriteRenderer>();
        // Taken once, so a part added to All later would not fade with the orb; each child needs a
        // SpriteRenderer.
        orbRenderers = All.Children.Select(part => part.Require<SpriteRenderer>()).ToArray();
        EXITT = Exit_Butt.Require<Image>();
        Part = PaSy.Require<ParticleEmitter>();
        Part2 = PaSy2.Require<ParticleEmitter>();
        tap_two_text = tap_two.Require<TextLabel>();
        create = Predsk.Require<TextLabel>();

        tomorr = DayStamps.Tomorrow(Services.Clock);
        DecideToday();
    }

    private void DecideToday()
    {
        // Each test reads the store anew. A text drawn by the first branch therefore meets the
        // second test too, which sets the known-day heading. The date test comes last because it
        // stamps today into Data, which the tests above would otherwise take for an earlier visit.
        var store = Services.Preferences;
        var clock = Services.Clock;
        if (store.GetString(PreferenceKeys.Data) == DayStamps.Today(clock) && store.GetString(PreferenceKeys.Text).Length == 0)
        {
            Randoms();
            ShowFreshResult();
        }
        if (store.GetString(PreferenceKeys.Data) == DayStamps.Today(clock) && store.GetString(PreferenceKeys.Text).Length != 0)
        {
            // The prediction and tomorrow's line stay in the language they were stored in, while
            // the date line is rebuilt from the current labels.
            create.Text = store.GetString(PreferenceKeys.Text);
            DATE.Text = labels.DateKnownOpening + DayStamps.Today(clock) + labels.DateKnownClosing;
            TOMORROW.Text = store.GetString(PreferenceKeys.ForTomo);
        }
        if (store.GetString(PreferenceKeys.Data) != DayStamps.Today(clock))
        {
            store.SetString(PreferenceKeys.Data, DayStamps.Today(clock));
            Randoms();
            ShowFreshResult();
        }
    }

    private void ShowFreshResult()
    {
        // Reads back what Randoms has just stored, so it must be called after it.
        var store = Services.Preferences;
        create.Text = store.GetString(PreferenceKeys.Text);
        DATE.Text = store.GetString(PreferenceKeys.ForDate);
        TOMORROW.Text = store.GetString(PreferenceKeys.ForTomo);
    }

    private void Randoms()
    {
        var store = Services.Preferences;
        string[] table;
        // Draws again while the index equals the stored one, so two draws in a row differ: with 7
        // stored, 7 is refused and 12 taken. The table must hold some other index for the loop to
        // end.
        do
        {
            table = Table(Column);
            MyIndex = Services.Random.Range(0, table.Length);
        }
        while (store.GetInt(PreferenceKeys.Index) == MyIndex);
        store.SetInt(PreferenceKeys.Index, MyIndex);
        store.SetString(PreferenceKeys.Text, table[MyIndex]);
        store.SetString(PreferenceKeys.ForDate, labels.DateFreshOpening + DayStamps.Today(Services.Clock) + labels.DateFreshClosing);
        store.SetString(PreferenceKeys.ForTomo, labels.TomorrowOpening + tomorr);
    }

    private string[] Table(AppLanguage column) => column switch
    {
        AppLanguage.Russian => texts_ru,
        AppLanguage.Portuguese => texts_pt,
        AppLanguage.Hindi => texts_hi,
        AppLanguage.Spanish => texts_es,
        AppLanguage.Indonesian => texts_id,
        AppLanguage.Chinese => texts_zh,
        AppLanguage.Korean => texts_ko,
        AppLanguage.French => texts_fr,
        AppLanguage.German => texts_de,
        AppLanguage.Italian => texts_it,
        _ => texts_en,
    };

    public override void Update()
    {
        // With speed1 at 1 the hints go from faint to full and back in two seconds.
        float pulse = PingPong(Time.TimeSinceStart * speed1);
        tap.Color = Color.Lerp(A, B, pulse);
        tap_two_text.Color = Color.Lerp(A, B, pulse);

        if (Input.KeyDown(Key.Escape))
        {
            Services.Lifetime.Quit();
        }

        var touches = Input.TouchesBegan;
        // DismissIntro sets first_hide, which ends the loop after one touch however many began in
        // this frame.
        for (int i = 0; i < touches.Count && !first_hide; i++)
        {
            DismissIntro();
        }

        if (Input.KeyDown(Key.Space) || first_hide)
        {
            if (!first_hide)
            {
                DismissIntro();
            }
            // The share of the remaining gap closed per frame grows with time: 0.1 at 10 seconds,
            // 0.3 at 30, and no more than 1.
            blurRenderer.Color = Color.Lerp(blurRenderer.Color, C, Math.Clamp(Time.TimeSinceStart * speed2, 0f, 1f));
        }

        float step = speed * Time.FrameSeconds;
        if (blurRenderer.Color.A <= 0.1f)
        {
            var left = Story1.WorldPosition;
            // Targets are counted in the curtain's own fitted x scale, so the opening follows the
            // screen's fit; at scale 1.2 the left one heads for -3.6.
            Story1.WorldPosition = Motion.StepTowards(left, new Vector3(Story1.LocalScale.X * -3f, left.Y, left.Z), step);
            var right = Story2.WorldPosition;
            Story2.WorldPosition = Motion.StepTowards(right, new Vector3(Story2.LocalScale.X * 3f, right.Y, right.Z), step);
            if (!Part.IsPlaying && !tapok)
            {
                Part.Play();
            }
        }

        // The right curtain stands for both. Two thirds of its way, 2 of 3 scales, is enough for
        // the orb to accept a click.
        if (Story2.WorldPosition.X >= 2f * Story2.LocalScale.X)
        {
            if (!tapok)
            {
                tap_two.Show();
            }
            ready = true;
        }

        if (tapok)
        {
            var scale = All.LocalScale;
            // Eases out by closing a share of the gap: from scale 1, a frame of 0.02 s gives 1 + 4
            // * 0.02 = 1.08. The clamp keeps a long frame from overshooting 5.
            All.LocalScale = scale + (new Vector3(5f, 5f, 1f) - scale) * Math.Clamp(speed * Time.FrameSeconds, 0f, 1f);
        }

        if (All.LocalScale.X >= 2f)
        {
            // The sparkles stay stopped because the curtain step above restarts them only while
            // tapok is false.
            Part.Stop();
        }

        // Ends only the reveal below; the input, veil, curtain and orb steps above still run each
        // frame.
        if (off)
        {
            return;
        }

        B = new Color(1, 1, 1, 1);
        if (All.LocalScale.X > 4f)
        {
            backdropRenderer.Color = FadedIn(backdropRenderer.Color);
            // The grown orb goes as the sky comes over it, so no arc of its rim shows through the sky as it nears full.
            foreach (var orb in orbRenderers)
            {
                orb.Color = Color.WhiteWithAlpha(1f - backdropRenderer.Color.A);
            }
        }
        // Each fade waits for the one before it to reach 0.7, so sky, date, prediction and
        // tomorrow's line overlap a little instead of appearing together.
        if (backdropRenderer.Color.A >= 0.7f)
        {
            DATE.Color = FadedIn(DATE.Color);
            PlayOnce(audio3, ref pl4);
        }
        if (DATE.Color.A >= 0.7f)
        {
            create.Color = FadedIn(create.Color);
            PlayOnce(audio3, ref pl5);
        }
        if (create.Color.A >= 0.7f)
        {
            TOMORROW.Color = FadedIn(TOMORROW.Color);
            EXITT.Color = FadedIn(EXITT.Color);
            PlayOnce(audio3, ref pl6);
        }
        if (TOMORROW.Color.A >= 0.7f && !Part2.IsPlaying)
        {
            Part2.Play();
        }
        if (TOMORROW.Color.A >= 1f)
        {
            off = true;
        }
    }

    public void TaskOnClick()
    {
        if (!ready)
        {
            return;
        }
        // Set along with hiding the hint, since Update would show it again on the next frame while
        // tapok is false.
        tapok = true;
        tap_two.Hide();
        PlayOnce(audio2, ref pl2);
    }

    public void TaskOnExit() => Services.Lifetime.Quit();

    private void DismissIntro()
    {
        PlayOnce(audio3, ref pl3);
        // The first hint is a child of the emblem and goes with it.
        Logo.Hide();
        first_hide = true;
    }

    /// <summary>
    /// Closes a share of the gap to B per call, so the fade slows as it nears full: alpha 0.5 with
    /// a 0.02 s frame becomes 0.51.
    /// </summary>
    private Color FadedIn(Color color) => Color.Lerp(color, B, Math.Clamp(Time.FrameSeconds * speed1, 0f, 1f));

    private static void PlayOnce(AudioSource source, ref bool played)
    {
        // While the source is busy the flag stays false, so the calls Update repeats each frame
        // try again and the sound is delayed, not lost.
        if (!source.IsPlaying && !played)
        {
            played = true;
            source.Play();
        }
    }

    private static float PingPong(float t)
    {
        // For t from zero up this gives a triangle wave between 0 and 1: 0.4 stays 0.4, 1.5 gives
        // 0.5, and 2 starts over at 0.
        float phase = t % 2f;
        return phase <= 1f ? phase : 2f - phase;
    }
}
