namespace Astrevo.Engine.Tests;

/// <summary>One language column of a content family: the file it is read from and its texts in order.</summary>
internal sealed record ContentColumn(string Code, string File, string[] Entries);

/// <summary>
/// A kind of content read the same way in every language. <paramref name="Length"/> is how many texts each column
/// holds; <paramref name="Repeats"/> lets a text occur twice in one column (a label set may say "No" twice);
/// <paramref name="Table"/> marks a list of whole texts, each on one line and each translated in every column.
/// </summary>
internal sealed record ContentFamily(string Name, int Length, bool Repeats, bool Table, Func<IEnumerable<ContentColumn>> Read)
{
    public override string ToString() => Name;
}

internal static class ContentFamilies
{
    private static readonly string[] WeekdayKeys = ["ru", "uk", "be", "pt", "es", "fr", "de", "it", "en"];

    public static readonly ContentFamily[] All =
    [
        new("sphere predictions", 61, Repeats: false, Table: true, () => Sphere("predictions", SphereLabels.Predictions)),
        new("sphere labels", 8, Repeats: true, Table: false, () => Sphere("labels", column => Texts(SphereLabels.For(column)))),
        new("guardian predictions", 40, Repeats: false, Table: true, () => Guardian("predictions", GuardianDialogue.Predictions)),
        new("guardian dialogue", 18, Repeats: true, Table: false, () => Guardian("dialogue", column => Texts(GuardianDialogue.For(column)))),
        .. typeof(GuardianWeekday).GetProperties().Where(p => p.PropertyType == typeof(string)).Select(field => new ContentFamily(
            "guardian weekday " + field.Name, 7,
            Repeats: field.Name is nameof(GuardianWeekday.Positive) or nameof(GuardianWeekday.Negative),
            Table: false,
            () => WeekdayKeys.Select(key => new ContentColumn(key, $"guardian/weekdays.{key}.json", GuardianWeekday.For(key).Select(day => (string)field.GetValue(day)!).ToArray())))),
        new("guardian titles", 2, Repeats: true, Table: false, () => Guardian("titles.json", column => Texts(GuardianTitles.For(column)))),
        new("house card", 2, Repeats: true, Table: false, () => Enum.GetValues<GuardianColumn>().Select(column =>
            new ContentColumn(GuardianColumns.Code(column), "house/card.json", Texts(HouseCardCopyByColumn.Read().For(column))))),
        Horoscope("general", 38, () => Taxtas.texts_Obshiy),
        Horoscope("love", 38, () => Taxtas.texts_Love),
        Horoscope("health", 38, () => Taxtas.texts_Heal),
        Horoscope("money", 37, () => Taxtas.texts_Money),
    ];

    public static ContentFamily Named(string name) => All.Single(family => family.Name == name);

    /// <summary>A record's texts in declaration order, so a member added to a record is checked without a change here.</summary>
    private static string[] Texts(object record) =>
        record.GetType().GetProperties().Where(p => p.PropertyType == typeof(string)).Select(p => (string)p.GetValue(record)!).ToArray();

    private static IEnumerable<ContentColumn> Sphere(string kind, Func<SphereColumn, string[]> read) =>
        Enum.GetValues<SphereColumn>().Select(column =>
            new ContentColumn(SphereColumns.Code(column), $"sphere/{kind}.{SphereColumns.Code(column)}.json", read(column)));

    /// <summary>A kind ending in ".json" is one file for every column; otherwise each column has its own file.</summary>
    private static IEnumerable<ContentColumn> Guardian(string kind, Func<GuardianColumn, string[]> read) =>
        Enum.GetValues<GuardianColumn>().Select(column => new ContentColumn(
            GuardianColumns.Code(column),
            kind.EndsWith(".json") ? "guardian/" + kind : $"guardian/{kind}.{GuardianColumns.Code(column)}.json",
            read(column)));

    /// <summary>The horoscope speaks Russian only; its four pools have their own lengths.</summary>
    private static ContentFamily Horoscope(string pool, int length, Func<string[]> read) =>
        new("horoscope " + pool, length, Repeats: false, Table: false, () => [new ContentColumn("ru", $"horoscope/{pool}.json", read())]);
}
