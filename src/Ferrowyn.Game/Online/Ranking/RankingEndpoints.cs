namespace Ferrowyn.Game.Online;

/// <summary>The addresses of the ranking service, below its base address.</summary>
public static class RankingEndpoints
{
    public const string Folder = "kaihatu/ferrowyn/";
    public const string CreateId = "Ferrowyn_idCreate.php";
    public const string Post = "Ferrowyn_postRanking.php";
    public const string Top = "Ferrowyn_getRanking.php";
    public const string Around = "Ferrowyn_getRankingMy.php";
    public const string Test = "Ferrowyn_TestRanking.php";
}
