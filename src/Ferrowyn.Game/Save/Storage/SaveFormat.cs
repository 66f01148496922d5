using System.Diagnostics.CodeAnalysis;
using System.Formats.Nrbf;

namespace Ferrowyn.Game.Save;

/// <summary>Turns the save record into an MS-NRBF stream and back, without ever making a type that a stream names.</summary>
public static class SaveFormat
{
    /// <summary>The library name written. Reading takes any, so saves of earlier versions, which kept a checksum there, still load.</summary>
    public const string LibraryName = "Ferrowyn";

    /// <summary>A training place that offers no stage.</summary>
    private const int EmptyPlace = 0;

    public static byte[] Write(SaveSystemData save)
    {
        var members = MembersOf(save).Select(member => (member.Name, member.Value));
        return NrbfWriter.WriteClass(LibraryName, nameof(SaveSystemData), [.. members]);
    }

    /// <summary>Reads a record. A damaged stream, or one that holds no save record, throws, with an exception that depends on the damage.</summary>
    /// <remarks>In a record that reads, a value that the game could not use goes back to its new-game value, and a line in the log names it.</remarks>
    public static SaveSystemData Read(byte[] bytes)
    {
        var stored = NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes));
        Require(stored.TypeName.FullName == nameof(SaveSystemData), "the type");
        var save = new SaveSystemData();
        foreach (var member in MembersOf(save))
        {
            member.Read(stored);
        }

        Mend(save);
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

    /// <summary>An array whose size never changes; it is read into the new game's own, which stays when the stored one is missing or of another size.</summary>
    private static Member Table(string name, Array values) => new(name, values, stored =>
    {
        // The size is checked first: a few bytes can claim an array of gigabytes.
        var record = stored.GetArrayRecord(name);
        int[] size = [.. Enumerable.Range(0, values.Rank).Select(values.GetLength)];
        if (record is null || !record.Lengths.SequenceEqual(size))
        {
            var held = record is null ? "is missing" : $"holds {SizeText(record.Lengths)} entries, not {SizeText(size)}";
            Mended(name, $"{held}, so it is as in a new game");
            return;
        }

        Array.Copy(record.GetArray(values.GetType()), values, values.Length);
    });

    private static Member List(string name, List<int> values) => List(name, values, number => number, number => number);

    private static Member List<T>(string name, List<T> values, Func<T, int> toNumber, Func<int, T> fromNumber) =>
        new(name, values.Select(toNumber).ToArray(), stored =>
        {
            var record = stored.GetArrayRecord(name);
            if (record is null)
            {
                Mended(name, "is missing, so it is as in a new game");
                return;
            }

            var numbers = record as SZArrayRecord<int>;
            Require(numbers is not null, name);
            values.Clear();
            values.AddRange(numbers.GetArray().Select(fromNumber));
        });

    /// <summary>Puts right what the game uses as an index without asking. Each fault costs only its own value or entry.</summary>
    private static void Mend(SaveSystemData save)
    {
        if (save.GetLanguage() is < 0 or >= LANGUAGE_TYPE.MAX_LANGUAGE)
        {
            var stored = (int)save.GetLanguage();
            save.SetLanguage(Messages.SystemLanguage);
            Mended(nameof(SAVE_KIND.KIND_SETTING_LANGUAGE), $"is {stored}, outside 0 to {(int)LANGUAGE_TYPE.MAX_LANGUAGE - 1}, so it is {(int)save.GetLanguage()}, the language of this system");
        }

        MendParty(save);
        MendSpecialItems(save);
        Predicate<int> outside = id => id is < 0 or >= SaveSystemData.StageCapacity;
        var range = $"outside 0 to {SaveSystemData.StageCapacity - 1}";
        DropOffers(nameof(save.save_RaidStage), save.save_RaidStage, outside, range);
        EmptyPlaces(nameof(save.save_RandomStage), save.save_RandomStage, outside, range);
    }

    /// <summary>Drops the revenge offers that are no raid quest of the stage table, and empties the training places that hold no training quest.</summary>
    public static void MendOfferedStages(SaveSystemData save, Func<int, STAGE_RANK?> rankOf)
    {
        DropOffers(nameof(save.save_RaidStage), save.save_RaidStage, id => rankOf(id) != STAGE_RANK.RAID, "which is no raid quest");
        EmptyPlaces(nameof(save.save_RandomStage), save.save_RandomStage, id => rankOf(id) != STAGE_RANK.RANDOM, "which is no training quest");
    }

    private static void DropOffers(string name, List<int> stages, Predicate<int> isUnusable, string why)
    {
        foreach (var id in stages.FindAll(isUnusable))
        {
            stages.Remove(id);
            Mended(name, $"offers stage {id}, {why}, so that offer is dropped");
        }
    }

    /// <summary>The training list keeps its places in their order; one that holds an unusable stage becomes an empty one (0).</summary>
    private static void EmptyPlaces(string name, List<int> places, Predicate<int> isUnusable, string why)
    {
        for (var place = 0; place < places.Count; place++)
        {
            if (places[place] != EmptyPlace && isUnusable(places[place]))
            {
                Mended(name, $"offers stage {places[place]} in place {place}, {why}, so that place is empty");
                places[place] = EmptyPlace;
            }
        }
    }

    /// <summary>
    /// A party keeps its jobs in order, and empty places fill it up to its size. Once the story has handed out the party,
    /// it is never left without a job: the Hero, who has been in every party since the first battle, takes the first place.
    /// </summary>
    private static void MendParty(SaveSystemData save)
    {
        static bool IsJob(CHARA_KIND kind) => kind is >= 0 and < CHARA_KIND.CHARA_MAX;
        static string Listed(List<CHARA_KIND> kinds) => string.Join(", ", kinds.Select(kind => (int)kind));
        var party = save.party_List;
        var handedOut = save[SAVE_KIND.KIND_STORY_PROGRESS] >= (int)SaveStoryTool.STORY_PROGRESS.PARTY_SETTING_NEXT;
        var sound = party.Count == GameConst.PARTY_PLAYER_MAX && party.All(kind => IsJob(kind) || kind == CHARA_KIND.NONE);
        if (sound && (!handedOut || party.Exists(IsJob)))
        {
            return;
        }

        var stored = Listed(party);
        List<CHARA_KIND> jobs = [.. party.Where(IsJob).Take(GameConst.PARTY_PLAYER_MAX)];
        var how = "so it keeps only its jobs";
        if (handedOut && jobs.Count == 0)
        {
            jobs.Add(CHARA_KIND.CHARA_BRAVER);
            how = (sound ? "with no job" : "with no job among them") + " though the story has handed out the party, so the Hero takes the first place";
        }

        party.Clear();
        party.AddRange([.. jobs, .. Enumerable.Repeat(CHARA_KIND.NONE, GameConst.PARTY_PLAYER_MAX - jobs.Count)]);
        Mended(nameof(SaveSystemData.party_List), $"is {stored}, {how}: {Listed(party)}");
    }

    /// <summary>The three lists of special items go together: an entry without its partners is dropped.</summary>
    private static void MendSpecialItems(SaveSystemData save)
    {
        List<int>[] lists = [save.specialItemIdList, save.specialItemLevelList, save.specialItemParList];
        var kept = lists.Min(list => list.Count);
        if (lists.All(list => list.Count == kept))
        {
            return;
        }

        var counts = string.Join(", ", lists.Select(list => list.Count));
        foreach (var list in lists)
        {
            list.RemoveRange(kept, list.Count - kept);
        }

        Mended("special items", $"have {counts} ids, levels and points, so only the first {kept} are kept");
    }

    private static string SizeText(ReadOnlySpan<int> lengths) => string.Join(" x ", lengths.ToArray());

    private static void Mended(string what, string how) => Log.Error($"The save's {what} {how}; the rest of the save loads as it is.");

    private static void Require([DoesNotReturnIf(false)] bool sound, string what)
    {
        if (!sound)
        {
            throw new InvalidDataException($"Something is wrong with {what}.");
        }
    }

    private sealed record Member(string Name, object Value, Action<ClassRecord> Read);
}
