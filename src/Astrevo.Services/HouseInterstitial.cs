using System.Numerics;
using Astrevo.Engine;
using Astrevo.Runtime;
using Astrevo.Runtime.Components;
using Astrevo.Runtime.Services;

namespace Astrevo.Services;

/// <summary>
/// A full-screen house card in the scene's language, with a close button in the window's corner and one under its
/// copy; while shown it takes all input, and Escape closes it.
/// </summary>
public sealed class HouseInterstitial : IInterstitial, IInputCapture
{
    public const string CloseButtonName = "Interstitial_Close";
    public const string ContinueButtonName = "Interstitial_Continue";

    /// <summary>The card's buttons, which a script may name before the card is built.</summary>
    public static readonly IReadOnlySet<string> ButtonNames = new HashSet<string>(StringComparer.Ordinal) { CloseButtonName, ContinueButtonName };

    // The corner button's size and its distance from the window's corner, in reference units.
    private const float CloseSize = 120f;
    private const float CloseInset = 36f;

    private readonly Scene scene;
    private readonly float loadDelay;
    private readonly HouseCardCopy copy;
    private double? loadStartedAt;
    private SceneObject? layer;

    public HouseInterstitial(Scene scene, float loadDelay, HouseCardCopy copy)
    {
        this.scene = scene;
        this.loadDelay = loadDelay;
        this.copy = copy;
        scene.AddCapture(this);
    }

    public bool IsCapturing => layer?.ShownSelf ?? false;

    public SceneObject Layer => layer ?? scene.World;

    /// <summary>Starts the load and builds the card, hidden, so that its art is painted with the scene's and it shows at once.</summary>
    public void Load(AdRequest request)
    {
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
        // The card shows once a run; once closed, its own pictures are not needed again.
        canvas.Picture("Interstitial_Card", "house/card", 0, 0, 1080, 1920).CoveringScreen(scene).ShownOnce();

        var title = canvas.Child("Interstitial_Title", 0, 640, 900, 170).Label(110);
        title.Text = "Astrevo";
        title.Serif = true;
        title.Bold = true;
        title.Color = new Color(1f, 0.88f, 0.62f, 1f);

        // The three scenes' emblems: the sphere in the middle, the guardian and the zodiac at its sides. The other
        // scenes' go once the card has closed; the scene's own stays, as the scene shows it too.
        var picture = canvas.Picture("Interstitial_Picture", "house/halo", 0, 170, 1040, 760).ShownOnce();
        picture.Picture("Interstitial_Guardian", "guardian/logo", -330, -110, 300, 300).ShownOnce();
        picture.Picture("Interstitial_Zodiac", "horoscope/logo", 330, -110, 300, 300).ShownOnce();
        picture.Picture("Interstitial_Sphere", "sphere/orb", 0, 20, 520, 520).ShownOnce();

        var line = canvas.Child("Interstitial_Line", 0, -380, 880, 240).Label(56);
        line.Text = copy.Line;

        var button = canvas.Picture(ContinueButtonName, "house/button", 0, -640, 560, 150).ShownOnce().OnClick(Close);
        var label = button.Child("Interstitial_Continue_Label", 0, 0, 480, 110).Label(52);
        label.Text = copy.Button;
        label.Bold = true;

        var close = canvas.Picture(CloseButtonName, "house/close", 0, 0, CloseSize, CloseSize).ShownOnce().OnClick(Close);
        PutInCorner(close, canvas);
        scene.Resized += () => PutInCorner(close, canvas);
        canvas.Hide();
        return canvas;
    }

    // Where a person looks for it: the window's top right corner, whatever the window's shape.
    private void PutInCorner(SceneObject close, SceneObject canvas)
    {
        float factor = canvas.Require<ScreenCanvas>().ScaleFactor;
        var half = factor > 0 ? new Vector2(scene.ScreenWidth, scene.ScreenHeight) / (2f * factor) : new Vector2(540, 960);
        float offset = CloseInset + CloseSize / 2f;
        close.LocalPosition = new Vector3(half.X - offset, half.Y - offset, 0);
    }
}
