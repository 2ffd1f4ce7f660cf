using System.Numerics;
using Astrevo.Runtime;
using Astrevo.Runtime.Components;

namespace Astrevo.Engine;

/// <summary>
/// The Horoscope's two compositions: the portrait one the set-up builds, and a wide one for a screen of 4:3 and wider,
/// in the wide reference frame (1920 x 1080). Wide, the signs lie four by three across the middle; a chosen sign rises
/// to the middle with its answers beside it; a confirmed one settles at the top left over the category menu, and its
/// reading opens on the right. Only places and sizes change, so the scene's state goes on through any resize.
/// </summary>
public sealed class HoroscopeComposition : Controller
{
    private static readonly float[] WideColumns = [-540f, -180f, 180f, 540f];
    private static readonly float[] WideRows = [270f, -20f, -310f];

    // Each home lies within the 696 units a rising sign covers before its rise stops, as the portrait homes do.
    private static readonly Vector3 WideRisePlace = new(0, 40, 0);
    private static readonly Vector3 WideSettlePlace = new(-700, 370, 0);

    private readonly Goroscop goroscop;
    private readonly ScreenCanvas canvas;
    private readonly List<(SceneObject Node, Vector3 Place, Vector2 Size, Vector3 WidePlace, Vector2 WideSize)> placed = new();
    private readonly Vector3[] portraitHomes;
    private readonly Vector3 portraitRise;
    private readonly Vector3 portraitSettle;

    private HoroscopeComposition(Goroscop goroscop, ScreenCanvas canvas)
    {
        this.goroscop = goroscop;
        this.canvas = canvas;
        portraitHomes = goroscop.Buttons_Znaki.Select(sign => sign.LocalPosition).ToArray();
        portraitRise = goroscop.RisePlace;
        portraitSettle = goroscop.SettlePlace;
    }

    /// <summary>Takes the portrait places the set-up built as they are, to lay the scene out for its screen from the start and after every resize.</summary>
    public static HoroscopeComposition Attach(Scene scene, Goroscop goroscop, SceneObject canvas)
    {
        var composition = canvas.Add(new HoroscopeComposition(goroscop, canvas.Require<ScreenCanvas>()));
        var find = (string name) => scene.FindRequired(name);
        composition.Place(find("Choese_Text"), new(0, 470), new(1400, 110));
        // Between the settled sign and the reading panel.
        composition.Place(find("Final_Znak_Text"), new(-300, 370), new(480, 230));
        composition.Place(goroscop.Button_Yes, new(560, 110), null);
        composition.Place(goroscop.Button_No, new(560, -70), null);
        float[] menuRows = [150f, -5f, -160f, -315f];
        for (int i = 0; i < goroscop.Buttons_Kategorii.Length; i++)
        {
            composition.Place(goroscop.Buttons_Kategorii[i], new(-500, menuRows[i]), null);
        }
        // The reading panel and its texts keep their places relative to one another, moved right.
        var panelShift = new Vector2(460, 60);
        foreach (var name in new[] { "Reading_Panel", "Data_Predict_Text", "Text_Obshiy", "Text_Love", "Text_Heal", "Text_Money" })
        {
            var node = find(name);
            composition.Place(node, new Vector2(node.LocalPosition.X, node.LocalPosition.Y) + panelShift, null);
        }
        composition.Place(goroscop.Button_Back, new(-500, -40), null);
        composition.Place(goroscop.Button_Exit, new(-500, -470), null);
        composition.Place(goroscop.Logo_Image, new(0, 170), null);
        composition.Place(find("Logo_Particle"), new(0, 170), null);
        composition.Place(find("Logo_Text"), new(0, -190), null);
        composition.Place(find("Logo_Date_Text"), new(0, -360), null);

        scene.Resized += composition.Apply;
        return composition;
    }

    // After the controller has taken its homes, whatever size the screen came to before the scene was loaded.
    public override void Start() => Apply();

    private void Place(SceneObject node, Vector2 widePlace, Vector2? wideSize) =>
        placed.Add((node, node.LocalPosition, node.Size, new Vector3(widePlace, node.LocalPosition.Z), wideSize ?? node.Size));

    private void Apply()
    {
        bool wide = canvas.Wide;
        foreach (var (node, place, size, widePlace, wideSize) in placed)
        {
            node.LocalPosition = wide ? widePlace : place;
            node.Size = wide ? wideSize : size;
        }
        goroscop.RisePlace = wide ? WideRisePlace : portraitRise;
        goroscop.SettlePlace = wide ? WideSettlePlace : portraitSettle;
        var signs = goroscop.Buttons_Znaki;
        bool started = goroscop.Znak_Position.Length == signs.Length;
        for (int i = 0; i < signs.Length; i++)
        {
            var home = wide ? new Vector3(WideColumns[i % 4], WideRows[i / 4], 0) : portraitHomes[i];
            if (started)
            {
                goroscop.Znak_Position[i] = home;
            }
            // The sign in play goes on to its new place from where it is; the others stand at their homes at once.
            bool inPlay = started && i == goroscop.Number && (goroscop.Ready_2 || goroscop.Final_Znak);
            if (!inPlay)
            {
                signs[i].LocalPosition = home;
            }
        }
    }
}
