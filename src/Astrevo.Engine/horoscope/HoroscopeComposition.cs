using System.Numerics;
using Astrevo.Runtime;

namespace Astrevo.Engine;

/// <summary>
/// The Horoscope's wide composition. Wide, the signs lie four by three across the middle; a chosen sign rises to the
/// middle with its answers beside it; a confirmed one settles at the top left over the category menu, and its reading
/// opens on the right.
/// </summary>
public static class HoroscopeComposition
{
    private static readonly float[] WideColumns = [-540f, -180f, 180f, 540f];
    private static readonly float[] WideRows = [270f, -20f, -310f];
    private static readonly float[] MenuRows = [150f, -5f, -160f, -315f];

    // Each home lies within the 696 units a rising sign covers before its rise stops, as the portrait homes do.
    private static readonly Vector3 WideRisePlace = new(0, 40, 0);
    private static readonly Vector3 WideSettlePlace = new(-700, 370, 0);

    // The reading panel and its texts keep their places relative to one another, moved right.
    private static readonly Vector2 ReadingShift = new(460, 60);

    public static void Attach(Scene scene, Goroscop goroscop, SceneObject canvas)
    {
        var composition = WideComposition.Of(scene, canvas)
            .Place(goroscop.Choese_Text.Owner, 0, 470, new Vector2(1400, 110))
            // Between the settled sign and the reading panel.
            .Place(goroscop.Final_Znak_Text.Owner, -300, 370, new Vector2(480, 230))
            .Place(goroscop.Button_Yes, 560, 110)
            .Place(goroscop.Button_No, 560, -70)
            .Place(goroscop.Button_Back, -500, -40)
            .Place(goroscop.Button_Exit, -500, -470)
            .Place(goroscop.Logo_Image, 0, 170)
            .Place(scene.FindRequired("Logo_Particle"), 0, 170)
            .Place(goroscop.Logo_Text.Owner, 0, -190)
            .Place(goroscop.Logo_Date_Text.Owner, 0, -360);
        for (int i = 0; i < goroscop.Buttons_Kategorii.Length; i++)
        {
            composition.Place(goroscop.Buttons_Kategorii[i], -500, MenuRows[i]);
        }
        foreach (var node in new[] { scene.FindRequired("Reading_Panel"), goroscop.Data_Predict_Text.Owner, goroscop.Text_Obshiy.Owner, goroscop.Text_Love.Owner, goroscop.Text_Heal.Owner, goroscop.Text_Money.Owner })
        {
            composition.Place(node, node.LocalPosition.X + ReadingShift.X, node.LocalPosition.Y + ReadingShift.Y);
        }
        var portraitHomes = goroscop.Buttons_Znaki.Select(sign => sign.LocalPosition).ToArray();
        var (portraitRise, portraitSettle) = (goroscop.RisePlace, goroscop.SettlePlace);
        composition.Then(wide =>
        {
            goroscop.RisePlace = wide ? WideRisePlace : portraitRise;
            goroscop.SettlePlace = wide ? WideSettlePlace : portraitSettle;
            PlaceSigns(goroscop, wide, portraitHomes);
        });
    }

    // The sign in play goes on to its new place from where it is; the others stand at their homes at once.
    private static void PlaceSigns(Goroscop goroscop, bool wide, Vector3[] portraitHomes)
    {
        var signs = goroscop.Buttons_Znaki;
        bool started = goroscop.Znak_Position.Length == signs.Length;
        for (int i = 0; i < signs.Length; i++)
        {
            var home = wide ? new Vector3(WideColumns[i % 4], WideRows[i / 4], 0) : portraitHomes[i];
            if (started)
            {
                goroscop.Znak_Position[i] = home;
            }
            bool inPlay = started && i == goroscop.Number && (goroscop.Ready_2 || goroscop.Final_Znak);
            if (!inPlay)
            {
                signs[i].LocalPosition = home;
            }
        }
    }
}
