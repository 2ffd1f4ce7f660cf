/*
 * Drives the Guardian's talk as a chain of steps: a button handler swaps the pose and the text
 * box, then starts a sequence that waits and reveals the next button. E_1 and E_2 play the intro
 * and lead either to the greeting stage or, on a repeat day, straight to Etap_Zavtra. From the
 * greeting the path runs through Go, a mood answer, the two Predskazanie steps and the three Poka
 * steps. The Etap flags mark the stage, and the name, the greeting choice and the day's stamp live
 * in the preferences. Handlers must hide whatever an earlier branch may have left on screen.
 */
using System.Numerics;
using Astrevo.Runtime;

namespace Astrevo.Engine;

/// <summary>The conversation: timed sequences that reveal buttons, and the handlers those buttons run.</summary>
public sealed partial class Anime
{
    /// <summary>
    /// Tints the name field after an empty entry; a valid name sets it back to white.
    /// </summary>
    private static readonly Color EmptyNameTint = new(1f, 0.25f, 0.25f, 1f);

    /// <summary>
    /// The yielded numbers are waits, so stage 1 gives way to stage 2 after 1.5 + 1.5 = 3.
    /// </summary>
    private IEnumerator<float> E_1()
    {
        yield return 1.5f;
        PlayLeaves();
        yield return 1.5f;
        Etap_1 = false;
        Etap_2 = true;
        StartSequence(E_2());
    }

    private IEnumerator<float> E_2()
    {
        yield return 0.8f;
        StopLeaves();
        yield return 1.2f;
        Etap_1 = false;
        Etap_2 = false;
        // A repeat day leaves Etap_3 false, which skips the greeting stage, the mood question and
        // the prediction.
        if (Povtor_Day)
        {
            Etap_Zavtra();
        }
        else
        {
            Etap_3 = true;
        }
        Canvas_Logo_G.Hide();
    }

    private IEnumerator<float> TEXT_1()
    {
        yield return 5f;
        Ramka_Start_Ne_Zahodili_Button.Show();
    }

    private IEnumerator<float> TEXT_2()
    {
        yield return 2f;
        Ramka_Start_Ne_Zahodili_Vopros_Button.Show();
        Input_Field_G.Show();
    }

    private IEnumerator<float> TEXT_3()
    {
        yield return 2f;
        Start_Vopros_Move = true;
        Ramka_Start_Zahod_Button_Yes.Show();
        Ramka_Start_Zahod_Button_No.Show();
    }

    private IEnumerator<float> TEXT_Z1()
    {
        yield return 3f;
        Start_Start_Move = true;
        Ramka_Start_Zahod_Button_Yes2.Show();
        Ramka_Start_Zahod_Button_No2.Show();
    }

    private IEnumerator<float> Z_2()
    {
        yield return 2f;
        Ramka_Nastroy_Button_Yes.Show();
        Ramka_Nastroy_Button_No.Show();
    }

    private IEnumerator<float> Z_3()
    {
        yield return 3f;
        Ramka_Nastroy_2_Button.Show();
    }

    private IEnumerator<float> Z_4()
    {
        yield return 3f;
        Ramka_Predskazanie_1_Button.Show();
    }

    /// <summary>
    /// Lets the leaves started by Predskazanie_2 fall for 4, then stops them and raises Pred_Etap.
    /// </summary>
    private IEnumerator<float> Z_5()
    {
        yield return 4f;
        StopLeaves();
        Pred_Etap = true;
    }

    private IEnumerator<float> Z_6()
    {
        yield return 3f;
        Ramka_Poka_1_Button.Show();
    }

    private IEnumerator<float> Z_7()
    {
        yield return 3f;
        Ramka_Poka_2_Button.Show();
    }

    /// <summary>
    /// Shared ending of Poka_3 and Etap_Zavtra, so both the full talk and the repeat day end with
    /// the exit button and the rating offer.
    /// </summary>
    private IEnumerator<float> Z_8()
    {
        yield return 3f;
        Exit_Button.Show();
        OfferRating();
    }

    /// <summary>Chosen once per run: nothing clears <see cref="Start_Speak"/>, not even <see cref="Sbros"/>.</summary>
    private void GreetingStart()
    {
        // Ne_Zahodili_2 stores 1 once a name is accepted and Sbros puts it back to 0, so a
        // non-zero value means there is a name to greet.
        if (Services.Preferences.GetInt(PreferenceKeys.Already) != 0)
        {
            Ramka_Start_Zahod.Show();
            Ready_For_Exit = true;
            StartSequence(TEXT_Z1());
        }
        else
        {
            Ramka_Start_Ne_Zahodili.Show();
            StartSequence(TEXT_1());
        }
        Start_Speak = true;
    }

    private void RevealCompletion()
    {
        Pred_Finish_Button.Show();
        Pred_Finish_Button_Active = true;
        Ready_For_Exit = true;
        // Start compares this stamp with today's and takes the repeat path when they match, so the
        // day counts as used only from here.
        Services.Preferences.SetString(PreferenceKeys.Data, DayStamps.Today(Services.Clock));
    }

    public void Ne_Zahodili_1()
    {
        Position_1.Hide();
        Position_2.Show();
        Ramka_Start_Ne_Zahodili.Hide();
        Ramka_Start_Ne_Zahodili_Vopros.Show();
        StartSequence(TEXT_2());
    }

    public void Ne_Zahodili_2()
    {
        // Blanks around a name are not part of it, and a name of blanks alone is no name: the field says so.
        string typed = Name_Field.Text.Trim();
        // "  Ann " passes as "Ann", while three blanks trim to nothing and stop here: nothing is
        // stored and the question stays on screen.
        if (typed.Length == 0)
        {
            Input_Field.Color = EmptyNameTint;
            Name_InputField.Text = "";
            Input_Field_Placeholder.Text = nameMissing;
            return;
        }
        var store = Services.Preferences;
        store.SetString(PreferenceKeys.Name, typed);
        store.SetInt(PreferenceKeys.Already, 1);
        Input_Field.Color = Color.White;
        Ramka_Start_Ne_Zahodili_Vopros.Hide();
        Ramka_Start_Ne_Zahodili_Imya.Show();
        // The greeting text is put together only now, because the name was not known when
        // WriteTexts ran.
        Ramka_Start_Ne_Zahodili_Imya_Text.Text = Girl_Kras_Name + store.GetString(PreferenceKeys.Name) + "!";
        Hide(Position_1, Position_2);
        Position_3.Show();
        StartSequence(TEXT_3());
    }

    /// <summary>
    /// Forgets the user and returns to the name question, from the welcome-back box or from the
    /// compliment box. Both boxes go back to their rest height, so that they start from there when
    /// shown again.
    /// </summary>
    public void Sbros()
    {
        Etap_3 = true;
        // TEXT_3 and TEXT_Z1 raise these flags; the next round must begin with both down.
        Start_Vopros_Move = false;
        Start_Start_Move = false;
        Services.Preferences.SetInt(PreferenceKeys.Already, 0);
        Services.Preferences.SetString(PreferenceKeys.Name, "");
        Name_InputField.Text = "";
        Ramka_Start_Zahod.Hide();
        PutAtRestHeight(Ramka_Start_Zahod);
        Hide(Ramka_Start_Ne_Zahodili_Imya, Ramka_Start_Zahod_Button_Yes, Ramka_Start_Zahod_Button_No);
        PutAtRestHeight(Ramka_Start_Ne_Zahodili_Imya);
        Ramka_Start_Ne_Zahodili_Vopros.Show();
        StartSequence(TEXT_2());
        Position_1.Hide();
        Position_2.Show();
        Position_3.Hide();
    }

    /// <summary>
    /// Moves from greeting to mood question. New and returning users both arrive here, so both
    /// greeting boxes are hidden although only one was in use.
    /// </summary>
    public void Go()
    {
        Etap_3 = false;
        Etap_4 = true;
        Hide(Ramka_Start_Zahod, Ramka_Start_Ne_Zahodili_Imya);
        Position_1.Show();
        Hide(Position_2, Position_3);
        Ramka_Nastroy.Show();
        StartSequence(Z_2());
    }

    /// <summary>
    /// Answers a good mood. It shares Ramka_Nastroy_2 and Z_3 with Ploho; only the reply text and
    /// the pose differ, so the two branches meet again at the next button.
    /// </summary>
    public void Horosho()
    {
        Start_Niz_Move = true;
        Position_1.Hide();
        Position_2.Show();
        Position_3.Hide();
        Ramka_Nastroy.Hide();
        Ramka_Nastroy_2_Text.Text = Nastroy_Horosho;
        Ramka_Nastroy_2.Show();
        StartSequence(Z_3());
    }

    public void Ploho()
    {
        Start_Niz_Move = true;
        Hide(Position_1, Position_2, Position_3);
        Position_4.Show();
        Ramka_Nastroy.Hide();
        Ramka_Nastroy_2_Text.Text = Nastroy_Ploho;
        Ramka_Nastroy_2.Show();
        StartSequence(Z_3());
    }

    public void Predskazanie_1()
    {
        Etap_4 = false;
        // The pose on screen is Position_2 after Horosho and Position_4 after Ploho, so the whole
        // range is hidden.
        Hide(Position_1, Position_2, Position_3, Position_4);
        Position_5.Show();
        Ramka_Nastroy_2.Hide();
        // The name comes from the preferences, which also serves a returning user who typed
        // nothing in this run.
        Ramka_Predskazanie_1_Text.Text = Services.Preferences.GetString(PreferenceKeys.Name) + Girl_Predskaz_1 + DayStamps.Today(Services.Clock);
        Ramka_Predskazanie_1.Show();
        StartSequence(Z_4());
    }

    public void Predskazanie_2()
    {
        Etap_5 = true;
        Hide(Position_1, Position_2, Position_3, Position_4, Position_5);
        Position_6.Show();
        Ramka_Predskazanie_1.Hide();
        PlayLeaves();
        StartSequence(Z_5());
    }

    /// <summary>
    /// Closes the prediction stage by hiding its background, then opens the first of three farewell
    /// boxes.
    /// </summary>
    public void Poka_1()
    {
        Etap_5 = false;
        Fon_Pred_G.Hide();
        Hide(Position_1, Position_2, Position_3, Position_4);
        Position_5.Show();
        Position_6.Hide();
        Ramka_Poka_1.Show();
        StartSequence(Z_6());
    }

    public void Poka_2()
    {
        Ramka_Poka_1.Hide();
        Position_1.Show();
        Hide(Position_2, Position_3, Position_4, Position_5, Position_6);
        Ramka_Poka_2_Text.Text = Services.Preferences.GetString(PreferenceKeys.Name) + Girl_Predskaz_2;
        Ramka_Poka_2.Show();
        StartSequence(Z_7());
    }

    public void Poka_3()
    {
        Ramka_Poka_2.Hide();
        Position_1.Hide();
        Position_2.Show();
        Hide(Position_3, Position_4, Position_5, Position_6);
        Ramka_Poka_3.Show();
        StartSequence(Z_8());
    }

    /// <summary>
    /// Entry for a user who has already had today's prediction; E_2 calls it in place of the
    /// greeting stage.
    /// </summary>
    public void Etap_Zavtra()
    {
        Ready_For_Exit = true;
        Position_1.Hide();
        Position_2.Show();
        Hide(Position_3, Position_4, Position_5, Position_6);
        Ramka_Zavtra.Show();
        StartSequence(Z_8());
    }

    private void PlayLeaves()
    {
        Leaf_Fall_1.Play();
        Leaf_Fall_2.Play();
        Leaf_Fall_3.Play();
    }

    private void StopLeaves()
    {
        Leaf_Fall_1.Stop();
        Leaf_Fall_2.Stop();
        Leaf_Fall_3.Stop();
    }

    /// <summary>
    /// Resets only the height to pos_y and keeps X and Z.
    /// </summary>
    private void PutAtRestHeight(SceneObject box)
    {
        var p = box.LocalPosition;
        box.LocalPosition = new Vector3(p.X, pos_y, p.Z);
    }

    private static void Hide(params SceneObject[] objects)
    {
        foreach (var o in objects)
        {
            o.Hide();
        }
    }
}
