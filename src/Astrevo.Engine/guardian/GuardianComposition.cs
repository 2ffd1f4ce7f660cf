using System.Numerics;
using Astrevo.Runtime;

namespace Astrevo.Engine;

/// <summary>
/// The Guardian's wide composition. Wide, the companion stands on the left of the garden and talks from there: the
/// dialogue boxes, the prediction panel and the exit button stand in a column on the right, at their portrait sizes,
/// which there fill half the screen's width. The rating window stays in the middle over everything.
/// </summary>
public static class GuardianComposition
{
    private const float CompanionX = -500f;
    private const float CompanionY = -20f;
    private static readonly Vector2 CompanionSize = new(700, 933);

    // The boxes' column: the resting height leaves the answer row under a resting box and a raised box's top inside
    // the frame.
    private const float ColumnX = 400f;
    private const float WideRestY = -110f;

    public static void Attach(Scene scene, Anime anime, SceneObject companionCanvas, SceneObject canvas)
    {
        var companion = WideComposition.Of(scene, companionCanvas);
        foreach (var pose in Poses(anime))
        {
            companion.Place(pose, CompanionX, CompanionY, CompanionSize);
        }

        float portraitRestY = anime.pos_y;
        WideComposition.Of(scene, canvas)
            .Place(anime.Fon_Pred_G, ColumnX, -30)
            .Place(anime.Exit_Button, ColumnX, -440)
            .Then(wide => PlaceBoxes(anime, wide ? ColumnX : 0, wide ? WideRestY : portraitRestY));
    }

    // A box keeps its height above the resting one, so one caught in its slide goes on sliding from the same stage.
    private static void PlaceBoxes(Anime anime, float x, float restY)
    {
        foreach (var box in Boxes(anime))
        {
            var place = box.LocalPosition;
            box.LocalPosition = new Vector3(x, place.Y - anime.pos_y + restY, place.Z);
        }
        anime.pos_y = restY;
    }

    private static SceneObject[] Poses(Anime anime) =>
        [anime.Position_1, anime.Position_2, anime.Position_3, anime.Position_4, anime.Position_5, anime.Position_6];

    private static SceneObject[] Boxes(Anime anime) =>
    [
        anime.Ramka_Start_Ne_Zahodili, anime.Ramka_Start_Ne_Zahodili_Imya, anime.Ramka_Start_Zahod, anime.Ramka_Start_Ne_Zahodili_Vopros,
        anime.Ramka_Nastroy, anime.Ramka_Nastroy_2, anime.Ramka_Predskazanie_1, anime.Ramka_Poka_1, anime.Ramka_Poka_2,
        anime.Ramka_Poka_3, anime.Ramka_Zavtra,
    ];
}
