using System.Globalization;

namespace Astrevo.Bench;

/// <summary>
/// The scripted visit of each scene, through every stage it has, so each box, card and text first appears in it;
/// the frames between two events end in a steady phase, the state the scene rests in until the next.
/// </summary>
public static class Walks
{
    public static int Frames(string scene) => scene switch
    {
        "guardian" => 3200,
        _ => 1100,
    };

    /// <summary>The script for a window <paramref name="width"/> pixels wide: taps are in its pixels.</summary>
    public static string Script(string scene, int width) => scene switch
    {
        "sphere" => $"20 tap {width / 2} {width * 5 / 18}\n400 click Orb\n",
        "guardian" => """
            400 click Interstitial_Close
            700 click Ramka_Start_Ne_Zahodili_Button
            860 type Name_InputField Ширмамедова-Жемчужникова
            880 click Ramka_Start_Ne_Zahodili_Vopros_Button
            1100 click Ramka_Start_Zahod_Button_Yes
            1300 click Ramka_Nastroy_Button_Yes
            1600 click Ramka_Nastroy_2_Button
            1850 click Ramka_Predskazanie_1_Button
            2300 click Pred_Finish_Button
            2550 click Ramka_Poka_1_Button
            2800 click Ramka_Poka_2_Button
            """,
        _ => """
            170 click Interstitial_Close
            300 click Button_5_Lev
            420 click Button_Yes
            600 click Button_Predict_Obshiy
            700 click Button_Back
            760 click Button_Predict_Love
            860 click Button_Back
            920 click Button_Predict_Heal
            """,
    };

    /// <summary>The first and last frame of each phase: from the start or an event up to the frame before the next event, or the walk's end.</summary>
    public static IReadOnlyList<(int First, int Last)> Phases(string scene)
    {
        var events = Script(scene, 1080)
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => int.Parse(line.Trim().Split(' ')[0], CultureInfo.InvariantCulture))
            .Distinct()
            .ToList();
        var starts = events.Prepend(1).ToList();
        return starts.Select((first, i) => (first, i + 1 < starts.Count ? starts[i + 1] - 1 : Frames(scene))).ToList();
    }
}
