namespace Ferrowyn.Game.Effect;

/// <summary>Three cuts in a row.</summary>
public sealed class Effect_Traiden(Look slash1, Look slash2, Look slash3) : LookSequence((slash1, 0.2f), (slash2, 0.35f), (slash3, 2.5f));
