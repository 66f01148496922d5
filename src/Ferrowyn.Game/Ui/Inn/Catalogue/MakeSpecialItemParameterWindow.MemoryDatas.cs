/*
 * Freezes the special items' bonus figures at one moment, so that a later moment can be compared
 * with them. Now copies the figures out of the live database into fields, and Bonuses packs those
 * fields into one Bonus record per kind. The outer class keeps one snapshot, adds to its
 * skillDatas as skills change, and subtracts it from a fresh one with Minus to find the growth.
 */
namespace Ferrowyn.Game.Ui;

public static partial class MakeSpecialItemParameterWindow
{
    /// <summary>The bonuses as they stood before some rewards, and the skills that have changed since.</summary>
    private sealed class MemoryDatas(SpecialItemDataBase items)
    {
        private readonly double MemoryAllPower = items.GetAllAddPower();
        private readonly double MemoryAllHP = items.GetAllAddHP();
        private readonly long MemoryAllAddDamage = items.GetAllAddDamage();
        private readonly double MemoryAllSlip = items.GetAllSlip();
        private readonly double MemoryAllExp = items.GetAllExpUp();
        /// <summary>
        /// The spread makes a new array, so later changes to the database's own collection can't
        /// alter the snapshot.
        /// </summary>
        private readonly double[] MemoryPower = [.. items.GetAddPower()];
        private readonly double[] MemoryHP = [.. items.GetAddHp()];
        private readonly long[] MemoryAddDamage = [.. items.GetAddDamage()];
        private readonly double[] MemorySlip = [.. items.GetSlips()];
        private readonly double[] MemoryExp = [.. items.GetExps()];

        public List<SkillDatas> skillDatas { get; } = [];

        /// <summary>
        /// Growth pairs two of these lists by position and not by Parameter, so the order must be
        /// the same for both snapshots.
        /// </summary>
        public Bonus[] Bonuses =>
        [
            new(Parameter.Power, MemoryAllPower, MemoryPower),
            new(Parameter.Life, MemoryAllHP, MemoryHP),
            new(Parameter.AddDamage, MemoryAllAddDamage, [.. MemoryAddDamage]),
            new(Parameter.Slip, MemoryAllSlip, MemorySlip),
            new(Parameter.Exp, MemoryAllExp, MemoryExp),
        ];

        public static MemoryDatas Now() => new(GameManager.main.specialItemDataBase);

        /// <summary>A skill that was awakened or learned.</summary>
        public sealed record SkillDatas(CHARA_KIND SkillUpCharaKind, int SkillIndex, bool IsSkillAwakening, bool IsLearning);
    }

    /// <summary>One kind of bonus: the part for everyone, and each job's whole, which includes that part.</summary>
    private sealed record Bonus(Parameter Parameter, double Total, double[] PerKind)
    {
        public bool IsZero => Total == 0 && PerKind.All(value => value == 0);

        /// <summary>
        /// Total 5 and job 7 before, total 8 and job 12 now, give total 3 and job 5; the report
        /// then credits the job itself with 5 - 3 = 2.
        /// </summary>
        public Bonus Minus(Bonus before) => new(Parameter, Total - before.Total, [.. PerKind.Zip(before.PerKind, (a, b) => a - b)]);
    }
}
