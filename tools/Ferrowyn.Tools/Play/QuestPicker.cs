namespace Ferrowyn.Tools.Play;

/// <summary>The bot's choice of quest: a boss when it dares, then revenge, training and the furthest story stage within its power.</summary>
internal sealed class QuestPicker(TestGame game, Eyes eyes, Hands hands)
{
    /// <summary>A boss is worth a try while it is still somewhat red.</summary>
    private const double BossNerve = 1.5;
    private const double Easy = 0.5;

    /// <summary>After a defeat, a quest waits until its odds are this much better.</summary>
    private const double Caution = 0.92;
    private const double NextLevelsGrowth = 1.14;
    private const int RoundsAwayFromTown = 5;
    private const int FavouriteStages = 3;

    private readonly Dictionary<string, double> lostAtOdds = [];
    private (string Name, double Odds) current = ("", 0);
    private bool wasSpeedy;
    private int rounds;
    private List<string> bossConditions = [];

    public bool IsStoryOver { get; set; }

    /// <summary>Whether all that is left to do is to open the bosses that are still shut.</summary>
    private bool IsHunting => IsStoryOver && bossConditions.Exists(condition => condition.StartsWith(game.Text("stageSelectUI8"), StringComparison.Ordinal));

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
        var limit = wasSpeedy ? Easy : Nerve(current.Name, 1) / NextLevelsGrowth;
        wasSpeedy = false;
        return ++rounds < RoundsAwayFromTown && current.Odds < limit;
    }

    public void PickFrom(UI_TOPSTAGE_SEL board)
    {
        (rounds, wasSpeedy) = (0, false);
        var canResetAll = board.AllResetButton.Enabled && eyes.Crystals >= Eyes.NumberOn(board.AllResetButton.Entity.GetInChildren<Label>()[^1]);
        if (((IsStoryOver || HasNews(board, board.BossButton)) && Browse(board.BossButton, Challenge))
            || Browse(board.RevengeButton, Avenge)
            || (HasNews(board, board.SpecialButton) && Browse(board.SpecialButton, Train))
            || Browse(board.NormalButton, list => Travel(list, canResetAll)))
        {
            return;
        }

        // With nothing within reach, a walk through town passes the time until the next free search or shuffle.
        hands.Tap(canResetAll ? board.AllResetButton : board.CloseButton);
    }

    private static bool HasNews(UI_TOPSTAGE_SEL board, Button kind) => Eyes.Named("Badge", board).Any(badge => kind.CanvasBounds.Contains(badge.Position.XY));

    private static string NameOn(Label label) => Markup.Strip(label.Text).Split(" Lv")[0];

    private static bool IsUsedUp(StageRow row) =>
        Markup.Strip(row.Label_BattlePower.Text).StartsWith($"{Messages.Get("stageSelectUI7")}0", StringComparison.Ordinal);

    private static IEnumerable<StageRow> OpenRows(UI_STAGESEL list) => list.Rows.Where(row => row.StartButton.IsActive && !IsUsedUp(row));

    /// <summary>A quest's power as a multiple of the party's.</summary>
    private double OddsOn(Label label) => (double)Eyes.NumberOn(label) / eyes.PartyPower;

    private double Nerve(string quest, double atMost) => lostAtOdds.TryGetValue(quest, out var odds) ? Math.Min(atMost, Math.Max(Easy, odds * Caution)) : atMost;

    /// <summary>Opens a kind's list, and comes back to the board unless something there was worth a tap.</summary>
    private bool Browse(Button kind, Func<UI_STAGESEL, bool> choose)
    {
        if (!kind.Enabled)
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

    private bool Challenge(UI_STAGESEL bosses)
    {
        bossConditions = [.. bosses.Rows.Where(row => row.IsActive && !row.StartButton.IsActive).Select(row => NameOn(row.Label_StageName))];
        return Start(OpenRows(bosses), BossNerve);
    }

    /// <summary>A revenge that stays on the list is not offered again, which makes room for those that open a boss.</summary>
    private bool Avenge(UI_STAGESEL list) => Start(OpenRows(list).Where(row =>
        !IsHunting || bossConditions.Exists(condition => condition.EndsWith(NameOn(row.Label_StageName), StringComparison.Ordinal))));

    private bool Train(UI_STAGESEL list) =>
        Start(OpenRows(list)) || (list.RandomTimerLabel.Text == game.Text("stageSelectMsg11") && Tap(list.RandomButton_Random) && Start(OpenRows(list)));

    /// <summary>The newest stages have the best loot, so they are reset before the old ones are played. Resetting all would undo a hunt.</summary>
    private bool Travel(UI_STAGESEL list, bool canResetAll) =>
        Start(OpenRows(list).TakeLast(FavouriteStages))
        || Tap(OpenRows(list).LastOrDefault(row => row.ResetButton.Enabled)?.ResetButton)
        || ((IsHunting || !canResetAll) && Start(OpenRows(list)));

    private bool Start(IEnumerable<StageRow> rows, double nerve = 1) =>
        Tap(rows.LastOrDefault(row => OddsOn(row.Label_BattlePower) < Nerve(NameOn(row.Label_StageName), nerve))?.StartButton);

    private bool Tap(Button? button)
    {
        if (button is not null)
        {
            hands.Tap(button);
        }

        return button is not null;
    }
}
