namespace Astrevo.Desktop.Art;

/// <summary>Registers every sprite of the Horoscope scene.</summary>
internal static class HoroscopeArt
{
    public static void AddTo(ArtBook book)
    {
        // The two backdrops paint straight into the target: a full-screen copy out of the platform layout costs more than
        // it saves them. Every other sprite is faster painted in the platform layout and copied.
        book.Add("horoscope/night", HoroscopeNight.Paint);
        book.Add("horoscope/logo-bg", HoroscopeLogoBackdrop.Paint);
        book.Add("horoscope/spark", HoroscopeSpark.Paint);
        book.Add("horoscope/logo", NativeSurface.Wrap(HoroscopeAstrolabe.Paint));
        for (var sign = 0; sign < ZodiacGlyphs.Count; sign++)
        {
            var chosen = sign;
            book.Add($"horoscope/sign-{chosen}", NativeSurface.Wrap((canvas, width, height) => ZodiacMedallion.Paint(canvas, width, height, chosen)));
        }

        book.Add("horoscope/button", NativeSurface.Wrap(HoroscopePillButton.PaintNight));
        book.Add("horoscope/button-accent", NativeSurface.Wrap(HoroscopePillButton.PaintAccent));
        book.Add("horoscope/category-0", NativeSurface.Wrap(HoroscopeSunIcon.Paint));
        book.Add("horoscope/category-1", NativeSurface.Wrap(HoroscopeHeartIcon.Paint));
        book.Add("horoscope/category-2", NativeSurface.Wrap(HoroscopeLotusIcon.Paint));
        book.Add("horoscope/category-3", NativeSurface.Wrap(HoroscopeCoinIcon.Paint));
        book.Add("horoscope/panel", NativeSurface.Wrap(HoroscopeReadingPanel.Paint));
        book.Add("horoscope/back", NativeSurface.Wrap(HoroscopeBackArrow.Paint));
        book.Add("horoscope/exit", NativeSurface.Wrap(HoroscopeExitDoor.Paint));
    }
}
