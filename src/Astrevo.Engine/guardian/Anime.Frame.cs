/*
 * Advances the scene once per frame and holds the work around it: the interstitial, the rating
 * window, quitting and the connection probe. Update polls for the advert until it has been shown,
 * steps the current phase, then checks Escape. AnimatePhase follows the Etap and Move flags that
 * the conversation sets, and calls back into it twice: to start the greeting and, through
 * RevealStep, when the prediction is visible. Z_8 calls OfferRating, and the star handlers record
 * the answer in the preferences.
 */
using System.Numerics;
using Astrevo.Runtime;

namespace Astrevo.Engine;

/// <summary>The frame routine, the rating window, the exit and the connectivity check.</summary>
public sealed partial class Anime
{
    private const string StorePage = "market://details?id=";
    /// <summary>
    /// RevealStep replaces the zero alpha with Alpha_For_Pred at each step.
    /// </summary>
    private static readonly Color PredictionPanelTint = new(1f, 0.75f, 0.92f, 0f);

    public override void Update()
    {
        if (non == 1)
        {
            PollInterstitial();
        }
        AnimatePhase();
        if (Ready_For_Exit && Input.KeyDown(Key.Escape))
        {
            Services.Lifetime.Quit();
        }
    }

    /// <summary>
    /// Adds up frame time and asks for the advert about once a second; setting non to 0 after Show
    /// ends the polling.
    /// </summary>
    private void PollInterstitial()
    {
        UpdateDelta += Time.FrameSeconds;
        if (UpdateDelta < 1.0f)
        {
            return;
        }
        Services.Log.Log("GO_Ads");
        UpdateDelta = 0;
        if (interstitial.IsLoaded())
        {
            interstitial.Show();
            non = 0;
        }
    }

    // Fades step per frame and are left unclamped; moves are speeds per second.
    private void AnimatePhase()
    {
        // The first flag that is set wins, so a phase hides the ones tested after it. The text
        // alpha starts at 0 and gains 0.01 per frame, full after about 100 frames.
        if (Etap_1)
        {
            Anime_Text.Color = Color.WhiteWithAlpha(Alpha_For_Logo_Text);
            Neko_Text.Color = Color.WhiteWithAlpha(Alpha_For_Logo_Text);
            Alpha_For_Logo_Text += 0.01f;
            Anime_Text_G.LocalPosition = Motion.StepTowards(Anime_Text_G.LocalPosition, new Vector3(0, 500, 0), 500 * Time.FrameSeconds);
            Neko_Text_G.LocalPosition = Motion.StepTowards(Neko_Text_G.LocalPosition, new Vector3(0, -500, 0), 500 * Time.FrameSeconds);
        }
        else if (Etap_2)
        {
            var faded = Color.WhiteWithAlpha(Alpha_For_Logo);
            Logo_Image.Color = faded;
            Logo_Background.Color = faded;
            Anime_Text.Color = faded;
            Neko_Text.Color = faded;
            Alpha_For_Logo -= 0.01f;
        }
        else if (Etap_3)
        {
            if (!Start_Speak)
            {
                GreetingStart();
            }
            if (Start_Vopros_Move)
            {
                SlideTo(Ramka_Start_Ne_Zahodili_Imya, pos_y + 200);
            }
            if (Start_Start_Move)
            {
                SlideTo(Ramka_Start_Zahod, pos_y + 200);
            }
        }
        else if (Etap_4)
        {
            if (Start_Niz_Move)
            {
                SlideTo(Ramka_Nastroy_2, pos_y);
            }
        }
        else if (Etap_5 && Pred_Etap)
        {
            RevealStep();
        }
    }

    /// <summary>
    /// Works in two stages, panel then text. The panel alpha climbs by 0.01 per frame until it
    /// passes 0.7, about 70 frames; then the text gains 0.02 per frame and passes 0.99 on the 50th.
    /// The text alpha goes on rising after that, so Pred_Finish_Button_Active keeps
    /// RevealCompletion to a single call.
    /// </summary>
    private void RevealStep()
    {
        if (Fon_Pred.Color.A <= 0.7f)
        {
            Alpha_For_Pred += 0.01f;
            Fon_Pred.Color = PredictionPanelTint with { A = Alpha_For_Pred };
            return;
        }
        Alpha_For_Pred_Text += 0.02f;
        Text_Pred.Color = Color.WhiteWithAlpha(Alpha_For_Pred_Text);
        if (Alpha_For_Pred_Text >= 0.99f && !Pred_Finish_Button_Active)
        {
            RevealCompletion();
        }
    }

    private void SlideTo(SceneObject box, float height)
    {
        var p = box.LocalPosition;
        box.LocalPosition = Motion.StepTowards(p, new Vector3(p.X, height, p.Z), 200 * Time.FrameSeconds);
    }

    public void Exit() => Services.Lifetime.Quit();

    /// <summary>Opens the rating window with the exit button while it is due; it starts with the stars and close shown.</summary>
    private void OfferRating()
    {
        if (!Okno_Star)
        {
            return;
        }
        Otziv_Okno.Show();
        Otziv_Up.Show();
        Otziv_Down.Show();
        Otziv_Okno_Stars.Show();
        Otziv_Okno_Close.Show();
        Otziv_Otmena.Hide();
        Otziv_Okno_Ok.Hide();
    }

    public void Star1_3()
    {
        AnswerRating();
        ShowThanks();
    }

    public void Star4_5()
    {
        AnswerRating();
        Services.Lifetime.OpenUrl(StorePage + settings.StorePackageId);
        ShowThanks();
    }

    public void Star_Close()
    {
        Otziv_Okno.Hide();
        Okno_Star = false;
        AnswerRating();
    }

    /// <summary>
    /// The value 2 makes the test for 1 in Start fail, so later runs do not offer the rating.
    /// Closing the window counts as an answer too.
    /// </summary>
    private void AnswerRating()
    {
        Services.Preferences.SetInt(PreferenceKeys.Perviy, 2);
        Services.Preferences.Flush();
    }

    private void ShowThanks()
    {
        Otziv_Up.Hide();
        Otziv_Down.Hide();
        Otziv_Otmena.Show();
        Otziv_Okno_Ok.Show();
        Otziv_Okno_Stars.Hide();
        Otziv_Okno_Close.Hide();
    }

    /// <summary>Gives up after 10 s only while at most half has arrived; an abandoned request is not cancelled.</summary>
    private IEnumerator<float> CheckConnection(string url)
    {
        isRunning = true;
        var request = Services.Web.Get(url);
        float elapsed = 0f;
        while (!request.IsDone)
        {
            elapsed += Time.FrameSeconds;
            // Past 10 seconds a request at 0.5 is dropped, while one at 0.6 is waited for with no
            // further limit.
            if (elapsed >= 10f && request.Progress <= 0.5f)
            {
                break;
            }
            yield return 0f;
        }
        // A dropped request is unfinished, so it counts as failed without its Error being read.
        if (!request.IsDone || request.Error.Length != 0)
        {
            Services.Log.Log("Load Failed");
            isRunning = false;
            Internet = false;
        }
        else
        {
            isRunning = false;
            Internet = true;
        }
    }
}
