namespace Astrevo.Engine;

/// <summary>One column's label texts; a stamp goes between an opening and a closing piece.</summary>
public sealed record SphereLabels(
    string Title,
    string Tap,
    string TapTwo,
    string DateFreshOpening,
    string DateFreshClosing,
    string DateKnownOpening,
    string DateKnownClosing,
    string TomorrowOpening)
{
    public static SphereLabels For(AppLanguage column) =>
        ContentFiles.Read<SphereLabels>($"sphere/labels.{Languages.Code(column)}.json");

    public static string[] Predictions(AppLanguage column) =>
        ContentFiles.ReadTable($"sphere/predictions.{Languages.Code(column)}.json");
}
