/*
 * Builds the byte stream that SaveFormat stores, in one pass through a private, single-use writer.
 * WriteClass writes the header, then the layout with names and types, then the values, and a
 * reader relies on that order. Arrays are only referred to among the members; they wait in a queue
 * and follow after the last member. One counter hands out the ids that tie references to arrays.
 */
using System.Text;

namespace Ferrowyn.Game.Save;

/// <summary>Writes one class record in the MS-NRBF format, with the few member types that the save needs.</summary>
public sealed class NrbfWriter
{
    /// <summary>
    /// The root and the library have fixed ids, so the counter starts at 3; an id used twice would
    /// make references ambiguous.
    /// </summary>
    private const int RootId = 1;
    private const int LibraryId = 2;

    private readonly BinaryWriter _out;
    private readonly List<(int Id, Array Values)> _arrays = [];
    private int _nextId = LibraryId + 1;

    private NrbfWriter(BinaryWriter output) => _out = output;

    /// <summary>
    /// These numbers, like those of the two enums below, go into the stream as they are and belong
    /// to the format.
    /// </summary>
    private enum Record : byte
    {
        Header = 0,
        ClassWithMembersAndTypes = 5,
        String = 6,
        Array = 7,
        Reference = 9,
        Null = 10,
        End = 11,
        Library = 12,
        PrimitiveArray = 15,
        StringArray = 17,
    }

    private enum MemberType : byte
    {
        Primitive = 0,
        String = 1,
        SystemClass = 3,
        StringArray = 6,
        PrimitiveArray = 7,
    }

    private enum Primitive : byte
    {
        Int32 = 8,
        Int64 = 9,
    }

    /// <summary>Writes members that are an int, a string, an array of ints, longs or strings, or a grid of ints.</summary>
    public static byte[] WriteClass(string library, string className, IReadOnlyList<(string Name, object Value)> members)
    {
        using var stream = new MemoryStream();
        using (var output = new BinaryWriter(stream, Encoding.UTF8))
        {
            var writer = new NrbfWriter(output);
            writer.WriteHeader(library);
            writer.WriteLayout(className, members);
            writer.WriteValues(members);
        }

        // Disposing the writer has flushed it and closed the stream, but ToArray still works on a
        // closed MemoryStream.
        return stream.ToArray();
    }

    /// <summary>
    /// The type comes from the value itself, so a member may not be null, though an element of a
    /// string array may. Other types throw here, while the layout is written.
    /// </summary>
    private static MemberType TypeOf(object value) => value switch
    {
        int => MemberType.Primitive,
        string => MemberType.String,
        int[] or long[] => MemberType.PrimitiveArray,
        string[] => MemberType.StringArray,
        int[,] => MemberType.SystemClass,
        _ => throw new NotSupportedException($"A {value.GetType()} cannot be written."),
    };

    private static Primitive PrimitiveOf(object value) => value is long[]? Primitive.Int64 : Primitive.Int32;

    private void Begin(Record record, int id)
    {
        _out.Write((byte)record);
        _out.Write(id);
    }

    private void WriteHeader(string library)
    {
        const int NoHeaderObject = -1, MajorVersion = 1, MinorVersion = 0;
        // The header takes 17 bytes, the library record's type and id 5, and the length of a short
        // name 1. The name thus starts at offset 23, where SaveChecksum looks for it.
        Begin(Record.Header, RootId);
        _out.Write(NoHeaderObject);
        _out.Write(MajorVersion);
        _out.Write(MinorVersion);
        Begin(Record.Library, LibraryId);
        _out.Write(library);
    }

    /// <summary>All names, then all types, then the details of those types that have any.</summary>
    private void WriteLayout(string className, IReadOnlyList<(string Name, object Value)> members)
    {
        Begin(Record.ClassWithMembersAndTypes, RootId);
        _out.Write(className);
        _out.Write(members.Count);
        foreach (var (name, _) in members)
        {
            _out.Write(name);
        }

        // Written without a length, since the member count above already gives it.
        _out.Write([.. members.Select(member => (byte)TypeOf(member.Value))]);
        foreach (var (_, value) in members)
        {
            if (TypeOf(value) is MemberType.Primitive or MemberType.PrimitiveArray)
            {
                _out.Write((byte)PrimitiveOf(value));
            }
            else if (TypeOf(value) is MemberType.SystemClass)
            {
                // Gives "System.Int32[,]" for a grid. Strings and string arrays need no detail, so
                // they are passed over.
                _out.Write(value.GetType().ToString());
            }
        }

        _out.Write(LibraryId);
    }

    /// <summary>The members, in which an array is only a reference, then the arrays themselves.</summary>
    private void WriteValues(IReadOnlyList<(string Name, object Value)> members)
    {
        foreach (var (_, value) in members)
        {
            WriteValue(value);
        }

        // For a string, an int array and an array of two strings, the members take ids 3, 4 and 5,
        // and the two elements then take 6 and 7.
        foreach (var (id, values) in _arrays)
        {
            WriteArrayHead(id, values);
            // A grid is walked row by row, with the last index moving fastest. No element is
            // itself an array, so the queue does not grow during this loop.
            foreach (object? element in values)
            {
                WriteValue(element);
            }
        }

        _out.Write((byte)Record.End);
    }

    private void WriteValue(object? value)
    {
        switch (value)
        {
            case null:
                _out.Write((byte)Record.Null);
                break;
            // Numbers go out bare, without a record byte, because the layout or the array's head
            // has already told their type.
            case int number:
                _out.Write(number);
                break;
            case long number:
                _out.Write(number);
                break;
            case string text:
                Begin(Record.String, _nextId++);
                _out.Write(text);
                break;
            case Array values:
                // Queues the id before the next line uses it up, so that the reference and the
                // array's head carry the same one.
                _arrays.Add((_nextId, values));
                Begin(Record.Reference, _nextId++);
                break;
        }
    }

    private void WriteArrayHead(int id, Array values)
    {
        const byte Rectangular = 2;
        switch (values)
        {
            case string[]:
                Begin(Record.StringArray, id);
                _out.Write(values.Length);
                break;
            // A grid needs the general array record: shape, rank, one length for each dimension,
            // then the element type.
            case int[,]:
                Begin(Record.Array, id);
                _out.Write(Rectangular);
                _out.Write(values.Rank);
                _out.Write(values.GetLength(0));
                _out.Write(values.GetLength(1));
                _out.Write((byte)MemberType.Primitive);
                _out.Write((byte)Primitive.Int32);
                break;
            // Only int[] and long[] arrive here, as TypeOf has already refused other arrays.
            default:
                Begin(Record.PrimitiveArray, id);
                _out.Write(values.Length);
                _out.Write((byte)PrimitiveOf(values));
                break;
        }
    }
}
