/*
 * Holds the Guardian scene's state and prepares it in Start: the ad, the language, the day's
 * prediction and the texts. The scene objects must be assigned before Start runs, because it uses
 * them at once. Start first launches the connection check and the intro, then decides whether
 * today is a repeat day, draws a prediction if it is not, and fills the labels through WriteTexts.
 * The dialogue half of the class reads the flags and text pieces left here as the user moves on.
 */
using Astrevo.Runtime;
using Astrevo.Runtime.Components;
using Astrevo.Runtime.Services;

namespace Astrevo.Engine;

/// <summary>The Guardian scene: a companion greets the user, asks a mood question and reveals the day's prediction.</summary>
public sealed partial class Anime : Controller
{
    public IInterstitial interstitial = null!;
    public int non = 1;
    public float UpdateDelta;
    public SceneObject Position_1 = null!;
    public SceneObject Position_2 = null!;
    public SceneObject Position_3 = null!;
    public SceneObject Position_4 = null!;
    public SceneObject Position_5 = null!;
    public SceneObject Position_6 = null!;
    /// <summary>
    /// One Index serves the tables of all languages. It is drawn within the length of the Russian
    /// one, so each other table needs at least as many entries, in matching order if the prediction
    /// is to keep its meaning across languages.
    /// </summary>
    public readonly string[] Predskaz_Ru = GuardianDialogue.Predictions(AppLanguage.Russian);
    public readonly string[] Predskaz_En = GuardianDialogue.Predictions(AppLanguage.English);
    public readonly string[] Predskaz_Port = GuardianDialogue.Predictions(AppLanguage.Portuguese);
    public readonly string[] Predskaz_Esp = GuardianDialogue.Predictions(AppLanguage.Spanish);
    public readonly string[] Predskaz_Fr = GuardianDialogue.Predictions(AppLanguage.French);
    public readonly string[] Predskaz_Ger = GuardianDialogue.Predictions(AppLanguage.German);
    public readonly string[] Predskaz_Ital = GuardianDialogue.Predictions(AppLanguage.Italian);
    public readonly string[] Predskaz_Hi = GuardianDialogue.Predictions(AppLanguage.Hindi);
    public readonly string[] Predskaz_Id = GuardianDialogue.Predictions(AppLanguage.Indonesian);
    public readonly string[] Predskaz_Zh = GuardianDialogue.Predictions(AppLanguage.Chinese);
    public readonly string[] Predskaz_Ko = GuardianDialogue.Predictions(AppLanguage.Korean);
    public ParticleEmitter Leaf_Fall_1 = null!;
    public ParticleEmitter Leaf_Fall_2 = null!;
    public ParticleEmitter Leaf_Fall_3 = null!;
    public Image Logo_Image = null!;
    public Image Logo_Background = null!;
    public Image Anime_Text = null!;
    public Image Neko_Text = null!;
    public SceneObject Anime_Text_G = null!;
    public SceneObject Logo_Image_G = null!;
    public SceneObject Neko_Text_G = null!;
    public SceneObject Canvas_Logo_G = null!;
    public float Alpha_For_Logo_Text;
    public float Alpha_For_Logo = 1.0f;
    public float Alpha_For_Pred_Text;
    public float Alpha_For_Pred;
    /// <summary>
    /// The rest height that PutAtRestHeight gives back to the greeting boxes.
    /// </summary>
    public float pos_y;
    /// <summary>
    /// Raised by GreetingStart once the greeting is chosen; Sbros leaves it up, so the choice is
    /// not made twice.
    /// </summary>
    public bool Start_Speak;
    /// <summary>
    /// Raised by TEXT_3 together with the compliment's buttons; Start_Start_Move is its counterpart
    /// in TEXT_Z1 for the welcome-back box, and Horosho and Ploho raise Start_Niz_Move.
    /// </summary>
    public bool Start_Vopros_Move;
    public bool Start_Start_Move;
    public bool Start_Niz_Move;
    public SceneObject Ramka_Start_Ne_Zahodili = null!;
    public TextLabel Ramka_Start_Ne_Zahodili_Text = null!;
    public SceneObject Ramka_Start_Ne_Zahodili_Button = null!;
    public SceneObject Ramka_Start_Ne_Zahodili_Vopros = null!;
    public TextLabel Ramka_Start_Ne_Zahodili_Vopros_Text = null!;
    public SceneObject Ramka_Start_Ne_Zahodili_Vopros_Button = null!;
    public TextInput Name_InputField = null!;
    public TextLabel Name_Field = null!;
    public Image Input_Field = null!;
    public SceneObject Input_Field_G = null!;
    public SceneObject Ramka_Start_Ne_Zahodili_Imya = null!;
    public TextLabel Ramka_Start_Ne_Zahodili_Imya_Text = null!;
    public SceneObject Ramka_Start_Zahod = null!;
    public SceneObject Ramka_Start_Zahod_Button_Yes = null!;
    public TextLabel Ramka_Start_Zahod_Button_Yes_Text = null!;
    public SceneObject Ramka_Start_Zahod_Button_No = null!;
    public TextLabel Ramka_Start_Zahod_Button_No_Text = null!;
    public TextLabel Ramka_Start_Zahod_Text = null!;
    /// <summary>
    /// The welcome-back box has its own pair of buttons, revealed by TEXT_Z1; the pair without the
    /// 2 belongs to the compliment shown after a name is entered.
    /// </summary>
    public SceneObject Ramka_Start_Zahod_Button_Yes2 = null!;
    public TextLabel Ramka_Start_Zahod_Button_Yes_Text2 = null!;
    public SceneObject Ramka_Start_Zahod_Button_No2 = null!;
    public TextLabel Ramka_Start_Zahod_Button_No_Text2 = null!;
    public SceneObject Ramka_Nastroy = null!;
    public TextLabel Ramka_Nastroy_Text = null!;
    public SceneObject Ramka_Nastroy_Button_Yes = null!;
    public TextLabel Ramka_Nastroy_Button_Yes_Text = null!;
    public SceneObject Ramka_Nastroy_Button_No = null!;
    public TextLabel Ramka_Nastroy_Button_No_Text = null!;
    public SceneObject Ramka_Nastroy_2 = null!;
    public SceneObject Ramka_Nastroy_2_Button = null!;
    public TextLabel Ramka_Nastroy_2_Text = null!;
    public SceneObject Ramka_Predskazanie_1 = null!;
    public SceneObject Ramka_Predskazanie_1_Button = null!;
    public TextLabel Ramka_Predskazanie_1_Text = null!;
    public SceneObject Ramka_Poka_1 = null!;
    public SceneObject Ramka_Poka_1_Button = null!;
    public TextLabel Ramka_Poka_1_Text = null!;
    public SceneObject Ramka_Poka_2 = null!;
    public SceneObject Ramka_Poka_2_Button = null!;
    public TextLabel Ramka_Poka_2_Text = null!;
    public SceneObject Ramka_Poka_3 = null!;
    public TextLabel Ramka_Poka_3_Text = null!;
    public SceneObject Ramka_Zavtra = null!;
    public TextLabel Ramka_Zavtra_Text = null!;
    public TextLabel Input_Field_Placeholder = null!;
    public SceneObject Exit_Button = null!;
    public int Vopros_Random;
    /// <summary>
    /// The stage starts at 1; E_1 moves it to 2, E_2 to 3, Go to 4, and Predskazanie_2 to 5.
    /// Between some stages all five are false, for example after Predskazanie_1 or on a repeat day.
    /// </summary>
    public bool Etap_1 = true;
    public bool Etap_2;
    public bool Etap_3;
    public bool Etap_4;
    public bool Etap_5;
    public bool isRunning;
    public bool Internet;
    public Image Fon_Pred = null!;
    public TextLabel Text_Pred = null!;
    public SceneObject Pred_Finish_Button = null!;
    public SceneObject Fon_Pred_G = null!;
    public string Language = "";
    public bool Pred_Etap;
    public bool Pred_Finish_Button_Active;
    /// <summary>
    /// Raised for a returning user, on a repeat day, and when the prediction is completed; a new
    /// user's greeting leaves it down.
    /// </summary>
    public bool Ready_For_Exit;
    public bool Povtor_Day;
    /// <summary>
    /// Drawn only on a new day. On a repeat day Start leaves it alone and the prediction label is
    /// still filled from it, but the talk goes past the prediction stage.
    /// </summary>
    public int Index;
    /// <summary>
    /// This and the four strings below are pieces in the chosen language that the handlers need
    /// later, when the name or the mood answer is known.
    /// </summary>
    public string Girl_Kras_Name = "";
    public string Girl_Predskaz_1 = "";
    public string Girl_Predskaz_2 = "";
    public string Nastroy_Ploho = "";
    public string Nastroy_Horosho = "";
    public SceneObject Otziv_Okno = null!;
    public SceneObject Otziv_Okno_Close = null!;
    public SceneObject Otziv_Okno_Stars = null!;
    public SceneObject Otziv_Up = null!;
    public SceneObject Otziv_Down = null!;
    public SceneObject Otziv_Otmena = null!;
    public SceneObject Otziv_Okno_Ok = null!;
    public TextLabel Otziv_Up_T = null!;
    public TextLabel Otziv_Down_T = null!;
    public TextLabel Otziv_Otmena_T = null!;
    public bool Okno_Star;

    private readonly AppSettings settings;
    /// <summary>
    /// Replaces the field's placeholder when the user confirms an empty name.
    /// </summary>
    private string nameMissing = "";

    public Anime(AppSettings settings)
    {
        this.settings = settings;
    }

    public static string GetLanguage() => LocaleLookup.GetLanguage();

    /// <summary>
    /// Worked out from Language at each read, so it means something only after Start has set that.
    /// </summary>
    public AppLanguage Column => Languages.FromCode(Language);

    public override void Start()
    {
        non = 1;
        Services.Ads.Initialize(_ => { });
        Otziv_Up_T = Otziv_Up.Require<TextLabel>();
        Otziv_Down_T = Otziv_Down.Require<TextLabel>();
        Otziv_Otmena_T = Otziv_Otmena.Require<TextLabel>();
        interstitial = Services.Ads.CreateInterstitial(settings.GuardianInterstitialId, Scene);
        // Loading begins with the scene, so that the ad has the length of the talk to become
        // ready.
        interstitial.Load(new AdRequest());
        // Must come before WriteTexts, which picks both the dialogue and the weekday table by it.
        Language = GetLanguage();
        Pred_Etap = false;
        Position_1.Show();
        StartSequence(CheckConnection(settings.ProbeUrl));
        // The intro starts before Povtor_Day is decided below. That works because E_2 reads the
        // flag only after several waits, when Start has long finished.
        StartSequence(E_1());

        var store = Services.Preferences;
        // RevealCompletion writes this stamp. A user who left before that point gets a new draw on
        // the same day.
        if (store.GetString(PreferenceKeys.Data) != DayStamps.Today(Services.Clock))
        {
            Randoms();
            Povtor_Day = false;
        }
        else
        {
            Povtor_Day = true;
        }

        // The first run finds no key, stores 1 and leaves Okno_Star false; the next start reads
        // that 1 and sets it to true.
        if (store.HasKey(PreferenceKeys.Perviy))
        {
            Okno_Star = store.GetInt(PreferenceKeys.Perviy) == 1;
        }
        else
        {
            store.SetInt(PreferenceKeys.Perviy, 1);
        }

        // Comes last because it needs the language, the drawn Index and the stored name.
        WriteTexts();
    }

    /// <summary>A no-repeat draw: the key is read afresh on every attempt.</summary>
    private void Randoms()
    {
        int n = Predskaz_Ru.Length;
        // With 4 stored, a draw of 4 is thrown away and a following 7 is kept and stored. The
        // table needs at least two entries, since with a single one a stored 0 could never be
        // avoided.
        do
        {
            Index = Services.Random.Range(0, n);
        }
        while (Services.Preferences.GetInt(PreferenceKeys.My_Index) == Index);
        Services.Preferences.SetInt(PreferenceKeys.My_Index, Index);
    }

    private void WriteTexts()
    {
        var store = Services.Preferences;
        var clock = Services.Clock;
        var dialogue = GuardianDialogue.For(Column);

        Text_Pred.Text = Table(Column)[Index];
        Ramka_Start_Ne_Zahodili_Text.Text = dialogue.Greeting;
        // Uses the name as stored at start; a name typed later goes into the compliment box
        // instead.
        Ramka_Start_Zahod_Text.Text = dialogue.WelcomeBackPrefix + store.GetString(PreferenceKeys.Name) + dialogue.WelcomeBackSuffix;
        Ramka_Start_Ne_Zahodili_Vopros_Text.Text = dialogue.NameQuestion;
        Girl_Kras_Name = dialogue.ComplimentPrefix;
        Girl_Predskaz_1 = dialogue.Announcement;
        Ramka_Poka_1_Text.Text = dialogue.FarewellFirst;
        Girl_Predskaz_2 = dialogue.FarewellSecond;
        // Tomorrow's stamp is fixed when the scene starts, not when the box is shown.
        Ramka_Poka_3_Text.Text = dialogue.ComeTomorrow + DayStamps.Tomorrow(clock);
        Ramka_Zavtra_Text.Text = dialogue.MetToday + DayStamps.Tomorrow(clock);
        Ramka_Start_Zahod_Button_Yes_Text.Text = dialogue.ComplimentYes;
        Ramka_Start_Zahod_Button_No_Text.Text = dialogue.ComplimentNo;
        Ramka_Start_Zahod_Button_Yes_Text2.Text = dialogue.WelcomeBackYes;
        Ramka_Start_Zahod_Button_No_Text2.Text = dialogue.WelcomeBackNo;
        Input_Field_Placeholder.Text = dialogue.NamePlaceholder;
        nameMissing = dialogue.NameMissing;
        Otziv_Up_T.Text = dialogue.RatingUp;
        Otziv_Down_T.Text = dialogue.RatingDown;
        Otziv_Otmena_T.Text = dialogue.RatingThanks;

        // DayOfWeek counts from Sunday as 0 to Saturday as 6, so the table must hold seven entries
        // with Sunday first; a Wednesday reads entry 3.
        var day = GuardianWeekday.For(GuardianColumns.WeekdayKey(Language))[(int)clock.Now.DayOfWeek];
        Ramka_Nastroy_Text.Text = day.Question;
        // Both replies are kept, as the answer is not known yet; Horosho or Ploho writes the
        // matching one into the box.
        Nastroy_Horosho = day.ReplyPositive;
        Nastroy_Ploho = day.ReplyNegative;
        Ramka_Nastroy_Button_Yes_Text.Text = day.Positive;
        Ramka_Nastroy_Button_No_Text.Text = day.Negative;
    }

    /// <summary>
    /// English has no arm of its own: it takes the default, as does any value not listed.
    /// </summary>
    private string[] Table(AppLanguage column) => column switch
    {
        AppLanguage.Russian => Predskaz_Ru,
        AppLanguage.Portuguese => Predskaz_Port,
        AppLanguage.Spanish => Predskaz_Esp,
        AppLanguage.French => Predskaz_Fr,
        AppLanguage.German => Predskaz_Ger,
        AppLanguage.Italian => Predskaz_Ital,
        AppLanguage.Hindi => Predskaz_Hi,
        AppLanguage.Indonesian => Predskaz_Id,
        AppLanguage.Chinese => Predskaz_Zh,
        AppLanguage.Korean => Predskaz_Ko,
        _ => Predskaz_En,
    };
}
