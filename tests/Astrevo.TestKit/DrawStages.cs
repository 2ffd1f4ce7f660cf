/*
 * Plays scripted scenes to fixed frames and keeps each finished one for later lookups. A stage's
 * name keys a static table of recipes, and the indexer runs the recipe on the first request, then
 * stores the resulting scene in this instance's own cache. Callers asking one instance for the
 * same stage share one mutable scene, so stepping it further changes what later callers see.
 */
using Astrevo.Desktop.Hosting;

namespace Astrevo.TestKit;

/// <summary>Real scenes run headless to the moments worth drawing, each run once for all the tests that look at it.</summary>
public sealed class DrawStages
{
    public const string SphereIntro = "sphere intro 540x960";
    public const string SphereRevealed = "sphere revealed 540x960";
    public const string SphereRevealedWide = "sphere revealed 1920x1080";
    public const string GuardianCard = "guardian house card 1080x1920";
    public const string GuardianPrediction = "guardian prediction 540x960";
    public const string GuardianRinged = "guardian prediction, ring on its button, 1920x1080";
    public const string HoroscopeSigns = "horoscope signs 1920x1080";
    public const string HoroscopeReading = "horoscope reading 540x960";

    public const string RevealSphere = "20 tap 270 150\n420 click Orb";
    /// <summary>
    /// The raw literal ends without a line break, so anything appended must start with "\n", as
    /// GuardianRinged does with "\n1815 key Down", five frames before its run stops at 1820.
    /// </summary>
    private const string ReachPrediction = """
        200 click Interstitial_Close
        620 click Ramka_Start_Ne_Zahodili_Button
        750 type Name_InputField Leia
        760 click Ramka_Start_Ne_Zahodili_Vopros_Button
        900 click Ramka_Start_Zahod_Button_Yes
        1040 click Ramka_Nastroy_Button_No
        1240 click Ramka_Nastroy_2_Button
        1440 click Ramka_Predskazanie_1_Button
        """;
    private const string ReadLove = """
        170 click Interstitial_Continue
        300 click Button_5_Lev
        430 click Button_No
        540 click Button_2_Telec
        650 click Button_Yes
        820 click Button_Predict_Love
        """;

    /// <summary>
    /// Lambdas delay the work: listing the keys for All opens no scene.
    /// </summary>
    private static readonly Dictionary<string, Func<HeadlessScene>> Runs = new()
    {
        [SphereIntro] = () => HeadlessScene.Open(SceneName.Sphere, 540, 960).Run(60),
        [SphereRevealed] = () => HeadlessScene.Open(SceneName.Sphere, 540, 960).Run(700, RevealSphere),
        [SphereRevealedWide] = () => HeadlessScene.Open(SceneName.Sphere, 1920, 1080).Run(900, "20 tap 960 540\n480 click Orb"),
        [GuardianCard] = () => HeadlessScene.Open(SceneName.Guardian, 1080, 1920).Run(150),
        [GuardianPrediction] = () => HeadlessScene.Open(SceneName.Guardian, 540, 960).Run(1820, ReachPrediction),
        [GuardianRinged] = () => HeadlessScene.Open(SceneName.Guardian, 1920, 1080).Run(1820, ReachPrediction + "\n1815 key Down"),
        [HoroscopeSigns] = () => HeadlessScene.Open(SceneName.Horoscope, 1920, 1080).Run(300, "170 click Interstitial_Continue"),
        [HoroscopeReading] = () => HeadlessScene.Open(SceneName.Horoscope, 540, 960).Run(900, ReadLove),
    };

    private readonly Dictionary<string, HeadlessScene> runs = new();

    public static TheoryData<string> All => new(Runs.Keys);

    public HeadlessScene this[string stage]
    {
        get
        {
            // The lock is held for the whole run, so parallel callers can't play a stage twice,
            // but they also wait while a different stage plays.
            lock (runs)
            {
                if (!runs.TryGetValue(stage, out var run))
                {
                    // An unknown name throws KeyNotFoundException here; a run that throws stores
                    // nothing, so the next request tries again.
                    run = Runs[stage]();
                    runs[stage] = run;
                }
                return run;
            }
        }
    }
}
