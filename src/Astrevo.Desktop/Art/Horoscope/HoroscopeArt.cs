namespace Astrevo.Desktop.Art;

/// <summary>Registers every sprite of the Horoscope scene.</summary>
internal static class HoroscopeArt
{
    public static void AddTo(ArtBook book)
    {
        book.Add("horoscope/night", HoroscopeNight.Paint);
        book.Add("horoscope/logo-bg", HoroscopeLogoBackdrop.Paint);
        for (var sign = 0; sign < ZodiacGlyphs.Count; sign++)
        {
            var chosen = sign;
            book.Add($"horoscope/sign-{chosen}", (canvas, width, height) => ZodiacMedallion.Paint(canvas, width, height, chosen));
        }
    }
}
