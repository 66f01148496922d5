namespace Ferrowyn.Game.Save;

/// <summary>Holds the two downloaded ranking lists. They replace the arrays of its own copy of the record, so they are never stored.</summary>
public sealed class SaveLoad_Ranking(SaveSystemData MySystemData)
{
    /// <summary>Reads a party from its text: a digit to a job, "100" to an empty slot. Anything else is logged and read as the hero.</summary>
    public static List<CHARA_KIND> ConvertRankingPartyTextToIdList(string? text)
    {
        var empty = CHARA_KIND.NONE.ToString("D");
        List<CHARA_KIND> party = [];
        for (var position = 0; party.Count < GameConst.PARTY_PLAYER_MAX;)
        {
            // Only a text with digits to spare can hold an empty slot.
            var isEmpty = text?.Length - position > GameConst.PARTY_PLAYER_MAX - party.Count && text.AsSpan(position).StartsWith(empty);
            party.Add(isEmpty ? CHARA_KIND.NONE : KindAt(text, position));
            position += isEmpty ? empty.Length : 1;
        }

        return party;
    }

    public string MakeRankingPartyText() => string.Concat(MySystemData.party_List.Select(kind => kind.ToString("D")));

    public void SetTopRanking(IReadOnlyList<RankingData> rows)
    {
        var s = MySystemData;
        (s.Ranking_Top_Id, s.Ranking_Top_Name, s.Ranking_Top_Score, s.Ranking_Top_BattlePower, s.Ranking_Top_Party, s.Ranking_Top_Rank) = Columns.Of(rows);
    }

    public void SetAroundRanking(IReadOnlyList<RankingData> rows)
    {
        var s = MySystemData;
        (s.Ranking_Around_Id, s.Ranking_Around_Name, s.Ranking_Around_Score, s.Ranking_Around_BattlePower, s.Ranking_Around_Party, s.Ranking_Around_Rank) = Columns.Of(rows);
    }

    public RankingData[] GetTopRanking()
    {
        var s = MySystemData;
        return new Columns(s.Ranking_Top_Id, s.Ranking_Top_Name, s.Ranking_Top_Score, s.Ranking_Top_BattlePower, s.Ranking_Top_Party, s.Ranking_Top_Rank).Rows();
    }

    public RankingData[] GetAroundRanking()
    {
        var s = MySystemData;
        return new Columns(s.Ranking_Around_Id, s.Ranking_Around_Name, s.Ranking_Around_Score, s.Ranking_Around_BattlePower, s.Ranking_Around_Party, s.Ranking_Around_Rank).Rows();
    }

    private static CHARA_KIND KindAt(string? text, int position)
    {
        if (position < text?.Length && text[position] - '0' is >= 0 and < GameConst.CHARA_KIND_MAX and int digit)
        {
            return (CHARA_KIND)digit;
        }

        Log.Error(FormattableString.Invariant($"ConvertRankingPartyTextToIdList Error i {position}text {text}"));
        return CHARA_KIND.CHARA_BRAVER;
    }

    /// <summary>One player's row in a ranking list.</summary>
    public sealed record RankingData(long Id, string? Name, long Score, long BattlePower, string? Party, long Rank);

    private sealed record Columns(long[] Ids, string?[] Names, long[] Scores, long[] BattlePowers, string?[] Parties, long[] Ranks)
    {
        public static Columns Of(IReadOnlyList<RankingData> rows) => new(
            [.. rows.Select(row => row.Id)],
            [.. rows.Select(row => row.Name)],
            [.. rows.Select(row => row.Score)],
            [.. rows.Select(row => row.BattlePower)],
            [.. rows.Select(row => row.Party)],
            [.. rows.Select(row => row.Rank)]);

        public RankingData[] Rows() => [.. Ids.Select((id, i) => new RankingData(id, Names[i], Scores[i], BattlePowers[i], Parties[i], Ranks[i]))];
    }
}
