using System.Diagnostics.CodeAnalysis;
using System.Formats.Nrbf;

namespace Ferrowyn.Game.Save;

/// <summary>Turns the save record into an MS-NRBF stream and back, without ever making a type that a stream names.</summary>
public static class SaveFormat
{
    public static byte[] Write(SaveSystemData save)
    {
        var members = MembersOf(save).Select(member => (member.Name, member.Value));
        var bytes = NrbfWriter.WriteClass(SaveChecksum.BlankLibraryName, nameof(SaveSystemData), [.. members]);
        SaveChecksum.Stamp(bytes);
        return bytes;
    }

    /// <summary>Reads a record. A damaged or foreign stream throws, with an exception that depends on the damage.</summary>
    public static SaveSystemData Read(byte[] bytes)
    {
        Require(!SaveChecksum.IsBroken(bytes), "the checksum");
        var stored = NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes));
        Require(stored.TypeName.FullName == nameof(SaveSystemData), "the type");
        var save = new SaveSystemData();
        foreach (var member in MembersOf(save))
        {
            member.Read(stored);
        }

        Validate(save);
        return save;
    }

    /// <summary>The members in their stored order.</summary>
    private static Member[] MembersOf(SaveSystemData save) =>
    [
        Table(nameof(save.Ranking_Top_Id), save.Ranking_Top_Id),
        Table(nameof(save.Ranking_Top_Name), save.Ranking_Top_Name),
        Table(nameof(save.Ranking_Top_Score), save.Ranking_Top_Score),
        Table(nameof(save.Ranking_Top_BattlePower), save.Ranking_Top_BattlePower),
        Table(nameof(save.Ranking_Top_Party), save.Ranking_Top_Party),
        Table(nameof(save.Ranking_Top_Rank), save.Ranking_Top_Rank),
        Table(nameof(save.Ranking_Around_Id), save.Ranking_Around_Id),
        Table(nameof(save.Ranking_Around_Name), save.Ranking_Around_Name),
        Table(nameof(save.Ranking_Around_Score), save.Ranking_Around_Score),
        Table(nameof(save.Ranking_Around_BattlePower), save.Ranking_Around_BattlePower),
        Table(nameof(save.Ranking_Around_Party), save.Ranking_Around_Party),
        Table(nameof(save.Ranking_Around_Rank), save.Ranking_Around_Rank),
        new(nameof(save.varsion), save.varsion, stored => save.varsion = stored.GetInt32(nameof(save.varsion))),
        Table(nameof(save.save_stage_level), save.save_stage_level),
        Table(nameof(save.save_stage_levelMemory), save.save_stage_levelMemory),
        Table(nameof(save.save_stage_PlayNum), save.save_stage_PlayNum),
        List(nameof(save.save_RaidStage), save.save_RaidStage),
        List(nameof(save.save_RandomStage), save.save_RandomStage),
        Table(nameof(save.saveStageTimer), save.saveStageTimer),
        Table(nameof(save.player_Levels), save.player_Levels),
        Table(nameof(save.player_Exps), save.player_Exps),
        Table(nameof(save.skill_Levels), save.skill_Levels),
        Table(nameof(save.skill_levelsOver), save.skill_levelsOver),
        Table(nameof(save.skill_levelsOverPar), save.skill_levelsOverPar),
        List(nameof(save.party_List), save.party_List, kind => (int)kind, number => (CHARA_KIND)number),
        List(nameof(save.specialItemIdList), save.specialItemIdList),
        List(nameof(save.specialItemLevelList), save.specialItemLevelList),
        List(nameof(save.specialItemParList), save.specialItemParList),
        Table(nameof(save.saveDataVal), save.saveDataVal),
        new(nameof(save.name), save.name, stored => save.name = stored.GetString(nameof(save.name)) ?? ""),
        Table(nameof(save.msgVal), save.msgVal),
        Table(nameof(save.saveDataValLong), save.saveDataValLong),
    ];

    /// <summary>An array whose size never changes; it is read into the new game's own.</summary>
    private static Member Table(string name, Array values) => new(name, values, stored =>
    {
        // The size is checked first: a few bytes can claim an array of gigabytes.
        var record = stored.GetArrayRecord(name);
        int[] size = [.. Enumerable.Range(0, values.Rank).Select(values.GetLength)];
        Require(record is not null && record.Lengths.SequenceEqual(size), name);
        Array.Copy(record.GetArray(values.GetType()), values, values.Length);
    });

    private static Member List(string name, List<int> values) => List(name, values, number => number, number => number);

    private static Member List<T>(string name, List<T> values, Func<T, int> toNumber, Func<int, T> fromNumber) =>
        new(name, values.Select(toNumber).ToArray(), stored =>
        {
            var record = stored.GetArrayRecord(name) as SZArrayRecord<int>;
            Require(record is not null, name);
            values.Clear();
            values.AddRange(record.GetArray().Select(fromNumber));
        });

    /// <summary>Checks what the game uses as an index without asking.</summary>
    private static void Validate(SaveSystemData save)
    {
        var items = save.specialItemIdList.Count;
        Require(save.specialItemLevelList.Count == items && save.specialItemParList.Count == items, "the special items");
        Require(
            save.party_List.Count == GameConst.PARTY_PLAYER_MAX
                && save.party_List.All(kind => kind is (>= 0 and < CHARA_KIND.CHARA_MAX) or CHARA_KIND.NONE),
            "the party");
        Require(save.save_RaidStage.Concat(save.save_RandomStage).All(id => id is >= 0 and < SaveSystemData.StageCapacity), "the stages on offer");
        Require(save.GetLanguage() is >= 0 and < LANGUAGE_TYPE.MAX_LANGUAGE, "the language");
    }

    private static void Require([DoesNotReturnIf(false)] bool sound, string what)
    {
        if (!sound)
        {
            throw new InvalidDataException($"Something is wrong with {what}.");
        }
    }

    private sealed record Member(string Name, object Value, Action<ClassRecord> Read);
}
