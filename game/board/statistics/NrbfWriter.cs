/*
 * Turns a tree of objects into bytes in one pass, with a queue in place of recursion for whatever
 * is referred to. WriteGraph writes the header, the library and then the queued objects, starting
 * with the root. While an object's members are written, numbers, strings and value types go
 * inline, and anything else leaves a reference and joins the queue. The queue and the id counter
 * belong to one graph, so Write makes a new writer for each call.
 */
using System.Formats.Nrbf;

namespace Plomby.Game.Board.Statistics;

/// <summary>
/// Writes a tree of <see cref="NrbfObject"/> in the MS-NRBF format, for which the base library has only a reader.
/// </summary>
internal sealed class NrbfWriter
{
    private const int RootId = 1;
    private const int LibraryId = 2;
    private const string LibraryName = "Plomby.Game";
    private const byte Int32Code = 8;
    private const byte Int64Code = 9;
    private const byte SingleDimension = 0;

    private readonly BinaryWriter _out;
    private readonly Queue<(int Id, object Value)> _referenced = new();
    /// <summary>
    /// Objects and the library share one range of ids, so counting goes on from the library's and
    /// the first new id is 3.
    /// </summary>
    private int _lastId = LibraryId;

    private NrbfWriter(BinaryWriter output) => _out = output;

    /// <summary>
    /// The format's own codes for the type of a member; the values are written as they are and must
    /// not be renumbered.
    /// </summary>
    private enum BinaryType : byte
    {
        Primitive = 0,
        String = 1,
        SystemClass = 3,
        Class = 4,
        StringArray = 6,
        PrimitiveArray = 7,
    }

    public static byte[] Write(NrbfObject root)
    {
        using var bytes = new MemoryStream();
        // The inner using closes the writer, and so flushes it, before the bytes are taken;
        // ToArray still works on a closed MemoryStream.
        using (var output = new BinaryWriter(bytes))
            new NrbfWriter(output).WriteGraph(root);
        return bytes.ToArray();
    }

    private void WriteGraph(NrbfObject root)
    {
        const int noHeaders = -1, majorVersion = 1, minorVersion = 0;
        Begin(SerializationRecordType.SerializedStreamHeader, RootId, noHeaders, majorVersion, minorVersion);
        Begin(SerializationRecordType.BinaryLibrary, LibraryId);
        _out.Write(LibraryName);

        // The root must carry the id that the header has just announced.
        _referenced.Enqueue((RootId, root));
        while (_referenced.TryDequeue(out var next))
            WriteReferenced(next.Id, next.Value);
        Begin(SerializationRecordType.MessageEnd);
    }

    private void WriteReferenced(int id, object value)
    {
        switch (value)
        {
            case NrbfObject instance:
                WriteObject(id, instance);
                break;
            case NrbfArray array:
                const int rank = 1;
                Begin(SerializationRecordType.BinaryArray, id);
                _out.Write(SingleDimension);
                _out.Write(rank);
                _out.Write(array.Items.Length);
                _out.Write((byte)BinaryType.SystemClass);
                // The record names the element type alone, whereas a member that holds such an
                // array is declared with "[]" after it.
                _out.Write(array.ElementType);
                Array.ForEach(array.Items, WriteValue);
                break;
            // Must stand before the Array case, which would match a string array too.
            case string[] texts:
                Begin(SerializationRecordType.ArraySingleString, id, texts.Length);
                Array.ForEach(texts, WriteValue);
                break;
            case Array numbers:
                Begin(SerializationRecordType.ArraySinglePrimitive, id, numbers.Length);
                // Goes by the type of the array and not by its items, so an empty one still gets
                // its code.
                WriteTypeDetail(numbers);
                foreach (var number in numbers)
                    WriteValue(number);
                break;
        }
    }

    private void WriteObject(int id, NrbfObject instance)
    {
        var record = instance.IsSystemType
            ? SerializationRecordType.SystemClassWithMembersAndTypes
            : SerializationRecordType.ClassWithMembersAndTypes;
        Begin(record, id);
        _out.Write(instance.TypeName);
        _out.Write(instance.Members.Length);
        // The format wants columns, not members one by one: all names, all type codes, all type
        // details, then the library id for our own classes, and the values last. Merging these
        // loops would make the output unreadable.
        Array.ForEach(instance.Members, member => _out.Write(member.Name));
        Array.ForEach(instance.Members, member => _out.Write((byte)TypeOf(member.Value)));
        Array.ForEach(instance.Members, member => WriteTypeDetail(member.Value));
        if (!instance.IsSystemType)
            _out.Write(LibraryId);
        Array.ForEach(instance.Members, member => WriteValue(member.Value));
    }

    private static BinaryType TypeOf(object value) => value switch
    {
        int or long => BinaryType.Primitive,
        string => BinaryType.String,
        int[] or long[] => BinaryType.PrimitiveArray,
        string[] => BinaryType.StringArray,
        NrbfArray or NrbfObject { IsSystemType: true } => BinaryType.SystemClass,
        NrbfObject => BinaryType.Class,
        _ => throw new ArgumentException($"A {value.GetType()} cannot be written.", nameof(value)),
    };

    private void WriteTypeDetail(object value)
    {
        // Strings and string arrays match no case, because their type code already says
        // everything.
        switch (value)
        {
            case int or int[]:
                _out.Write(Int32Code);
                break;
            case long or long[]:
                _out.Write(Int64Code);
                break;
            case NrbfArray array:
                _out.Write(array.ElementType + "[]");
                break;
            case NrbfObject instance:
                _out.Write(instance.TypeName);
                if (!instance.IsSystemType)
                    _out.Write(LibraryId);
                break;
        }
    }

    private void WriteValue(object value)
    {
        switch (value)
        {
            // Numbers go out bare, as their type was declared ahead of them by the class or array
            // record.
            case int number:
                _out.Write(number);
                break;
            case long number:
                _out.Write(number);
                break;
            case string text:
                Begin(SerializationRecordType.BinaryObjectString, ++_lastId);
                _out.Write(text);
                break;
            case NrbfObject { IsValueType: true } instance:
                // Written in place under a negative id, to which no reference is made; the counter
                // still advances, so after id 4 comes -5.
                WriteObject(-++_lastId, instance);
                break;
            default:
                // The reference comes first and its object later, under the same id. For a list as
                // root, "_items" becomes a reference to 3, and the array follows as record 3 once
                // the list is finished. Nothing checks for repeats: an object met twice is written
                // twice, and a cycle would not end.
                Begin(SerializationRecordType.MemberReference, ++_lastId);
                _referenced.Enqueue((_lastId, value));
                break;
        }
    }

    private void Begin(SerializationRecordType record, params ReadOnlySpan<int> fields)
    {
        // Record headers are one byte for the kind, then 32-bit integers in the order given.
        _out.Write((byte)record);
        foreach (var field in fields)
            _out.Write(field);
    }
}
