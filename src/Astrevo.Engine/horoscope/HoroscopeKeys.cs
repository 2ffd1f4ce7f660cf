using System.Globalization;

namespace Astrevo.Engine;

/// <summary>The Horoscope's per-sign preference keys: a prefix followed by the sign number 0 to 11.</summary>
public static class HoroscopeKeys
{
    public const string Index_Obshiy = "Index_Obshiy_0_";
    public const string Index_Love = "Index_Love_1_";
    public const string Index_Heal = "Index_Heal_2_";
    public const string Index_Money = "Index_Money_3_";
    public const string Text_Obshiy = "Text_Obshiy_0_";
    public const string Text_Love = "Text_Love_1_";
    public const string Text_Heal = "Text_Heal_2_";
    public const string Text_Money = "Text_Money_3_";

    /// <summary>The text-key prefixes in category order: general, love, health, money.</summary>
    public static readonly string[] TextPrefixes = [Text_Obshiy, Text_Love, Text_Heal, Text_Money];

    public static string For(string prefix, int sign) => prefix + sign.ToString(CultureInfo.InvariantCulture);
}
