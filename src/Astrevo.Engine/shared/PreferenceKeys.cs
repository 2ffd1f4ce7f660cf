namespace Astrevo.Engine;

/// <summary>Every key of the preference store; the three scenes share one key space.</summary>
public static class PreferenceKeys
{
    public const string Data = "Data";
    public const string Text = "Text";
    public const string ForDate = "ForDate";
    public const string ForTomo = "ForTomo";
    public const string Index = "Index";
    public const string My_Index = "My_Index";
    public const string Perviy = "Perviy";
    public const string Name = "Name";
    public const string Already = "Already";
}
