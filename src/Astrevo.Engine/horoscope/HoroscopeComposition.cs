using System.Numerics;
using Astrevo.Runtime;

namespace Astrevo.Engine;

/// <summary>
/// The Horoscope's wide composition. Wide, the signs lie six by two across the middle, the rows further apart than in
/// portrait, so no caption comes near the sign below it as they bob; a chosen sign rises to the middle with its
/// answers beside it; a confirmed one settles at the top left over the category menu, and its reading opens on the
/// right.
/// </summary>
public static class HoroscopeComposition
{
    private static readonly float[] WideColumns = [-750f, -450f, -150f, 150f, 450f, 750f];
    private static readonly float[] WideRows = [230f, -150f];
    private static readonly float[] MenuRows = [150f, -5f, -160f, -315f];

    // A rise stops after 87 frames, whatever its length: the outer wide homes lie 774 units from the middle, so the
    // sign moves 9 units a frame rather than the portrait's 8 to get there in the same time.
    private static readonly Vector3 WideRisePlace = new(0, 40, 0);
    private const float WideRiseStep = 9f;
    private static readonly Vector3 WideSettlePlace = new(-700, 370, 0);

    // The reading panel and its texts keep their places relative to one another, moved right.
    private static readonly Vector2 ReadingShift = new(460, 60);

    public static void Attach(Scene scene, Goroscop goroscop, SceneObject canvas)
    {
        var composition = WideComposition.Of(scene, canvas)
            .Place(goroscop.Choese_Text.Owner, 0, 470, new Vector2(1400, 130))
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
        var (portraitRise, portraitSettle, portraitStep) = (goroscop.RisePlace, goroscop.SettlePlace, goroscop.RiseStep);
        composition.Then(wide =>
        {
            goroscop.RisePlace = wide ? WideRisePlace : portraitRise;
            goroscop.SettlePlace = wide ? WideSettlePlace : portraitSettle;
            goroscop.RiseStep = wide ? WideRiseStep : portraitStep;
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
            var home = wide ? new Vector3(WideColumns[i % WideColumns.Length], WideRows[i / WideColumns.Length], 0) : portraitHomes[i];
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
