namespace Ferrowyn.Game.Effect;

/// <summary>Two cuts that cross.</summary>
public sealed class Effect_CrossSlash(Look slash1, Look slash2) : LookSequence((slash1, 0.2f), (slash2, 0.4f));
