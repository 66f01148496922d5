namespace Ferrowyn.Game.Battle;

/// <summary>The awakening payload of one attack, shared by all of its hit boxes and effects.</summary>
public sealed class AddHitDataBase
{
    public SkillFixingBase.AWAKENING_SKILL_KIND awakeningKind { get; set; }

    /// <summary>The awakening's strength.</summary>
    public float val { get; set; }

    /// <summary>The chance, in percent, that a hit applies the awakening.</summary>
    public float per { get; set; }

    /// <summary>Whether the attack is the character's special.</summary>
    public bool IsSpecial { get; set; }
}
