/*
 * Runs the Horoscope from its turning logo to an open reading through flags that the button
 * handlers set and Update acts on frame by frame. Start reads the words, notes the signs' home
 * places and draws the day's texts, then Logo_Off hands the screen over to the signs. A tap goes
 * through ChooseSign and Vibor, which start the rise; No sends the sign home and frees the choice,
 * Yes settles it and opens the category menu. Number selects the sign in play, so it must hold
 * still from a choice until the reset. Each draw is stored as a Russian text with its pool index,
 * which lets another language show the matching reading.
 */
using System.Numerics;
using Astrevo.Runtime;
using Astrevo.Runtime.Components;
using Astrevo.Runtime.Services;

namespace Astrevo.Engine;

/// <summary>The Horoscope scene: pick a zodiac sign, confirm it and read its four texts of the day.</summary>
public sealed class Goroscop : Controller
{
    private const int SignCount = 12;

    private readonly string adUnitId;

    public IInterstitial interstitial = null!;
    /// <summary>
    /// Stays 1 until the interstitial has been shown, then 0, so Update shows it once per start.
    /// </summary>
    public int non = 1;
    public bool Logo = true;
    public bool Back_Znak;
    public bool Ready_For_Prediction;
    public bool Reset;
    /// <summary>
    /// Set by Yes_Button and cleared only in Start within this class: a confirmed sign cannot be
    /// exchanged for another.
    /// </summary>
    public bool Final_Znak;
    public bool Vibor_Znaka;
    public bool Ready_1;
    /// <summary>
    /// True from a choice until the reset after No, which makes ChooseSign ignore taps meanwhile.
    /// HoroscopeComposition also reads it, to leave the sign in play where it is.
    /// </summary>
    public bool Ready_2;
    public float Alpha_For_Logo = 1f;
    public int Number;
    public string[] Znak_Text_Do = [];
    public string[] Znak_Text_Posle = [];
    public string Language = "";
    public SceneObject Logo_Image = null!;
    public Image Logo_Img = null!;
    public Image Logo_Background = null!;
    public TextLabel Logo_Text = null!;
    public TextLabel Choese_Text = null!;
    public TextLabel Final_Znak_Text = null!;
    public TextLabel Logo_Date_Text = null!;
    public ParticleEmitter Logo_Particle = null!;
    /// <summary>
    /// This array, Ani, Znak_Text_Gameobject, Znak_Text and Znak_Position are parallel: one index,
    /// the sign number 0 to 11, must mean the same sign in all of them.
    /// </summary>
    public SceneObject[] Buttons_Znaki = [];
    public SceneObject[] Buttons_Kategorii = [];
    public Animator[] Ani = [];
    public SceneObject[] Znak_Text_Gameobject = [];
    public TextLabel[] Znak_Text = [];
    /// <summary>
    /// The places signs return to after No. HoroscopeComposition rewrites them when the layout
    /// changes, and takes a length equal to the sign count to mean that Start has run.
    /// </summary>
    public Vector3[] Znak_Position = [];

    /// <summary>Where a chosen sign rises to be confirmed, and where a confirmed one settles: the portrait places.</summary>
    public Vector3 RisePlace = new(0, 200, 0);
    public Vector3 SettlePlace = new(-260, 580, 0);

    /// <summary>How far a rising sign moves a frame; the rise's frames are set by its growth, so each home must lie within reach.</summary>
    public float RiseStep = 8f;
    public SceneObject Button_Yes = null!;
    public SceneObject Button_No = null!;
    public SceneObject Button_Exit = null!;
    public SceneObject Button_Back = null!;
    public bool Go_Obshiy;
    public TextLabel Text_Obshiy = null!;
    public float Text_Obshiy_Alpha;
    public bool Go_Love;
    public TextLabel Text_Love = null!;
    public float Text_Love_Alpha;
    public bool Go_Heal;
    public TextLabel Text_Heal = null!;
    public float Text_Heal_Alpha;
    public bool Go_Money;
    public TextLabel Text_Money = null!;
    public float Text_Money_Alpha;
    public TextLabel Data_Predict_Text = null!;

    public Goroscop(string adUnitId)
    {
        this.adUnitId = adUnitId;
    }

    private SceneObject Chosen => Buttons_Znaki[Number];

    /// <summary>The language the scene speaks, chosen by the locale code as the start reads it.</summary>
    public AppLanguage Column => Languages.FromCode(Language);

    /// <summary>The scene's words in <see cref="Column"/>, read at the start.</summary>
    public HoroscopeLabels Words { get; private set; } = null!;

    // Null while the scene speaks Russian, whose readings are the stored texts themselves.
    private HoroscopePools? readings;

    /// <summary>
    /// The order matters: Column is computed from Language, and Words and the reading pools depend
    /// on Column. HoroscopeButtonWords takes Words in its own Start, so that one has to run after
    /// this.
    /// </summary>
    public override void Start()
    {
        non = 1;
        Language = LocaleLookup.GetLanguage();
        Words = HoroscopeLabels.For(Column);
        readings = Column == AppLanguage.Russian ? null : HoroscopePools.For(Column);
        Znak_Text_Do = Words.Signs;
        Znak_Text_Posle = Enumerable.Range(0, SignCount).Select(Words.SignWithDates).ToArray();
        for (int i = 0; i < Znak_Text.Length; i++)
        {
            Znak_Text[i].Text = Znak_Text_Do[i];
        }
        Logo_Text.Text = Words.Title;
        Services.Ads.Initialize(_ => { });
        interstitial = Services.Ads.CreateInterstitial(adUnitId, Scene);
        interstitial.Load(new AdRequest());
        Choese_Text.Text = Words.ChoosePrompt;
        Znak_Position = new Vector3[SignCount];
        Logo_Date_Text.Text = Words.Weekdays[(int)Services.Clock.Now.DayOfWeek] + "\n" + DayStamps.Today(Services.Clock);
        Final_Znak = false;
        Vibor_Znaka = false;
        Logo = true;
        Back_Znak = false;
        Ready_1 = false;
        StartSequence(Logo_Off());
        // Homes are taken from where the signs stand now, so a layout applied before the start is
        // the one recorded.
        for (int j = 0; j < Buttons_Znaki.Length; j++)
        {
            Znak_Position[j] = Buttons_Znaki[j].LocalPosition;
        }
        DailyDraw();
    }

    public override void Update()
    {
        // Loading finishes at some later moment, so it is polled each frame instead of being
        // awaited in Start.
        if (interstitial.IsLoaded() && non == 1)
        {
            non = 0;
            interstitial.Show();
        }

        if (Logo)
        {
            // The turn is scaled by frame time, whereas the fades and sign moves below advance by
            // a fixed amount per frame.
            Logo_Image.RotationZ += -3f * Time.FrameSeconds;
        }
        else if (Vibor_Znaka)
        {
            var faded = Color.WhiteWithAlpha(Alpha_For_Logo);
            Logo_Background.Color = faded;
            Logo_Img.Color = faded;
            Logo_Text.Color = faded;
            Logo_Date_Text.Color = faded;
            // From 1 at 0.01 a frame, the logo is gone after about 100 frames.
            Alpha_For_Logo -= 0.01f;
        }

        if (Ready_1)
        {
            Choese_Text.Text = Words.ConfirmPrompt;
            MoveChosen(RisePlace, RiseStep, 1.2f);
            // The scale only approaches 1.2, so a threshold just short of it ends the rise. The
            // answers appear here and not at the tap, so No and Yes find a sign that has finished
            // rising.
            if (Chosen.LocalScale.X >= 1.15f)
            {
                Button_Yes.Show();
                Button_No.Show();
                Ready_1 = false;
            }
        }

        if (Back_Znak && !Final_Znak)
        {
            Choese_Text.Text = Words.ChoosePrompt;
            MoveChosen(Znak_Position[Number], 10f, 0.5f);
            // From about 1.15 the scale needs some 85 frames to fall to 0.55; at 10 units a frame
            // the sign can cover about 850 units in that time, enough to be home before its
            // animator is switched on again.
            if (Chosen.LocalScale.X <= 0.55f)
            {
                Reset = true;
                Back_Znak = false;
            }
        }

        if (Final_Znak)
        {
            Choese_Text.Text = "";
            // Runs on after the menu has opened, as Final_Znak stays set: the sign finishes
            // settling, and follows SettlePlace if a layout change moves it.
            MoveChosen(SettlePlace, 10f, 0.45f);
            // Ready_For_Prediction makes this step happen once; without it the category buttons
            // would be shown again every frame, even over an open reading.
            if (Chosen.LocalScale.X <= 0.48f && !Ready_For_Prediction)
            {
                Final_Znak_Text.Text = Znak_Text_Posle[Number];
                Ready_For_Prediction = true;
                // The settled sign stays in sight but does nothing more: no click, no stop for the keyboard.
                Chosen.Require<Button>().Enabled = false;
                Button_Exit.Show();
                SetShown(Buttons_Kategorii, true);
            }
        }

        // Stands after the return step, so the frame that brings the sign home also shows the
        // others and accepts a new choice.
        if (Reset)
        {
            for (int i = 0; i < Buttons_Znaki.Length; i++)
            {
                Buttons_Znaki[i].Show();
                Ani[i].Enabled = true;
            }
            Reset = false;
            Ready_2 = false;
        }

        if (Go_Obshiy)
        {
            FadeIn(Text_Obshiy, ref Text_Obshiy_Alpha);
        }
        if (Go_Love)
        {
            FadeIn(Text_Love, ref Text_Love_Alpha);
        }
        if (Go_Heal)
        {
            FadeIn(Text_Heal, ref Text_Heal_Alpha);
        }
        if (Go_Money)
        {
            FadeIn(Text_Money, ref Text_Money_Alpha);
        }

        if (Input.KeyDown(Key.Escape))
        {
            Exit();
        }
    }

    /// <summary>
    /// Clearing Logo and setting Vibor_Znaka together switches Update from turning the logo to
    /// fading it. The signs, built hidden, are shown only after that.
    /// </summary>
    public IEnumerator<float> Logo_Off()
    {
        yield return 4f;
        Logo = false;
        Vibor_Znaka = true;
        yield return 0.01f;
        Logo_Particle.Stop();
        SetShown(Buttons_Znaki, true);
    }

    public void Button_1_Oven() => ChooseSign(0);

    public void Button_2_Telec() => ChooseSign(1);

    public void Button_3_Bliznec() => ChooseSign(2);

    public void Button_4_Rak() => ChooseSign(3);

    public void Button_5_Lev() => ChooseSign(4);

    public void Button_6_Deva() => ChooseSign(5);

    public void Button_7_Vesi() => ChooseSign(6);

    public void Button_8_Skorpion() => ChooseSign(7);

    public void Button_9_Strelec() => ChooseSign(8);

    public void Button_10_Kozerog() => ChooseSign(9);

    public void Button_11_Vodoley() => ChooseSign(10);

    public void Button_12_Ribi() => ChooseSign(11);

    /// <summary>
    /// Relies on Number already naming the new sign.
    /// </summary>
    public void Vibor()
    {
        Ready_1 = true;
        Ready_2 = true;
        // Lowers the caption as it gains its line of dates; No_Button raises it by the same 25,
        // and the two must cancel or the caption would drift with each refusal.
        MoveCaption(-25f);
        Znak_Text[Number].Text = Znak_Text_Posle[Number];
        for (int i = 0; i < Buttons_Znaki.Length; i++)
        {
            if (i != Number)
            {
                Buttons_Znaki[i].Hide();
            }
            // The chosen sign's animator stops too, since MoveChosen now sets its position.
            Ani[i].Enabled = false;
        }
    }

    public void No_Button()
    {
        Back_Znak = true;
        Ready_1 = false;
        Znak_Text[Number].Text = Znak_Text_Do[Number];
        MoveCaption(25f);
        Button_Yes.Hide();
        Button_No.Hide();
    }

    public void Yes_Button()
    {
        Znak_Text[Number].Text = "";
        Final_Znak = true;
        Button_Yes.Hide();
        Button_No.Hide();
    }

    public void Button_Predict_Obshiy() => OpenCategory(ref Go_Obshiy, 0);

    public void Button_Predict_Love() => OpenCategory(ref Go_Love, 1);

    public void Button_Predict_Heal() => OpenCategory(ref Go_Heal, 2);

    public void Button_Predict_Money() => OpenCategory(ref Go_Money, 3);

    /// <summary>
    /// Closes the reading and returns to the category menu, not to the choice of sign. Colours are
    /// cleared by hand because FadeIn no longer runs once the flags are down, and the alphas go to
    /// zero so that the next opening fades in from the start.
    /// </summary>
    public void Back()
    {
        Go_Obshiy = false;
        Go_Love = false;
        Go_Heal = false;
        Go_Money = false;
        Text_Obshiy_Alpha = 0f;
        Text_Love_Alpha = 0f;
        Text_Heal_Alpha = 0f;
        Text_Money_Alpha = 0f;
        var clear = Color.WhiteWithAlpha(0f);
        Text_Obshiy.Color = clear;
        Text_Love.Color = clear;
        Text_Heal.Color = clear;
        Text_Money.Color = clear;
        Data_Predict_Text.Color = clear;
        Button_Back.Hide();
        SetShown(Buttons_Kategorii, true);
    }

    /// <summary>
    /// Serves both the exit button and Escape; on a development host it does nothing.
    /// </summary>
    public void Exit()
    {
        if (Services.Lifetime.IsDevelopmentHost)
        {
            return;
        }
        // Termination skips the platform's orderly quit, so the day's draws are saved here.
        Services.Preferences.Flush();
        Services.Lifetime.TerminateProcess();
    }

    private void ChooseSign(int sign)
    {
        if (Ready_2)
        {
            return;
        }
        Number = sign;
        Vibor();
        // All four readings are filled in at the choice, so opening a category later only has to
        // fade its text in.
        Text_Obshiy.Text = Reading(HoroscopeKeys.Index_Obshiy, HoroscopeKeys.Text_Obshiy, sign, readings?.General);
        Text_Love.Text = Reading(HoroscopeKeys.Index_Love, HoroscopeKeys.Text_Love, sign, readings?.Love);
        Text_Heal.Text = Reading(HoroscopeKeys.Index_Heal, HoroscopeKeys.Text_Heal, sign, readings?.Health);
        Text_Money.Text = Reading(HoroscopeKeys.Index_Money, HoroscopeKeys.Text_Money, sign, readings?.Money);
    }

    // The stored text is the Russian reading, as drawn; another language shows its reading of the stored index.
    private string Reading(string indexPrefix, string textPrefix, int sign, string[]? pool)
    {
        var store = Services.Preferences;
        string stored = store.GetString(HoroscopeKeys.For(textPrefix, sign));
        int index = store.GetInt(HoroscopeKeys.For(indexPrefix, sign));
        // The stored text is also the fallback when the index does not fit the pool: index 7 gives
        // pool[7] in a pool of ten, but the stored Russian text in a pool of five. An empty stored
        // text is returned as it is.
        return pool is null || stored.Length == 0 || index < 0 || index >= pool.Length ? stored : pool[index];
    }

    /// <summary>
    /// Takes the flag by reference so that the field itself is set and Update starts fading that
    /// text. Hiding the menu keeps a second category from opening, which matters as the open text
    /// shares the heading's colour.
    /// </summary>
    private void OpenCategory(ref bool go, int category)
    {
        Button_Back.Show();
        go = true;
        Data_Predict_Text.Text = Words.Categories[category] + "\n" + DayStamps.Today(Services.Clock);
        SetShown(Buttons_Kategorii, false);
    }

    private void FadeIn(TextLabel text, ref float alpha)
    {
        // Full opacity is reached after about 50 frames. The sum keeps growing past 1 while the
        // reading is open, and FadeWithLabel clamps it for the panel behind.
        alpha += 0.02f;
        var color = Color.WhiteWithAlpha(alpha);
        text.Color = color;
        Data_Predict_Text.Color = color;
    }

    /// <summary>
    /// Moves by at most maxStep but closes 3% of the remaining scale gap each frame: from 0.5
    /// towards 1.2 the first step gives 0.5 + 0.03 × 0.7 = 0.521, and later steps shrink. Callers
    /// therefore test for a scale near the target, never equal to it.
    /// </summary>
    private void MoveChosen(Vector3 target, float maxStep, float scale)
    {
        var chosen = Chosen;
        chosen.LocalPosition = Motion.StepTowards(chosen.LocalPosition, target, maxStep);
        var c = chosen.LocalScale;
        chosen.LocalScale = new Vector3(c.X + 0.03f * (scale - c.X), c.Y + 0.03f * (scale - c.Y), c.Z + 0.03f * (scale - c.Z));
    }

    private void MoveCaption(float dy)
    {
        var caption = Znak_Text_Gameobject[Number];
        var p = caption.LocalPosition;
        caption.LocalPosition = new Vector3(p.X, p.Y + dy, p.Z);
    }

    private static void SetShown(SceneObject[] objects, bool shown)
    {
        foreach (var node in objects)
        {
            node.SetShown(shown);
        }
    }

    /// <summary>
    /// Draws for all twelve signs when the stored day differs from today. On the same day a sign is
    /// redrawn only if one of its texts is missing, so its readings otherwise stay the same until
    /// tomorrow.
    /// </summary>
    private void DailyDraw()
    {
        var store = Services.Preferences;
        string today = DayStamps.Today(Services.Clock);
        bool newDay = store.GetString(PreferenceKeys.Data) != today;
        if (newDay)
        {
            store.SetString(PreferenceKeys.Data, today);
        }
        for (int n = 0; n < SignCount; n++)
        {
            // A stamp written by another scene before any draw here would otherwise leave this sign empty all day.
            if (newDay || HasEmptyText(store, n))
            {
                Randoms_0_0(n);
                Randoms_0_1(n);
                Randoms_0_2(n);
                Randoms_0_3(n);
            }
        }
    }

    private static bool HasEmptyText(IPreferenceStore store, int sign)
    {
        foreach (var prefix in HoroscopeKeys.TextPrefixes)
        {
            if (store.GetString(HoroscopeKeys.For(prefix, sign)).Length == 0)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Draws come from the Russian pools in every language. Taxtas loads them on first use, so a
    /// start that has nothing to draw does not read them here.
    /// </summary>
    private void Randoms_0_0(int n) => Draw(Taxtas.texts_Obshiy, HoroscopeKeys.Index_Obshiy, HoroscopeKeys.Text_Obshiy, n);

    private void Randoms_0_1(int n) => Draw(Taxtas.texts_Love, HoroscopeKeys.Index_Love, HoroscopeKeys.Text_Love, n);

    private void Randoms_0_2(int n) => Draw(Taxtas.texts_Heal, HoroscopeKeys.Index_Heal, HoroscopeKeys.Text_Heal, n);

    private void Randoms_0_3(int n) => Draw(Taxtas.texts_Money, HoroscopeKeys.Index_Money, HoroscopeKeys.Text_Money, n);

    private void Draw(string[] pool, string indexPrefix, string textPrefix, int sign)
    {
        var store = Services.Preferences;
        string indexKey = HoroscopeKeys.For(indexPrefix, sign);
        int a;
        // Repeats until the index differs from the sign's previous one: with 4 stored, a 4 is
        // thrown away and a 9 is kept. This needs a pool of at least two readings.
        do
        {
            a = Services.Random.Range(0, pool.Length);
        }
        while (a == store.GetInt(indexKey));
        // Index and text are written as a pair, because Reading uses the index to find the same
        // reading in another language.
        store.SetInt(indexKey, a);
        store.SetString(HoroscopeKeys.For(textPrefix, sign), pool[a]);
    }
}
