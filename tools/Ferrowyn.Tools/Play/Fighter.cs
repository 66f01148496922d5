namespace Ferrowyn.Tools.Play;

/// <summary>The bot in battle: speeds it up, fires each special as it lights, and aims at the weak point or the nearest foe.</summary>
internal sealed class Fighter(TestGame game, Hands hands)
{
    /// <summary>Taps any higher or lower miss the field.</summary>
    private static readonly Vector2 FieldReach = new(340, 300);

    public void Fight(UI_Battle battle)
    {
        if (game.State is GAME_SCENE.BATTLE_SCENE or GAME_SCENE.BOSS_SCENE && NextTap(battle) is { } point)
        {
            game.Tap(point);
        }

        hands.Glance();
    }

    private static Vector2? NextTap(UI_Battle battle) =>
        Eyes.Named("speedButton", battle).FirstOrDefault(button => button.Get<Sprite>()?.PictureName == "speed_button_off")?.Position.XY
        ?? Eyes.Named("ReadyMark", battle).FirstOrDefault()?.Position.XY
        ?? (FoeToAimAt() is { } foe ? Vector2.Clamp(Camera.ToCanvas(foe.Position), -FieldReach, FieldReach) : null);

    private static EnemyMove? FoeToAimAt()
    {
        var foes = EnemyManager.main.GetEnemyList().Where(foe => EnemyManager.IsSelectOkEnemy(foe) && foe.Position.X < FieldReach.X).ToList();
        return foes.Find(foe => foe.targetWeak) is { } weakPoint
            ? IsMarked(weakPoint) ? null : weakPoint
            : foes.Exists(IsMarked) ? null : foes.MinBy(foe => foe.Position.X);
    }

    private static bool IsMarked(EnemyMove foe) => Eyes.Named("EnemyTarget", foe).Any();
}
