namespace Ferrowyn.Game.Effect;

/// <summary>A punch or thrust, and its impact a moment later.</summary>
public sealed class Effect_Fist(Look fistAnime, Look impuctAnime) : LookSequence((fistAnime, 0.1f), (impuctAnime.Scaled(0.35f), 0.3f))
{
    protected override void OnShown(Look look)
    {
        if (look == impuctAnime)
        {
            PlaySound(SOUND_TYPE.Impact);
        }
    }
}
