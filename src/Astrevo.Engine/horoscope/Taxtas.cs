using Astrevo.Runtime;

namespace Astrevo.Engine;

/// <summary>Holder of the four Russian horoscope pools; no instance of it is ever used.</summary>
public sealed class Taxtas : Component
{
    public static readonly string[] texts_Obshiy;
    public static readonly string[] texts_Love;
    public static readonly string[] texts_Heal;
    public static readonly string[] texts_Money;

    // An explicit static constructor keeps the reads lazy: the pools load on the first use of the class.
    static Taxtas()
    {
        texts_Obshiy = ContentFiles.ReadTable("horoscope/general.json");
        texts_Love = ContentFiles.ReadTable("horoscope/love.json");
        texts_Heal = ContentFiles.ReadTable("horoscope/health.json");
        texts_Money = ContentFiles.ReadTable("horoscope/money.json");
    }
}
