namespace Ferrowyn.Tools.Play;

/// <summary>A new game, played by the bot from the first start.</summary>
public sealed record Playthrough(int Seed, IReadOnlyList<CHARA_KIND> Party)
{
    /// <summary>Every way to choose three of the seven jobs.</summary>
    public static IEnumerable<CHARA_KIND[]> AllParties =>
        from first in CharacterTemplates.Kinds
        from second in CharacterTemplates.Kinds
        from third in CharacterTemplates.Kinds
        where first < second && second < third
        select new[] { first, second, third };

    public string PartyNumbers => string.Join(',', Party.Select(job => (int)job));

    public static CHARA_KIND[] ParseParty(string numbers)
    {
        CHARA_KIND[] party = [.. numbers.Split(',').Select(number => int.TryParse(number, out var job) ? (CHARA_KIND)job : CHARA_KIND.NONE)];
        return AllParties.Any(known => known.SequenceEqual(party.Order()))
            ? party
            : throw new CheckFailedException($"--party takes three different jobs from 0 to 6, such as 0,1,2, not \"{numbers}\".");
    }

    /// <summary>Plays to the goal; <paramref name="follow"/> gets the chronicle before anything is in it.</summary>
    public Chronicle Play(Goal goal, Action<Chronicle>? follow = null)
    {
        using var game = TestGame.Launch(seed: Seed);
        var chronicle = new Chronicle(game);
        follow?.Invoke(chronicle);
        new Bot(game, Party).PlayUntil(goal.IsReached, goal.Limit);
        return chronicle;
    }
}
