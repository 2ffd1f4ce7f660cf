using Astrevo.Runtime;

namespace Astrevo.Engine;

/// <summary>Holder of the four Russian horoscope pools, from which the day's readings are drawn; no instance of it is ever used.</summary>
public sealed class Taxtas : Component
{
    public static readonly string[] texts_Obshiy;
    public static readonly string[] texts_Love;
    public static readonly string[] texts_Heal;
    public static readonly string[] texts_Money;

    // An explicit static constructor keeps the reads lazy: the pools load on the first use of the class.
    static Taxtas()
    {
        var russian = HoroscopePools.For(AppLanguage.Russian);
        texts_Obshiy = russian.General;
        texts_Love = russian.Love;
        texts_Heal = russian.Health;
        texts_Money = russian.Money;
    }
}
