/*
 * Binds each sprite key of the scene to the method that paints it, passing the methods themselves
 * so that nothing is painted here.
 */
namespace Astrevo.Desktop.Art;

/// <summary>Registers the Sphere scene's sprites.</summary>
internal static class SphereArt
{
    public static void AddTo(ArtBook book)
    {
        book.Add("sphere/space", NightSky.Paint);
        book.Add("sphere/table", AltarTable.Paint);
        book.Add("sphere/orb", CrystalOrb.Paint);
        book.Add("sphere/orb-stand", OrbStand.Paint);
        book.Add("sphere/curtain-left", StageCurtain.PaintLeft);
        book.Add("sphere/curtain-right", StageCurtain.PaintRight);
        book.Add("sphere/frost", FrostVeil.Paint);
    }
}
