/*
 * Runs a house ad from load to close on the scene's clock. Load notes the time and builds the card
 * hidden, IsLoaded turns true once loadDelay has passed, and Show does nothing before that. The
 * constructor registers the object as an input capture, and IsCapturing follows the card's own
 * visibility, so hiding the card is all that closing takes.
 */
using Astrevo.Engine;
using Astrevo.Runtime;
using Astrevo.Runtime.Components;
using Astrevo.Runtime.Services;

namespace Astrevo.Desktop.Services;

/// <summary>A full-screen house card with a close button; while shown it takes all input, and Escape closes it.</summary>
public sealed class HouseInterstitial : IInterstitial, IInputCapture
{
    public const string CloseButtonName = "Interstitial_Close";

    private readonly Scene scene;
    private readonly float loadDelay;
    private double? loadStartedAt;
    private SceneObject? layer;

    public HouseInterstitial(Scene scene, float loadDelay)
    {
        this.scene = scene;
        this.loadDelay = loadDelay;
        scene.AddCapture(this);
    }

    public bool IsCapturing => layer?.ActiveSelf ?? false;

    /// <summary>
    /// Falls back to the scene's world until the first Load has built the card, so it has a value
    /// at any time.
    /// </summary>
    public SceneObject Layer => layer ?? scene.World;

    /// <summary>Starts the load and builds the card, hidden, so that its art is painted with the scene's and it shows at once.</summary>
    public void Load(AdRequest request)
    {
        // Only the first call sets the start: with a delay of 2, loads at 10 and 11 are still
        // ready at 12.
        loadStartedAt ??= scene.Time.SecondsSinceStart;
        layer ??= BuildCard();
    }

    public bool IsLoaded() => loadStartedAt is double start && scene.Time.SecondsSinceStart >= start + loadDelay;

    public void Show()
    {
        if (!IsLoaded())
        {
            return;
        }
        layer ??= BuildCard();
        layer.Show();
    }

    public void OnEscape() => Close();

    private void Close() => layer?.Hide();

    private SceneObject BuildCard()
    {
        var canvas = scene.AddCanvas("Interstitial");
        canvas.Picture("Interstitial_Veil", "house/veil", 0, 0, 1080 * 3, 1920 * 3);
        var card = canvas.Picture("Interstitial_Card", "house/card", 0, 0, 940, 1500);
        card.Child("Interstitial_Title", 0, 560, 800, 140).Label(92).Serif = true;
        card.Find("Interstitial_Title")!.Require<TextLabel>().Text = "Astrevo";
        card.Picture("Interstitial_Sphere", "sphere/orb", 0, 200, 400, 400);
        card.Picture("Interstitial_Guardian", "guardian/logo", -220, -260, 300, 300);
        card.Picture("Interstitial_Zodiac", "horoscope/logo", 220, -260, 300, 300);
        canvas.Picture(CloseButtonName, "house/close", 430, 830, 120, 120).OnClick(Close);
        // IsCapturing reads this canvas's active flag, so leaving it visible would take the input
        // from Load on.
        canvas.Hide();
        return canvas;
    }
}
