using System.Runtime.InteropServices;

namespace Astrevo.Desktop.Rendering;

/// <summary>
/// Word boundaries from the system's ICU, whose dictionary knows where Chinese words end.
/// Where no ICU library can be found there are no boundaries to offer, and lines break between any two ideographs.
/// </summary>
internal static unsafe class IcuWords
{
    private const int WordIterator = 1;
    private const int Done = -1;

    private static readonly Api? Library = Api.Load();

    /// <summary>The UTF-16 offsets inside the text at which a word starts or ends, or null without ICU.</summary>
    public static HashSet<int>? Boundaries(string text)
    {
        if (Library is not { } api)
        {
            return null;
        }
        var boundaries = new HashSet<int>();
        int status = 0;
        byte* locale = stackalloc byte[] { (byte)'z', (byte)'h', 0 };
        fixed (char* chars = text)
        {
            nint iterator = api.Open(WordIterator, locale, chars, text.Length, &status);
            if (status > 0 || iterator == 0)
            {
                return null;
            }
            for (int offset = api.Next(iterator); offset != Done; offset = api.Next(iterator))
            {
                boundaries.Add(offset);
            }
            api.Close(iterator);
        }
        return boundaries;
    }

    private sealed class Api
    {
        public required delegate* unmanaged<int, byte*, char*, int, int*, nint> Open { get; init; }

        public required delegate* unmanaged<nint, int> Next { get; init; }

        public required delegate* unmanaged<nint, void> Close { get; init; }

        // Linux ships ICU with the version in the file and in every symbol; Windows and macOS ship it unversioned.
        public static Api? Load()
        {
            var candidates = Enumerable.Range(50, 50).Reverse().Select(version => ($"libicuuc.so.{version}", $"_{version}"))
                .Concat([("icu.dll", ""), ("icuuc.dll", ""), ("libicucore.dylib", "")]);
            foreach (var (file, suffix) in candidates)
            {
                if (NativeLibrary.TryLoad(file, out var handle)
                    && NativeLibrary.TryGetExport(handle, "ubrk_open" + suffix, out var open)
                    && NativeLibrary.TryGetExport(handle, "ubrk_next" + suffix, out var next)
                    && NativeLibrary.TryGetExport(handle, "ubrk_close" + suffix, out var close))
                {
                    return new Api
                    {
                        Open = (delegate* unmanaged<int, byte*, char*, int, int*, nint>)open,
                        Next = (delegate* unmanaged<nint, int>)next,
                        Close = (delegate* unmanaged<nint, void>)close,
                    };
                }
            }
            return null;
        }
    }
}
