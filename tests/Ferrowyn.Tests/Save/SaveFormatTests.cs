/*
 * Checks the binary form of a save: what SaveFormat.Write produces and what SaveFormat.Read
 * accepts or refuses. Filled builds a save with seeded contents, and the tests write it, then read
 * it back whole, cut short, renamed or with one bit flipped. Members lists the save's properties
 * by reflection, so a property added later joins the round trip by itself. The layout is checked
 * with the platform's own NRBF decoder, so that a mistake shared by Write and Read still shows.
 */
using System.Collections;
using System.Formats.Nrbf;
using System.Reflection;

namespace Ferrowyn.Tests.Save;

public class SaveFormatTests
{
    /// <summary>
    /// Indexers are left out, because GetValue cannot read them without an index.
    /// </summary>
    private static readonly PropertyInfo[] Members = [.. typeof(SaveSystemData).GetProperties().Where(member => member.GetIndexParameters().Length == 0)];

    [Fact]
    public void A_save_with_every_member_filled_survives_a_round_trip()
    {
        var save = Filled();

        var read = SaveFormat.Read(SaveFormat.Write(save));

        foreach (var member in Members)
        {
            // A member that Filled left at its default would pass the next check even if it were
            // never written, so it has to differ from a new save first.
            Assert.NotEqual(ValuesOf(member, new SaveSystemData()), ValuesOf(member, save));
            Assert.Equal(ValuesOf(member, save), ValuesOf(member, read));
        }
    }

    [Fact]
    public void The_stream_is_one_class_record_with_the_32_members_in_order()
    {
        const string Expected = "Ranking_Top_Id Ranking_Top_Name Ranking_Top_Score Ranking_Top_BattlePower Ranking_Top_Party Ranking_Top_Rank "
            + "Ranking_Around_Id Ranking_Around_Name Ranking_Around_Score Ranking_Around_BattlePower Ranking_Around_Party Ranking_Around_Rank "
            + "varsion save_stage_level save_stage_levelMemory save_stage_PlayNum save_RaidStage save_RandomStage saveStageTimer "
            + "player_Levels player_Exps skill_Levels skill_levelsOver skill_levelsOverPar party_List "
            + "specialItemIdList specialItemLevelList specialItemParList saveDataVal name msgVal saveDataValLong";

        var record = NrbfDecoder.DecodeClassRecord(new MemoryStream(SaveFormat.Write(new SaveSystemData())));

        Assert.Equal("SaveSystemData", record.TypeName.FullName);
        Assert.Equal(Expected.Split(' '), record.MemberNames);
    }

    [Fact]
    public void A_stream_cut_short_anywhere_is_refused()
    {
        var bytes = SaveFormat.Write(Filled());
        // The cuts start one byte short of the whole. As 37 is odd, they fall at changing offsets
        // within the 4-byte and 8-byte numbers.
        for (var length = bytes.Length - 1; length >= 0; length -= 37)
        {
            Assert.ThrowsAny<Exception>(() => SaveFormat.Read(bytes[..length]));
        }
    }

    [Fact]
    public void A_record_is_written_under_a_plain_library_name_and_read_under_any()
    {
        var save = Filled();
        var bytes = SaveFormat.Write(save);
        // The name is checked first, because the comparison below expects each renamed stream,
        // once read and written again, to come back to these very bytes.
        Assert.Equal("Ferrowyn", NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes)).TypeName.AssemblyName?.FullName);

        // The second is the kind of name that earlier versions wrote, with a checksum that no longer fits.
        Assert.All(["Some.Other.Program.Version.2", "Ferrowyn.Sum0123456789ABCDEF", "x"], library =>
            Assert.Equal(bytes, SaveFormat.Write(SaveFormat.Read(WithLibrary(bytes, library)))));
    }

    [Fact]
    public void A_flipped_bit_never_costs_much_memory()
    {
        var bytes = SaveFormat.Write(Filled());
        var refused = 0;
        using var game = TestGame.NewGame();
        game.ExpectErrors(() =>
        {
            for (var at = 0; at < bytes.Length; at++)
            {
                // A high bit in the last byte of a length is what claims gigabytes.
                bytes[at] ^= 0x40;
                // The counter covers this thread alone and never goes down, so neither a
                // collection nor another test disturbs the difference.
                var before = GC.GetAllocatedBytesForCurrentThread();
                refused += Record.Exception(() => SaveFormat.Read(bytes)) is null ? 0 : 1;
                Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 4_000_000);
                // The same mask restores the byte, so one bit at a time is wrong.
                bytes[at] ^= 0x40;
            }
        });

        // Some flips must be refused and some must pass, since a changed digit inside a number
        // still makes a valid stream.
        Assert.InRange(refused, 1, bytes.Length - 1);
    }

    /// <summary>The stream with another library name in place of the game's own.</summary>
    private static byte[] WithLibrary(byte[] bytes, string library)
    {
        // The name is a string with a one-byte length, the only one in the stream's head.
        var at = bytes.AsSpan().IndexOf("Ferrowyn"u8);
        // The old length is taken from the stream, so the slice below skips the whole old name. A
        // single length byte holds up to 127, which is the limit for a replacement name too.
        var length = bytes[at - 1];
        return [.. bytes[..(at - 1)], (byte)library.Length, .. System.Text.Encoding.ASCII.GetBytes(library), .. bytes[(at + length)..]];
    }

    /// <summary>
    /// Arrays, lists and grids are flattened to their elements and a plain value becomes a list of
    /// one, so that one comparison by value serves all members.
    /// </summary>
    private static object?[] ValuesOf(PropertyInfo member, SaveSystemData save) =>
        member.GetValue(save) is IList values ? [.. values.Cast<object?>()] : [member.GetValue(save)];

    private static SaveSystemData Filled()
    {
        var random = new Random(1);
        // The loop below fills only arrays and lists, so the plain members get their values here.
        // The name mixes scripts, quotes and a character outside the basic plane.
        var save = new SaveSystemData { varsion = 7, name = "ねぼすけ 용사 \"🔔\"" };
        foreach (var member in Members)
        {
            switch (member.GetValue(save))
            {
                case int[] numbers:
                    Fill(numbers, () => random.Next(int.MinValue, int.MaxValue));
                    break;
                case long[] numbers:
                    Fill(numbers, () => -random.NextInt64());
                    break;
                case string?[] texts:
                    // About one text in five is null. The longest has 49 characters of three UTF-8
                    // bytes, 147 in all, which needs a length prefix of two bytes.
                    Fill(texts, () => random.Next(5) == 0 ? null : new string('鐘', random.Next(50)));
                    break;
                case int[,] grid:
                    // Fill takes only one dimension, so the grid is filled as one run of bytes
                    // with consecutive numbers, where a swapped row or column would show.
                    Buffer.BlockCopy(Enumerable.Range(random.Next(1000), grid.Length).ToArray(), 0, grid, 0, Buffer.ByteLength(grid));
                    break;
                case List<int> list:
                    list.AddRange([random.Next(300), random.Next(300)]);
                    break;
            }
        }

        // A list of CHARA_KIND matches no case above, so the party is changed by hand.
        save.party_List[0] = CHARA_KIND.CHARA_PICHAN;
        save.SetLanguage(LANGUAGE_TYPE.KOREAN);
        return save;
    }

    private static void Fill<T>(T[] values, Func<T> next)
    {
        // The ref lets the assignment reach the array's own element instead of a copy.
        foreach (ref var value in values.AsSpan())
        {
            value = next();
        }
    }
}
