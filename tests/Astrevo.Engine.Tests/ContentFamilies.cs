namespace Astrevo.Engine.Tests;

/// <summary>One language column of a content family: the file it is read from and its texts in order.</summary>
internal sealed record ContentColumn(string Code, string File, string[] Entries);

/// <summary>
/// A kind of content read the same way in every language. <paramref name="Length"/> is how many texts each column
/// holds; <paramref name="Repeats"/> lets a text occur twice in one column (a label set may say "No" twice);
/// <paramref name="Table"/> marks a list of whole texts, each one paragraph or more and each translated in every column.
/// </summary>
internal sealed record ContentFamily(string Name, int Length, bool Repeats, bool Table, Func<IEnumerable<ContentColumn>> Read)
{
    public override string ToString() => Name;
}

internal static class ContentFamilies
{
    private static readonly string[] WeekdayKeys = ["uk", "be", .. Languages.All.Select(Languages.Code)];

    public static readonly ContentFamily[] All =
    [
        new("sphere predictions", 61, Repeats: false, Table: true, () => Sphere("predictions", SphereLabels.Predictions)),
        new("sphere labels", 8, Repeats: true, Table: false, () => Sphere("labels", column => Texts(SphereLabels.For(column)))),
        new("guardian predictions", 40, Repeats: false, Table: true, () => Guardian("predictions", GuardianDialogue.Predictions)),
        new("guardian dialogue", 19, Repeats: true, Table: false, () => Guardian("dialogue", column => Texts(GuardianDialogue.For(column)))),
        .. typeof(GuardianWeekday).GetProperties().Where(p => p.PropertyType == typeof(string)).Select(field => new ContentFamily(
            "guardian weekday " + field.Name, 7,
            Repeats: field.Name is nameof(GuardianWeekday.Positive) or nameof(GuardianWeekday.Negative),
            Table: false,
            () => WeekdayKeys.Select(key => new ContentColumn(key, $"guardian/weekdays.{key}.json", GuardianWeekday.For(key).Select(day => (string)field.GetValue(day)!).ToArray())))),
        new("guardian titles", 2, Repeats: true, Table: false, () => Guardian("titles.json", column => Texts(GuardianTitles.For(column)))),
        new("house card", 2, Repeats: true, Table: false, () => Languages.All.Select(column =>
            new ContentColumn(Languages.Code(column), "house/card.json", Texts(HouseCardCopyByColumn.Read().For(column))))),
        Horoscope("general", 38, pools => pools.General),
        Horoscope("love", 38, pools => pools.Love),
        Horoscope("health", 38, pools => pools.Health),
        Horoscope("money", 37, pools => pools.Money),
        new("horoscope labels", 5, Repeats: false, Table: false, () => HoroscopeLabelColumns(words => Texts(words))),
        new("horoscope categories", 4, Repeats: false, Table: false, () => HoroscopeLabelColumns(words => words.Categories)),
        new("horoscope signs", 12, Repeats: false, Table: false, () => HoroscopeLabelColumns(words => words.Signs)),
        new("horoscope sign dates", 12, Repeats: false, Table: false, () => HoroscopeLabelColumns(words => words.SignDates)),
        new("horoscope weekdays", 7, Repeats: false, Table: false, () => HoroscopeLabelColumns(words => words.Weekdays)),
    ];

    public static ContentFamily Named(string name) => All.Single(family => family.Name == name);

    /// <summary>A record's texts in declaration order, so a member added to a record is checked without a change here.</summary>
    private static string[] Texts(object record) =>
        record.GetType().GetProperties().Where(p => p.PropertyType == typeof(string)).Select(p => (string)p.GetValue(record)!).ToArray();

    private static IEnumerable<ContentColumn> Sphere(string kind, Func<AppLanguage, string[]> read) =>
        Languages.All.Select(column =>
            new ContentColumn(Languages.Code(column), $"sphere/{kind}.{Languages.Code(column)}.json", read(column)));

    /// <summary>A kind ending in ".json" is one file for every column; otherwise each column has its own file.</summary>
    private static IEnumerable<ContentColumn> Guardian(string kind, Func<AppLanguage, string[]> read) =>
        Languages.All.Select(column => new ContentColumn(
            Languages.Code(column),
            kind.EndsWith(".json") ? "guardian/" + kind : $"guardian/{kind}.{Languages.Code(column)}.json",
            read(column)));

    /// <summary>Each horoscope pool has its own length; every language's pool is parallel to the Russian one.</summary>
    private static ContentFamily Horoscope(string pool, int length, Func<HoroscopePools, string[]> read) =>
        new("horoscope " + pool, length, Repeats: false, Table: true, () => Languages.All.Select(language =>
            new ContentColumn(Languages.Code(language), $"horoscope/{pool}.{Languages.Code(language)}.json", read(HoroscopePools.For(language)))));

    private static IEnumerable<ContentColumn> HoroscopeLabelColumns(Func<HoroscopeLabels, string[]> read) =>
        Languages.All.Select(language => new ContentColumn(
            Languages.Code(language), $"horoscope/labels.{Languages.Code(language)}.json", read(HoroscopeLabels.For(language))));
}
