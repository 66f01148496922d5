namespace Ferrowyn.Game.Enemy;

/// <summary>The timed bad statuses that one enemy suffers.</summary>
public sealed class EnemyBadStatus
{
    /// <summary>One inflicted status: who is credited, its kind, the seconds left and its strength.</summary>
    public sealed class BadStatus(CharaBase? chara, SkillFixingBase.AWAKENING_SKILL_KIND kind, float timer, float val)
    {
        public CharaBase? badStatusChara { get; } = chara;

        public SkillFixingBase.AWAKENING_SKILL_KIND BadStatusKind { get; } = kind;

        public float Timer { get; set; } = timer;

        public float Val { get; } = val;
    }

    public bool isDefDown { get; private set; }

    public void AddBadStatusAndEffect(BadStatus entry, Vector3 point) { } // WIRE
}
