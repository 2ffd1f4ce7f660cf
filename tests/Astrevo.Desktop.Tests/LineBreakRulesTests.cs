using Astrevo.Desktop.Rendering;
using Astrevo.Engine;
using Astrevo.Runtime;
using Astrevo.Runtime.Components;
using Astrevo.TestDoubles;

namespace Astrevo.Desktop.Tests;

/// <summary>
/// Every prediction and reading of the languages with rules of their own, laid out in the box that shows it on a
/// small and a common portrait screen: Chinese never starts a line with a closing mark or a particle and never ends
/// a paragraph on a line of one or two characters, Hindi keeps a hyphenated word whole, Korean breaks only between
/// words.
/// </summary>
public sealed class LineBreakRulesTests
{
    private const string Closing = "，。、：；！？）」』》”’…";
    private const string Particles = "的了吧呢吗啊呀哦啦";

    public static readonly TheoryData<string, int, int> Cases = new()
    {
        { "zh", 360, 640 }, { "zh", 540, 960 },
        { "hi", 360, 640 }, { "hi", 540, 960 },
        { "ko", 360, 640 }, { "ko", 540, 960 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Real_texts_break_as_their_language_reads(string code, int width, int height)
    {
        var language = Languages.FromCode(code);
        var fit = new LabelFit(width, height);
        var pools = HoroscopePools.For(language);
        var boxes = new (Func<Scene, object> Build, string Label, string[] Texts)[]
        {
            (SphereScene.Build, "Predsk", SphereLabels.Predictions(language)),
            (scene => GuardianScene.Build(scene, TestSettings.App), "Text_Pred", GuardianDialogue.Predictions(language)),
            (scene => HoroscopeScene.Build(scene, TestSettings.App), "Text_Obshiy", [.. pools.General, .. pools.Love, .. pools.Health, .. pools.Money]),
        };
        var faults = new List<string>();
        int breaks = 0;
        foreach (var (build, name, texts) in boxes)
        {
            var (scene, _) = fit.NewScene(new DateTime(2024, 3, 5, 21, 0, 0), "Any", code);
            build(scene);
            var node = scene.FindRequired(name);
            foreach (string text in texts)
            {
                var layout = TextLayout.For(LabelRequests.For(scene, node, node.Require<TextLabel>(), text));
                var lines = Lines(layout, text);
                breaks += lines.Count - 1;
                foreach (string fault in Faults(code, lines))
                {
                    faults.Add($"{name}: {fault}: {string.Join(" | ", lines).ReplaceLineEndings("⏎")}");
                }
            }
        }

        Assert.True(breaks > 100, $"only {breaks} line breaks were made");
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    private static IEnumerable<string> Faults(string code, List<string> lines)
    {
        for (int i = 1; i < lines.Count; i++)
        {
            string before = lines[i - 1], line = lines[i];
            if (before.EndsWith('\n') || line.Length == 0)
            {
                continue;
            }
            switch (code)
            {
                case "zh" when Closing.Contains(line[0]) || Particles.Contains(line[0]):
                    yield return $"a line starts with '{line[0]}'";
                    break;
                case "hi" when before.TrimEnd().EndsWith('-'):
                    yield return "a hyphenated word is broken";
                    break;
                case "ko" when !char.IsWhiteSpace(before[^1]):
                    yield return "a word is broken";
                    break;
            }
        }
        if (code == "zh" && lines.Count > 1 && !lines[^2].EndsWith('\n') && lines[^1].Trim().Length < 3)
        {
            yield return "the last line is short";
        }
    }

    // The lines as laid out, with the break marks the layout added taken out again.
    private static List<string> Lines(TextLayout layout, string text)
    {
        var codepoints = LineBreaks.Prepare(text).EnumerateRunes().Select(rune => rune.ToString()).ToArray();
        return layout.Block.Lines
            .Select(line => string.Concat(codepoints[line.Start..Math.Min(line.End, codepoints.Length)]).Replace(LineBreaks.WordJoiner.ToString(), ""))
            .ToList();
    }
}
