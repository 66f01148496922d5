/*
 * Turns settings and ranking data into addresses and hands them to the device to open. Both
 * sharing methods go through OpenWithQuery, which adds one escaped parameter to the configured
 * page, while openReview passes the store address unchanged. Settings are asked for at each call,
 * so nothing is cached here.
 */
namespace Ferrowyn.Game.Services;

public static partial class Library
{
    private const string GameTitle = "フェロウィン ～ぬすまれた あかつきの鐘～";
    private const string RankingCaption = "フェロウィンランキング";
    private const string Hashtag = "#フェロウィン";

    /// <summary>The game's store page; empty when none is set.</summary>
    public static string ANDROID_URL => Device.Setting("FERROWYN_STORE_URL") ?? "";

    public static void openWebSite(string url) => Device.OpenUrl(url);

    public static void openReview() => openWebSite(ANDROID_URL);

    public static void OpenTwitter(long rank, CHARA_KIND job) =>
        OpenWithQuery(Device.Setting("FERROWYN_POST_URL"), "text", defComment(rank, job, tw: true));

    public static void FacebockForWebPlayer() => OpenWithQuery(Device.Setting("FERROWYN_SHARE_URL"), "u", ANDROID_URL);

    /// <summary>The text that boasts of a rank, with the hashtag when <paramref name="tw"/> is set.</summary>
    public static string defComment(long rank, CHARA_KIND job, bool tw)
    {
        var jobName = SkillStatusFixingManager.getInstance().getSkillData(job).player_name;
        var tag = tw ? $" {Hashtag} " : "";
        return FormattableString.Invariant($"{GameTitle}！{RankingCaption}{rank}位　今使ってるジョブは{jobName}{ANDROID_URL}{tag}");
    }

    private static void OpenWithQuery(string? page, string parameter, string value)
    {
        // A missing setting arrives as null and fails this test just as a malformed or relative
        // address does; nothing opens then.
        if (!Uri.TryCreate(page, UriKind.Absolute, out var address))
        {
            return;
        }

        // Query includes its own question mark: "?a=1" becomes "?a=1&", while an empty query or a
        // bare "?" starts afresh. The fragment goes back on last, since text after # is not part
        // of the query.
        var earlier = address.Query.Length > 1 ? address.Query + "&" : "?";
        openWebSite($"{address.GetLeftPart(UriPartial.Path)}{earlier}{parameter}={Uri.EscapeDataString(value)}{address.Fragment}");
    }
}
