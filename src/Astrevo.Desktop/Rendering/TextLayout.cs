using System.Text;
using Topten.RichTextKit;
using RuntimeAlignment = Astrevo.Runtime.Components.TextAlignment;

namespace Astrevo.Desktop.Rendering;

/// <summary>
/// A text laid out in its box with a margin: at its own font size where it fits, else at the largest size down to
/// the readable floor that fits. What even the floor cannot hold is cut with an ellipsis, or, in a box that scrolls,
/// runs on below it at the label's own size.
/// </summary>
public sealed class TextLayout
{
    /// <summary>Longer than any text the app writes; a longer one (a damaged store, say) is cut before it is laid out.</summary>
    public const int LongestText = 4000;

    public const string SansFamily = "Noto Sans";
    public const string SerifFamily = "Noto Serif";

    private const float LineHeight = 1.18f;
    private const float MarginShare = 0.1f;
    private const float SizeStep = 0.5f;

    // A Chinese text whose lines are narrowed by up to this many characters, so its last line is not left short.
    private const int MostNarrowing = 4;
    private const int ShortestLastLine = 3;

    private TextLayout(TextBlock block, float fontPixels, float margin, bool fits, float innerWidth)
    {
        Block = block;
        FontPixels = fontPixels;
        Margin = margin;
        Fits = fits;
        Indent = block.MaxWidth is float lines && block.Alignment == TextAlignment.Center ? (innerWidth - lines) / 2 : 0;
    }

    public TextBlock Block { get; }

    public float FontPixels { get; }

    /// <summary>The clear space kept between the text and every side of its box.</summary>
    public float Margin { get; }

    /// <summary>How far right of the margin the lines start: centred lines narrowed for a Chinese text stay centred.</summary>
    public float Indent { get; }

    public float Width => Block.MeasuredWidth;

    public float Height => Block.MeasuredHeight;

    /// <summary>Whether the whole text lies inside the box with its margin, no word cut; a scrolling text always does.</summary>
    public bool Fits { get; }

    public static TextLayout For(TextRequest request)
    {
        string text = LineBreaks.Prepare(Cut(request.Text));
        float margin = MathF.Round(request.FontPixels * MarginShare, 1);
        float innerWidth = MathF.Max(1, request.BoxWidth - 2 * margin);
        float innerHeight = MathF.Max(1, request.BoxHeight - 2 * margin);
        int[] codepoints = text.EnumerateRunes().Select(rune => rune.Value).ToArray();
        // A scrolling text may run on below its box; it only shrinks where a word is wider than the box.
        bool Holds(TextBlock block) => (request.Scrolls || block.MeasuredHeight <= innerHeight) && FitsWidth(block, innerWidth, codepoints);
        TextBlock At(float size, float? maxHeight = null) => WithoutShortLastLine(request, text, codepoints, size, innerWidth, maxHeight);

        float largest = MathF.Max(1f, request.FontPixels);
        float floor = Math.Clamp(request.MinFontPixels, 1f, largest);
        var full = At(largest);
        if (Holds(full))
        {
            return new TextLayout(full, largest, margin, true, innerWidth);
        }
        var smallest = At(floor);
        if (!Holds(smallest))
        {
            return new TextLayout(request.Scrolls ? smallest : At(floor, innerHeight), floor, margin, false, innerWidth);
        }
        float fitting = floor;
        var best = smallest;
        float tooLarge = largest;
        while (tooLarge - fitting > SizeStep)
        {
            float size = MathF.Floor((fitting + tooLarge) / 2 / SizeStep) * SizeStep;
            if (size <= fitting)
            {
                break;
            }
            var trial = At(size);
            if (Holds(trial))
            {
                (fitting, best) = (size, trial);
            }
            else
            {
                tooLarge = size;
            }
        }
        return new TextLayout(best, fitting, margin, true, innerWidth);
    }

    // A Chinese text does not end on a line of one or two characters where narrower lines can carry more onto it.
    private static TextBlock WithoutShortLastLine(TextRequest request, string text, int[] codepoints, float size, float innerWidth, float? maxHeight)
    {
        var block = NewBlock(request, text, size, innerWidth, maxHeight);
        if (!request.Wrap || !LineBreaks.EndsShort(block.Lines, codepoints, ShortestLastLine))
        {
            return block;
        }
        for (int narrower = 1; narrower <= MostNarrowing && innerWidth - narrower * size >= innerWidth / 2; narrower++)
        {
            var trial = NewBlock(request, text, size, innerWidth - narrower * size, maxHeight);
            if (!LineBreaks.EndsShort(trial.Lines, codepoints, ShortestLastLine))
            {
                return trial;
            }
        }
        return block;
    }

    private static TextBlock NewBlock(TextRequest request, string text, float size, float innerWidth, float? maxHeight)
    {
        var block = new TextBlock
        {
            MaxWidth = request.Wrap ? innerWidth : null,
            RenderWidth = request.Wrap ? null : innerWidth,
            MaxHeight = maxHeight,
            Alignment = request.Alignment is RuntimeAlignment.UpperLeft or RuntimeAlignment.MiddleLeft ? TextAlignment.Left : TextAlignment.Center,
        };
        block.AddText(text, new Style
        {
            FontFamily = request.Serif ? SerifFamily : SansFamily,
            FontSize = size,
            FontWeight = request.Bold ? 700 : 400,
            LineHeight = LineHeight,
            TextColor = request.Color,
        });
        return block;
    }

    // A word wider than the line is broken inside by the layout; that counts as not fitting.
    private static bool FitsWidth(TextBlock block, float innerWidth, int[] codepoints)
    {
        if (block.MeasuredWidth > innerWidth + 0.5f)
        {
            return false;
        }
        var lines = block.Lines;
        for (int i = 0; i < lines.Count - 1; i++)
        {
            int end = lines[i].End;
            if (end > 0 && end < codepoints.Length && !LineBreaks.MayBreakBetween(codepoints[end - 1], codepoints[end]))
            {
                return false;
            }
        }
        return true;
    }

    private static string Cut(string text)
    {
        if (text.Length <= LongestText)
        {
            return text;
        }
        int end = char.IsHighSurrogate(text[LongestText - 1]) ? LongestText - 1 : LongestText;
        return new StringBuilder(text, 0, end, end + 1).Append('…').ToString();
    }
}
