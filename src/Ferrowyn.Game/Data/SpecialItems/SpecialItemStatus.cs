using static Ferrowyn.Game.Data.SpecialItemBase;

namespace Ferrowyn.Game.Data;

/// <summary>What the owned special items add up to: per job in the arrays, and in the "All" totals the part that every job shares.</summary>
public sealed class SpecialItemStatus
{
    /// <summary>Attack, in percent.</summary>
    public float[] Powers { get; } = new float[GameConst.CHARA_KIND_MAX];

    /// <summary>Flat damage.</summary>
    public long[] AddDamages { get; } = new long[GameConst.CHARA_KIND_MAX];

    /// <summary>Life, in seconds.</summary>
    public float[] HPs { get; } = new float[GameConst.CHARA_KIND_MAX];

    public float[] Slips { get; } = new float[GameConst.CHARA_KIND_MAX];

    /// <summary>Experience in percent as the catalogue shows it; the battle goes by <see cref="expAllUp"/>.</summary>
    public float[] Exps { get; } = new float[GameConst.CHARA_KIND_MAX];

    public float moneyUp { get; private set; }

    public float expAllUp { get; private set; }

    public float AllPower { get; private set; }

    public float AllHP { get; private set; }

    public long AllAddDamage { get; private set; }

    public float AllSlip { get; private set; }

    public void Add(SpecialItemBase item, float power)
    {
        switch (item.specialItemType)
        {
            case SPECIAL_ITEM_TYPE.DAMAGE_ADD:
                AllAddDamage += Give(AddDamages, item.charaKind, (long)power);
                break;
            case SPECIAL_ITEM_TYPE.ATTACK_UP:
                AllPower += Give(Powers, item.charaKind, power);
                break;
            case SPECIAL_ITEM_TYPE.TIME_UP:
                AllHP += Give(HPs, item.charaKind, power);
                break;
            case SPECIAL_ITEM_TYPE.SLIP:
                AllSlip += Give(Slips, item.charaKind, power);
                break;
            case SPECIAL_ITEM_TYPE.MONEY_UP:
                moneyUp += power;
                break;
            case SPECIAL_ITEM_TYPE.EXP_UP:
                // Any job's item teaches the whole party, and an item for all counts twice.
                expAllUp += power;
                expAllUp += Give(Exps, item.charaKind, power);
                break;
        }
    }

    /// <summary>Adds to one job's total or to all of them, and returns what every job got.</summary>
    private static T Give<T>(T[] totals, CHARA_KIND chara, T amount)
        where T : INumber<T>
    {
        if (chara != CHARA_KIND.NONE)
        {
            totals[(int)chara] += amount;
            return T.Zero;
        }

        foreach (ref var total in totals.AsSpan())
        {
            total += amount;
        }

        return amount;
    }
}
