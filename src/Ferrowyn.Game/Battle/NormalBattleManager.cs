namespace Ferrowyn.Game.Battle;

/// <summary>The battle manager of the game's one kind of battle.</summary>
public sealed class NormalBattleManager : BattleManager;
