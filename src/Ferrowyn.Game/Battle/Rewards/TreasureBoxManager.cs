/*
 * Turns drop entries into changes of the save record and into lines for the result screens.
 * SettingGiveDropTreasure rolls for one weighted entry through Pick, joins it to the guaranteed
 * ones and passes them one at a time to GiveItemAndMakeResultMsg. That method hands the entry to
 * the helper for its kind, which changes the save and returns the completed line.
 * SettingGiveBockTreasure sends a skill book down the same path. The chest effect is separate from
 * the grants, and Wake must have run before main is used.
 */
namespace Ferrowyn.Game.Battle;

/// <summary>Grants the rewards of drop tables and makes the victory chest.</summary>
/// <remarks>A grant changes the save record and adds a line for the result screens; storing the record is left to the caller.</remarks>
public sealed class TreasureBoxManager : TreasureBoxDataBase
{
    /// <summary>The points that teach a skill, or give an item its first level.</summary>
    private const int FullProgress = 100;

    /// <summary>Treasure gold doubles with this many cleared stages.</summary>
    private const int GoldBonusDivision = 1000;

    /// <summary>
    /// The chest on show, kept so that the next createTreasure can destroy it first.
    /// </summary>
    private EffectTreasure? nowTreasure;

    /// <summary>
    /// Null until Wake has run, despite the non-nullable type.
    /// </summary>
    public static TreasureBoxManager main { get; private set; } = null!;

    public static TreasureBoxManager GetInstance() => main;

    /// <summary>The first entry at which the running sum of the weights reaches the roll.</summary>
    public static TreasureData? Pick(IReadOnlyList<TreasureData> weighted, float roll)
    {
        // The lambda adds to this sum as the search goes, and the search stops at the first match.
        // With weights 10, 30 and 60, a roll of 35 passes 10 and stops at 40, the second entry. An
        // empty list, or a roll above the total, gives null.
        float reached = 0;
        return weighted.FirstOrDefault(entry => roll <= (reached += entry.itemPar));
    }

    /// <summary>Grants every guaranteed entry and one of the weighted ones.</summary>
    public void SettingGiveDropTreasure(IReadOnlyList<TreasureData> weighted, IReadOnlyList<TreasureData> guaranteed)
    {
        // With no weighted entries the sum is 0 and Pick finds nothing, so just the guaranteed
        // entries are granted.
        var picked = Pick(weighted, Rng.Float(0, weighted.Sum(entry => entry.itemPar)));
        foreach (var entry in picked is null ? guaranteed : guaranteed.Append(picked))
        {
            GiveItemAndMakeResultMsg(entry);
        }

        // Runs once, after the loop, when the save already holds the new treasure points. A direct
        // call of GiveItemAndMakeResultMsg does not include this step.
        GameManager.main.specialItemDataBase.UpdateSpecialItemData();
    }

    /// <summary>Grants one entry; answers the percentage gained by a skill or treasure that was already owned, else 0.</summary>
    public int GiveItemAndMakeResultMsg(TreasureData entry)
    {
        // A half-filled line; the helpers return a copy with the texts, the icon and, for gold,
        // the final amount.
        var line = new StockItemResult.ItemResultBase { kind = entry.itemKind, itemId = entry.itemId, itemVal = entry.itemVal };
        var gain = 0;
        // A kind without a helper grants nothing here and is listed as ITEM_CHARA. Gain stays 0
        // except for skills and treasures.
        line = entry.itemKind switch
        {
            ITEM_KIND.ITEM_SKILL => GiveSkill(line, entry.charaKind, out gain),
            ITEM_KIND.ITEM_SPECIAL => GiveSpecialItem(line, out gain),
            ITEM_KIND.ITEM_GOLD => GiveGold(line),
            ITEM_KIND.ITEM_KEY => GiveBooks(line),
            ITEM_KIND.ITEM_CRISTAL => GiveCrystals(line),
            _ => line with { kind = ITEM_KIND.ITEM_CHARA },
        };
        UIManager.Instance.AddItemResultData(line);
        return line.isNewDrop ? 0 : gain;
    }

    /// <summary>Uses one skill book on a character; book k serves skill slot k + 1.</summary>
    public int SettingGiveBockTreasure(CHARA_KIND chara, int book)
    {
        // Leaves the result screen with this one line instead of adding to those of an earlier
        // grant.
        UIManager.Instance.ClearItemResultData();
        var gain = GiveItemAndMakeResultMsg(new TreasureData(ITEM_KIND.ITEM_SKILL, book + 1, 0, 0, FullProgress, chara));
        SaveLoad.MaterialData.AddSkillBock(book, -1);
        return gain;
    }

    /// <summary>Drops the victory chest in, three times as large after a fast clear.</summary>
    public void createTreasure(bool bonus)
    {
        nowTreasure?.Entity.Destroy();
        nowTreasure = Entity.Child(new EffectTreasure());
        nowTreasure.Entity.SetScale(bonus ? 3 : 1);
    }

    protected override void Wake()
    {
        main = this;
        Entity.Layer = DrawLayer.Effects;
    }

    /// <summary>
    /// Adds awakening points to a skill and words the result by what they led to: learned, awakened
    /// or neither.
    /// </summary>
    private static StockItemResult.ItemResultBase GiveSkill(StockItemResult.ItemResultBase line, CHARA_KIND chara, out int gain)
    {
        if (chara == CHARA_KIND.CHARA_RANDOM)
        {
            chara = (CHARA_KIND)Rng.Int(0, GameConst.CHARA_KIND_MAX);
        }

        var slot = line.itemId;
        // Has to be read before the points are added, since they can raise the level from 0 and
        // the drop would no longer count as new.
        var isNew = SaveLoad.get_skill_Level(chara, slot) == 0;
        gain = isNew ? FullProgress : SaveLoad.CalculationAddSkillAwakeningPoint(chara, slot);
        var change = SaveLoad.AddSkillAwakeningPar(chara, slot, gain);
        // A gain that reaches no new step still gives a result line, but no entry in the parameter
        // window.
        if (change is SaveLoad.SkillGain.Learned or SaveLoad.SkillGain.Awakened)
        {
            MakeSpecialItemParameterWindow.AddSkillData(chara, slot, change == SaveLoad.SkillGain.Awakened, change == SaveLoad.SkillGain.Learned);
        }

        var job = SkillStatusFixingManager.main.getSkillData(chara);
        return line with
        {
            nameMsg = $"[{job.player_name}]{job.getSkillName(slot)} {gain}%",
            detailMsg = job.getSkillDetail(slot),
            levelUpMsg = change switch
            {
                SaveLoad.SkillGain.Awakened => Messages.Get("Skill") + Messages.Get("Awakening"),
                SaveLoad.SkillGain.Learned => Messages.Get("SkillLarningTitle"),
                _ => "",
            },
            charaIconName = job.charaIcon,
            isNewDrop = isNew,
        };
    }

    /// <summary>
    /// Adds points to a treasure, fewer the higher its level. An unknown id throws before anything
    /// is saved.
    /// </summary>
    private static StockItemResult.ItemResultBase GiveSpecialItem(StockItemResult.ItemResultBase line, out int gain)
    {
        var table = GameManager.main.specialItemDataBase;
        var item = table.GetItemData(line.itemId) ?? throw new InvalidDataException($"A drop names the unknown treasure {line.itemId}.");
        // A treasure that is not owned has no record and counts as level 0.
        var level = SaveLoad.MySystemData.GetSpecialItemToId(line.itemId)?.itemLevel ?? 0;
        // Integer division sets the least gain: 50 at level 1, 33 at level 2, 25 at level 3. The
        // roll below adds up to the same amount again, while a first find skips the roll and gets
        // the full 100.
        var least = FullProgress / (level + 1);
        gain = level == 0 ? FullProgress : least + Rng.Int(0, least);
        SaveLoad.MySystemData.AddSpecialItem(line.itemId, gain);
        return line with
        {
            nameMsg = $"{item.GetName()} {gain}%",
            detailMsg = item.GetDetail(table, isLibrary: false),
            levelUpMsg = Messages.Get(level == 0 ? "Treasure3" : "Treasure4"),
            charaIconName = item.itemIcon,
            isNewDrop = level == 0,
        };
    }

    private static StockItemResult.ItemResultBase GiveGold(StockItemResult.ItemResultBase line)
    {
        // The amount after the bonus, not the one in the drop entry, is what gets saved, shown and
        // turned into coins.
        var gold = SaveLoad.MaterialData.CalculationAddGold(line.itemVal, GoldBonusDivision);
        SaveLoad.MaterialData.addGold(gold);
        // Coins are only queued here; the victory sequence releases them with CreateWaitMaterial
        // while the chest is shown.
        ItemManager.main.SettingWaitMaterial(gold, ItemMove.ITEM_TYPE.GOLD);
        return line with { itemVal = gold, nameMsg = $"{gold}G", detailMsg = Messages.Get("Treasure1"), charaIconName = "money" };
    }

    private static StockItemResult.ItemResultBase GiveBooks(StockItemResult.ItemResultBase line)
    {
        // For books the item id is the kind of book and the value is how many are given.
        SaveLoad.MaterialData.AddSkillBock(line.itemId, line.itemVal);
        return line with
        {
            nameMsg = $"{GetBockName(line.itemId)}{line.itemVal}{Messages.Get("ItemNum")}",
            detailMsg = GetBockDetail(line.itemId),
            charaIconName = "takara",
        };
    }

    private static StockItemResult.ItemResultBase GiveCrystals(StockItemResult.ItemResultBase line)
    {
        SaveLoad.MaterialData.AddCristal(line.itemVal);
        // Unlike gold, dropped crystals are created at once and do not wait for a later step.
        ItemManager.main.createItem(Vector3.Zero, line.itemVal, ItemMove.ITEM_TYPE.CRISTAL);
        return line with { nameMsg = $"{line.itemVal}{Messages.Get("ItemNum")}", detailMsg = Messages.Get("Treasure2"), charaIconName = "cristal" };
    }
}
