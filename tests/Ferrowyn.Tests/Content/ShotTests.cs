/*
 * Opens each set of screens in four languages, with a new Album per language, and fails through
 * ThrowOnFaults once the whole set has been shown.
 */
using Ferrowyn.Tools.Shots;

namespace Ferrowyn.Tests.Content;

public sealed class ShotTests
{
    public static TheoryData<string> Sets => [.. ShotsCommand.Sets.Keys];

    [Theory]
    [MemberData(nameof(Sets))]
    public void Every_screen_opens_and_its_texts_fit_in_every_language(string set)
    {
        foreach (var language in (LANGUAGE_TYPE[])[LANGUAGE_TYPE.JAPAN, LANGUAGE_TYPE.ENG, LANGUAGE_TYPE.CHINA, LANGUAGE_TYPE.KOREAN])
        {
            var album = new Album(language);
            ShotsCommand.Sets[set](album);
            album.ThrowOnFaults();
        }
    }
}
