/*
 * Turns the saved rank and player count into a crystal amount and a coloured text, settling rank 1
 * first and then taking the first bracket that holds the rank.
 */
namespace Ferrowyn.Game.Online;

/// <summary>The daily crystal present, by the share of all players that the player is ahead in.</summary>
public sealed class RankingPresentCalculation
{
    private const string Red = "[ff1111]";
    private const string Blue = "[1111ff]";
    private const string Cyan = "[11ffff]";
    private const int FirstPlacePresent = 30;
    private const int SmallestPresent = 10;

    /// <summary>
    /// Must stay in ascending order of percent, since the first match wins.
    /// </summary>
    private static readonly (int TopPercent, int Present, string Colour)[] Brackets =
        [(1, 26, Red), (5, 24, Red), (10, 22, Red), (20, 20, Blue), (30, 18, Blue), (50, 16, Blue), (60, 14, Cyan), (80, 12, Cyan)];

    public void Calculation(out int present, out string msg)
    {
        (present, var place) = PresentFor(SaveLoad.MySystemData.getRanking(), SaveLoad.MySystemData.GetMaxUser());
        msg = FormattableString.Invariant($"{place}{present}{Messages.Get("ItemNum")}");
    }

    private static (int Present, string Place) PresentFor(long rank, long players)
    {
        if (rank == 1)
        {
            return (FirstPlacePresent, $"{Red}1{Messages.Get("RankingUI12")}");
        }

        foreach (var (percent, present, colour) in Brackets)
        {
            // Whole-number division rounds down: with 50 players the 1% limit is 0 and the 5%
            // limit is 2, so rank 2 gets 24.
            if (rank <= players * percent / 100)
            {
                return (present, FormattableString.Invariant($"{colour}{Messages.Get("RankingUI14")}{percent}%"));
            }
        }

        return (SmallestPresent, Cyan + Messages.Get("RankingUI15"));
    }
}
