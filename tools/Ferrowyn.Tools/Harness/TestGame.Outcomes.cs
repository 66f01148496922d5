namespace Ferrowyn.Tools.Harness;

/// <content>Short cuts to the end of a battle and through what follows it.</content>
public sealed partial class TestGame
{
    /// <summary>Wins the running battle as if its leader or boss had just fallen, with a share of the party's time left.</summary>
    public void WinNow(float timeLeft = 0.5f, bool overDarkKing = false)
    {
        var timer = Manager.GetBattleManager().GetBattleTimer();
        timer.AddTimer((timer.GetMaxTimer() * timeLeft) - timer.GetTimer());
        EnemyManager.main.EnemyAllDelete();
        BossManager.main.craftedBoss?.Entity.Destroy();
        BossManager.main.InitBoss();
        Manager.IsDarkKingVictory = overDarkKing;
        Manager.StartVictory();
    }

    /// <summary>Lets the party's time run out, and waits for the game-over screen.</summary>
    public void LoseNow()
    {
        var timer = Manager.GetBattleManager().GetBattleTimer();
        timer.AddTimer(-timer.GetMaxTimer());
        timer.StartTimerMove();
        WaitForScreen(UI_TYPE.UI_GAMEOVER);
    }

    public void WaitForScreen(UI_TYPE screen) => RunUntil(() => IsOpen(screen), what: screen.ToString());

    /// <summary>Taps through a victory's two result screens, and every notice after them, up to the dialog with this text.</summary>
    public void TapThroughVictoryTo(string messageId)
    {
        WaitForScreen(UI_TYPE.UI_ITEM_RESULT);
        Tap("ItemResultUI1");
        Tap("ExpResultUI1");
        for (RunUntil(() => HasDialog); !Dialog.Message.StartsWith(Text(messageId), StringComparison.Ordinal); RunUntil(() => HasDialog, 5, messageId))
        {
            Tap(Dialog.Message == Text("Victory8") ? "DialogNo" : "DialogOk");
        }
    }

    /// <summary>Waits until every coin and crystal has reached the status bar.</summary>
    public void WaitForCoins() => RunUntil(() => All<ItemMove>().Count == 0, 15);
}
