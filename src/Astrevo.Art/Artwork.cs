namespace Astrevo.Art;

public static class Artwork
{
    /// <summary>The art of every scene and of the house interstitial.</summary>
    public static ArtBook Book()
    {
        var book = new ArtBook();
        SphereArt.AddTo(book);
        GuardianArt.AddTo(book);
        HoroscopeArt.AddTo(book);
        HouseArt.AddTo(book);
        return book;
    }
}
