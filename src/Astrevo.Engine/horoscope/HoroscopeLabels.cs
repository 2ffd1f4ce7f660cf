using Astrevo.Runtime;
using Astrevo.Runtime.Components;

namespace Astrevo.Engine;

/// <summary>
/// One language's words of the Horoscope: its title, prompts and buttons, the four category names, the twelve signs
/// (Aries first) with their date ranges, and the weekdays, Sunday first so a <see cref="DayOfWeek"/> indexes them.
/// </summary>
public sealed record HoroscopeLabels(
    string Title,
    string ChoosePrompt,
    string ConfirmPrompt,
    string Yes,
    string No,
    string[] Categories,
    string[] Signs,
    string[] SignDates,
    string[] Weekdays)
{
    public static HoroscopeLabels For(AppLanguage language) =>
        ContentFiles.Read<HoroscopeLabels>($"horoscope/labels.{Languages.Code(language)}.json");

    /// <summary>A sign's caption once it is chosen: its name over its dates.</summary>
    public string SignWithDates(int sign) => $"{Signs[sign]}\n({SignDates[sign]})";
}

/// <summary>Puts the Horoscope's words on its buttons in the language the controller has chosen.</summary>
public sealed class HoroscopeButtonWords : Controller
{
    private readonly Goroscop goroscop;
    private readonly TextLabel[] categories;
    private readonly TextLabel yes;
    private readonly TextLabel no;

    public HoroscopeButtonWords(Goroscop goroscop, TextLabel[] categories, TextLabel yes, TextLabel no)
    {
        this.goroscop = goroscop;
        this.categories = categories;
        this.yes = yes;
        this.no = no;
    }

    public override void Start()
    {
        var words = goroscop.Words;
        for (int i = 0; i < categories.Length; i++)
        {
            categories[i].Text = words.Categories[i];
        }
        yes.Text = words.Yes;
        no.Text = words.No;
    }
}
