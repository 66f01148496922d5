namespace Ferrowyn.Game.Online;

/// <summary>The client of the ranking service.</summary>
public sealed class WebApi
{
    public WebApi(GameManager gameManager) { } // WIRE

    public void RankingUpdate() { } // WIRE

    public bool GetRankingSuccess() => false; // WIRE

    public void TestAddRanking() { } // WIRE
}
