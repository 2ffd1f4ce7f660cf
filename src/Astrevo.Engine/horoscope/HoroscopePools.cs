namespace Astrevo.Engine;

/// <summary>
/// One language's four reading pools, in category order (general, love, health, money). Every language's pools are
/// parallel to the Russian ones: the same index is the same reading.
/// </summary>
public sealed record HoroscopePools(string[] General, string[] Love, string[] Health, string[] Money)
{
    public static HoroscopePools For(AppLanguage language)
    {
        string code = Languages.Code(language);
        return new HoroscopePools(
            ContentFiles.ReadTable($"horoscope/general.{code}.json"),
            ContentFiles.ReadTable($"horoscope/love.{code}.json"),
            ContentFiles.ReadTable($"horoscope/health.{code}.json"),
            ContentFiles.ReadTable($"horoscope/money.{code}.json"));
    }
}
