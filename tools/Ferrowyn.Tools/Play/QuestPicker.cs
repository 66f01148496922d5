namespace Ferrowyn.Tools.Play;

/// <summary>The bot's choice of quest: a boss when it dares, then revenge, training and the furthest story stage within its power.</summary>
internal sealed class QuestPicker(TestGame game, Eyes eyes, Hands hands)
{
    /// <summary>A boss is worth a try while it is still somewhat red.</summary>
    private const double BossNerve = 1.25;
    private const double Easy = 0.5;

    /// <summary>After a defeat, a quest waits until its odds are this much better.</summary>
    private const double Caution = 0.88;
    private const int RoundsAwayFromTown = 5;

    private readonly Dictionary<string, double> lostAtOdds = [];
    private (string Name, double Odds) current = ("", 0);
    private bool wasSpeedy;
    private int rounds;

    /// <summary>Follows the battle's top line and its banner.</summary>
    public void Watch(UI_Battle battle)
    {
        var labels = battle.Entity.GetInChildren<Label>();
        if (labels.Find(label => label.Text.Contains(game.Text("battlePower"), StringComparison.Ordinal)) is { } topLine)
        {
            current = (NameOn(topLine), OddsOn(topLine));
        }

        wasSpeedy |= labels.Exists(label => label.Text == game.Text("BattleUI4"));
    }

    public void NoteDefeat() => lostAtOdds[current.Name] = current.Odds;

    /// <summary>A speedy clear raises a quest by three levels, so only an easy one is worth repeating unseen.</summary>
    public bool WantsAnotherRound()
    {
        var limit = wasSpeedy ? Easy : Nerve(current.Name, 1) * Caution;
        wasSpeedy = false;
        return ++rounds < RoundsAwayFromTown && current.Odds < limit;
    }

    public void PickFrom(UI_TOPSTAGE_SEL board)
    {
        (rounds, wasSpeedy) = (0, false);
        if (Browse(board.BossButton, list => Start(list, BossNerve), onlyIfBadged: true)
            || Browse(board.RevengeButton, list => Start(list, 1))
            || Browse(board.SpecialButton, Train, onlyIfBadged: true)
            || Browse(board.NormalButton, list => Start(list, 1) || ResetOne(list)))
        {
            return;
        }

        // With nothing within reach, a walk through town passes the time until the next free search or shuffle.
        var canResetAll = board.AllResetButton.Enabled && eyes.Crystals >= Eyes.NumberOn(board.AllResetButton.Entity.GetInChildren<Label>()[^1]);
        hands.Tap(canResetAll ? board.AllResetButton : board.CloseButton);
    }

    private static string NameOn(Label label) => Markup.Strip(label.Text).Split(" Lv")[0];

    private static bool IsUsedUp(StageRow row) =>
        Markup.Strip(row.Label_BattlePower.Text).StartsWith($"{Messages.Get("stageSelectUI7")}0", StringComparison.Ordinal);

    private static IEnumerable<StageRow> OpenRows(UI_STAGESEL list) => list.Rows.Where(row => row.StartButton.IsActive && !IsUsedUp(row));

    /// <summary>A quest's power as a multiple of the party's.</summary>
    private double OddsOn(Label label) => (double)Eyes.NumberOn(label) / eyes.PartyPower;

    private double Nerve(string quest, double atMost) => lostAtOdds.TryGetValue(quest, out var odds) ? Math.Min(atMost, Math.Max(Easy, odds * Caution)) : atMost;

    /// <summary>Opens a kind's list, and comes back to the board unless something there was worth a tap.</summary>
    private bool Browse(Button kind, Func<UI_STAGESEL, bool> choose, bool onlyIfBadged = false)
    {
        var badges = Eyes.Named("Badge", Eyes.Screen<UI_TOPSTAGE_SEL>()!);
        if (!kind.Enabled || (onlyIfBadged && !badges.Any(badge => kind.CanvasBounds.Contains(badge.Position.XY))))
        {
            return false;
        }

        hands.Tap(kind);
        var list = Eyes.Screen<UI_STAGESEL>()!;
        if (choose(list))
        {
            return true;
        }

        hands.Tap(list, "QuestBoardClose");
        return false;
    }

    private bool Start(UI_STAGESEL list, double nerve) =>
        Tap(OpenRows(list).LastOrDefault(row => OddsOn(row.Label_BattlePower) < Nerve(NameOn(row.Label_StageName), nerve))?.StartButton);

    private bool Train(UI_STAGESEL list) =>
        Start(list, 1) || (list.RandomTimerLabel.Text == game.Text("stageSelectMsg11") && Tap(list.RandomButton_Random) && Start(list, 1));

    private bool ResetOne(UI_STAGESEL list) => Tap(OpenRows(list).LastOrDefault(row => row.ResetButton.Enabled)?.ResetButton);

    private bool Tap(Button? button)
    {
        if (button is not null)
        {
            hands.Tap(button);
        }

        return button is not null;
    }
}
