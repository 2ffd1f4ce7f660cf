namespace Astrevo.Art;

/// <summary>Registers every sprite of the Horoscope scene.</summary>
public static class HoroscopeArt
{
    public static void AddTo(ArtBook book)
    {
        // The two backdrops paint straight into the target: a full-screen copy out of the platform layout costs more than
        // it saves them. Every other sprite is faster painted in the platform layout and copied.
        book.Add("horoscope/night", HoroscopeNight.Paint);
        book.Add("horoscope/logo-bg", HoroscopeLogoBackdrop.Paint);
        book.Add("horoscope/spark", HoroscopeSpark.Paint);
        book.Add("horoscope/logo", HoroscopeAstrolabe.Paint);
        for (var sign = 0; sign < ZodiacGlyphs.Count; sign++)
        {
            var chosen = sign;
            book.Add($"horoscope/sign-{chosen}", (canvas, width, height) => ZodiacMedallion.Paint(canvas, width, height, chosen));
        }

        book.Add("horoscope/button", HoroscopePillButton.PaintNight);
        book.Add("horoscope/button-accent", HoroscopePillButton.PaintAccent);
        book.Add("horoscope/category-0", HoroscopeSunIcon.Paint);
        book.Add("horoscope/category-1", HoroscopeHeartIcon.Paint);
        book.Add("horoscope/category-2", HoroscopeLotusIcon.Paint);
        book.Add("horoscope/category-3", HoroscopeCoinIcon.Paint);
        book.Add("horoscope/panel", HoroscopeReadingPanel.Paint);
        book.Add("horoscope/back", HoroscopeBackArrow.Paint);
        book.Add("horoscope/exit", HoroscopeExitDoor.Paint);
    }
}
