namespace Astrevo.Engine;

/// <summary>One column's dialogue texts; the name-bearing lines are joined from these pieces at run time.</summary>
public sealed record GuardianDialogue(
    string Greeting,
    string NameQuestion,
    string NamePlaceholder,
    string NameMissing,
    string ComplimentPrefix,
    string ComplimentYes,
    string ComplimentNo,
    string WelcomeBackPrefix,
    string WelcomeBackSuffix,
    string WelcomeBackYes,
    string WelcomeBackNo,
    string Announcement,
    string FarewellFirst,
    string FarewellSecond,
    string ComeTomorrow,
    string MetToday,
    string RatingUp,
    string RatingDown,
    string RatingThanks)
{
    public static GuardianDialogue For(AppLanguage column) =>
        ContentFiles.Read<GuardianDialogue>($"guardian/dialogue.{Languages.Code(column)}.json");

    public static string[] Predictions(AppLanguage column) =>
        ContentFiles.ReadTable($"guardian/predictions.{Languages.Code(column)}.json");
}

/// <summary>One weekday's mood question, its two answer labels and the reply to each.</summary>
public sealed record GuardianWeekday(string Question, string Positive, string Negative, string ReplyPositive, string ReplyNegative)
{
    /// <summary>Seven rows, Sunday first, so a <see cref="DayOfWeek"/> indexes them.</summary>
    public static GuardianWeekday[] For(string weekdayKey) =>
        ContentFiles.Read<GuardianWeekday[]>($"guardian/weekdays.{weekdayKey}.json");
}
