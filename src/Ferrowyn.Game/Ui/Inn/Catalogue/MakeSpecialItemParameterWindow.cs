using System.Globalization;

namespace Ferrowyn.Game.Ui;

/// <summary>Writes the report of the special items' bonuses, and of what has grown since a snapshot.</summary>
public static partial class MakeSpecialItemParameterWindow
{
    private const double SmallestListedBonus = 0.01;

    private static readonly Dictionary<Parameter, Wording> Wordings = new()
    {
        [Parameter.Power] = new("SpecialItemUI3", "{0:F2}%", "attackPower", "{0:F2}%"),
        [Parameter.Life] = new("SpecialItemUI4", "{0:F2}", null, "{0:F2}"),
        [Parameter.AddDamage] = new("SpecialItemUI5", " 0〜{0:F0}", "addDamage", "0～{0:F0}"),
        [Parameter.Slip] = new("SpecialItemUI6", " {0:0.####}%", "slipDamage", "{0:F2}%"),
        [Parameter.Exp] = new("SpecialItemUI7", " {0:0.####}%", "expUp", "{0:F2}%"),
    };

    private static MemoryDatas? _memoryData;

    /// <summary>The kinds of bonus, in the order of the report.</summary>
    public enum Parameter
    {
        Power = 0,
        Life = 1,
        AddDamage = 2,
        Slip = 3,
        Exp = 4,
    }

    /// <summary>Opens the report of all present bonuses.</summary>
    public static DialogBase MakeSpecialItemParamaeter()
    {
        var text = MakePowerUpText(MemoryDatas.Now().Bonuses);
        var dialog = DialogManager.main.createDialog(null, Messages.Get("SpecialItemUI2"), text, DIALOG_TYPE.OK, SCREEN_SIZE.M);
        dialog.OnScroll();
        return dialog;
    }

    /// <summary>Takes a new snapshot, before rewards are granted.</summary>
    public static void MemoryBeforeItemData() => _memoryData = MemoryDatas.Now();

    /// <summary>Drops the snapshot, which would otherwise outlive the save that it was taken of.</summary>
    public static void Forget() => _memoryData = null;

    /// <summary>Notes in the snapshot, if there is one, that a skill was awakened or learned.</summary>
    public static void AddSkillData(CHARA_KIND kind, int skillIndex, bool awakening, bool learning) =>
        _memoryData?.skillDatas.Add(new MemoryDatas.SkillDatas(kind, skillIndex, awakening, learning));

    public static bool IsDifferenceSpecialItem() => _memoryData?.skillDatas.Count > 0 || Growth().Any(bonus => !bonus.IsZero);

    public static string MakeDifferenceItemPowerUpMsg() => MakePowerUpText(Growth());

    private static IEnumerable<Bonus> Growth() => MemoryDatas.Now().Bonuses.Zip(_memoryData?.Bonuses ?? [], (now, before) => now.Minus(before));

    private static string MakePowerUpText(IEnumerable<Bonus> bonuses) =>
        string.Concat(bonuses.Select(bonus => MakeTotalMsg(bonus) + CreateAllMemberParameterMsg(bonus))) + MakeSkillMsg();

    private static string MakeTotalMsg(Bonus bonus)
    {
        var wording = Wordings[bonus.Parameter];
        return bonus.Total > 0 ? $"[0909ff]{Messages.Get(wording.TotalId)}{Format(wording.TotalFormat, bonus.Total)}[-]\n" : "";
    }

    private static string CreateAllMemberParameterMsg(Bonus bonus)
    {
        var wording = Wordings[bonus.Parameter];
        var label = Messages.Get("SpecialItemUI8") + (wording.LabelId is { } id ? Messages.Get(id) : "HP") + Messages.Get("SpecialItemUI9");
        return string.Concat(
            from kind in CharacterTemplates.Kinds
            let own = bonus.PerKind[(int)kind] - bonus.Total
            where own > SmallestListedBonus
            select $"{MakeCharacterNameMsg(kind)}{label} {Format(wording.MemberFormat, own)}[-]\n");
    }

    private static string MakeSkillMsg() => string.Concat(_memoryData?.skillDatas.Select(MakeSkillLine) ?? []);

    private static string MakeSkillLine(MemoryDatas.SkillDatas noted)
    {
        var (kind, skill, isAwakening, isLearning) = noted;
        var who = MakeCharacterNameMsg(kind);
        var name = SkillStatusFixingManager.main.getSkillData(kind).getSkillName(skill);
        if (isAwakening)
        {
            var level = SaveLoad.GetSkillAwakening(kind, skill);
            return who + Messages.Get("SpecialItemUI8") + name + Messages.Get("SpecialItemUI12") + level + Messages.Get("SpecialItemUI13");
        }

        return isLearning ? who + Messages.Get("SpecialItemUI10") + name + Messages.Get("SpecialItemUI11") : "";
    }

    private static string MakeCharacterNameMsg(CHARA_KIND kind) =>
        (SaveLoad.Get_Party_ListAll().Contains(kind) ? "[0909ff]" : "[000000]") + SkillStatusFixingManager.main.getSkillData(kind).player_name;

    private static string Format(string format, double value) => string.Format(CultureInfo.InvariantCulture, format, value);

    /// <summary>How one kind of bonus is written, for everyone and for one job. Life has no label row: it is always "HP".</summary>
    private sealed record Wording(string TotalId, string TotalFormat, string? LabelId, string MemberFormat);
}
