/*
 * Binds sprite names to the painting methods that draw them and hands each pair to an ArtBook.
 */
namespace Astrevo.Art;

/// <summary>Registers the Sphere scene's sprites.</summary>
public static class SphereArt
{
    /// <summary>
    /// Each painter must fit ArtPainter, taking canvas, width and height. The stand has two entries
    /// because the orb goes between them: orb-stand is its back, orb-cradle the front drawn over
    /// the orb's lowest part.
    /// </summary>
    public static void AddTo(ArtBook book)
    {
        (string Name, ArtPainter Painter)[] sprites =
        [
            ("sphere/space", NightSky.Paint),
            ("sphere/table", AltarTable.Paint),
            ("sphere/stage", SphereStage.Paint),
            ("sphere/orb", CrystalOrb.Paint),
            ("sphere/orb-stand", OrbStand.PaintBack),
            ("sphere/orb-cradle", OrbStand.PaintCradle),
            ("sphere/curtain-left", StageCurtain.PaintLeft),
            ("sphere/curtain-right", StageCurtain.PaintRight),
            ("sphere/frost", FrostVeil.Paint),
            ("sphere/nebula", NebulaBackdrop.Paint),
            ("sphere/emblem", MoonEmblem.Paint),
            ("sphere/title-flourish", TitleFlourish.Paint),
            ("sphere/exit", ExitButton.Paint),
            ("sphere/sparkle", Sparkle.Paint),
            ("sphere/burst", BurstMote.Paint),
        ];
        foreach (var (name, painter) in sprites)
        {
            book.Add(name, painter);
        }
    }
}
