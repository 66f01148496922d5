namespace Ferrowyn.Game.Ui;

public static partial class MakeSpecialItemParameterWindow
{
    /// <summary>The bonuses as they stood before some rewards, and the skills that have changed since.</summary>
    private sealed record MemoryDatas(Bonus[] Bonuses)
    {
        public List<SkillDatas> skillDatas { get; } = [];

        /// <summary>A skill that was awakened or learned.</summary>
        public sealed record SkillDatas(CHARA_KIND SkillUpCharaKind, int SkillIndex, bool IsSkillAwakening, bool IsLearning);
    }

    /// <summary>One kind of bonus: the part for everyone, and each job's whole, which includes that part.</summary>
    private sealed record Bonus(Parameter Parameter, double Total, double[] PerKind)
    {
        public bool IsZero => Total == 0 && PerKind.All(value => value == 0);

        public static Bonus[] Now()
        {
            var items = GameManager.main.specialItemDataBase;
            return
            [
                new(Parameter.Power, items.GetAllAddPower(), [.. items.GetAddPower()]),
                new(Parameter.Life, items.GetAllAddHP(), [.. items.GetAddHp()]),
                new(Parameter.AddDamage, items.GetAllAddDamage(), [.. items.GetAddDamage()]),
                new(Parameter.Slip, items.GetAllSlip(), [.. items.GetSlips()]),
                new(Parameter.Exp, items.GetAllExpUp(), [.. items.GetExps()]),
            ];
        }

        public Bonus Minus(Bonus before) => new(Parameter, Total - before.Total, [.. PerKind.Zip(before.PerKind, (a, b) => a - b)]);
    }
}
