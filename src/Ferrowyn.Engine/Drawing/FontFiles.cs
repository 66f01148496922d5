using System.Runtime.InteropServices;
using System.Text;
using SkiaSharp;

namespace Ferrowyn.Engine.Drawing;

/// <summary>
/// Where the system keeps a font family, asked of fontconfig on Linux. The East Asian faces are files of some 20 MB;
/// read through a stream, only the glyphs in use are in memory, where a mapped file would bring in the neighbours of
/// every glyph touched as well.
/// </summary>
internal static partial class FontFiles
{
    private const string Fontconfig = "libfontconfig.so.1";
    private const int Matched = 0;

    private static bool isAbsent = !OperatingSystem.IsLinux();

    /// <summary>The bold face of the family read from its file as a stream; null where the family has no file of its own.</summary>
    public static SKTypeface? OpenBold(string family)
    {
        if (isAbsent || Find(family) is not var (path, index))
        {
            return null;
        }

        return SKTypeface.FromStream(new SKFileStream(path), index);
    }

    private static (string Path, int Index)? Find(string family)
    {
        try
        {
            var pattern = FcNameParse(Encoding.UTF8.GetBytes($"{family}:bold\0"));
            if (pattern == 0)
            {
                return null;
            }

            FcConfigSubstitute(0, pattern, kind: 0);
            FcDefaultSubstitute(pattern);
            var match = FcFontMatch(0, pattern, out _);
            FcPatternDestroy(pattern);
            if (match == 0)
            {
                return null;
            }

            try
            {
                // Fontconfig answers with its nearest font, which may be of another family.
                return HasFamily(match, family) && Text(match, "file", 0) is { } path && FcPatternGetInteger(match, "index", 0, out var index) == Matched
                    ? (path, index)
                    : null;
            }
            finally
            {
                FcPatternDestroy(match);
            }
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            isAbsent = true;
            return null;
        }
    }

    private static bool HasFamily(nint pattern, string family)
    {
        for (var i = 0; Text(pattern, "family", i) is { } name; i++)
        {
            if (name == family)
            {
                return true;
            }
        }

        return false;
    }

    private static string? Text(nint pattern, string property, int n) =>
        FcPatternGetString(pattern, property, n, out var text) == Matched ? Marshal.PtrToStringUTF8(text) : null;

    [LibraryImport(Fontconfig)]
    private static partial nint FcNameParse(byte[] name);

    [LibraryImport(Fontconfig)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool FcConfigSubstitute(nint config, nint pattern, int kind);

    [LibraryImport(Fontconfig)]
    private static partial void FcDefaultSubstitute(nint pattern);

    [LibraryImport(Fontconfig)]
    private static partial nint FcFontMatch(nint config, nint pattern, out int result);

    [LibraryImport(Fontconfig, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int FcPatternGetString(nint pattern, string property, int n, out nint text);

    [LibraryImport(Fontconfig, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int FcPatternGetInteger(nint pattern, string property, int n, out int value);

    [LibraryImport(Fontconfig)]
    private static partial void FcPatternDestroy(nint pattern);
}
