using Astrevo.Runtime.Services;
using Astrevo.TestDoubles;

namespace Astrevo.Runtime.Tests.Services;

public sealed class AmbientLocaleTests
{
    [Fact]
    public async Task Sessions_side_by_side_each_see_their_own_locale_and_what_they_start_sees_it_too()
    {
        using var bothSet = new Barrier(2);
        string Session(string code)
        {
            AmbientLocale.Current = new FixedLocale("Any", code);
            bothSet.SignalAndWait(TimeSpan.FromSeconds(10));
            return Task.Run(() => AmbientLocale.Current!.LanguageCode()).Result;
        }

        var seen = await Task.WhenAll(Task.Run(() => Session("en")), Task.Run(() => Session("ru")));

        Assert.Equal(new[] { "en", "ru" }, seen);
    }
}
