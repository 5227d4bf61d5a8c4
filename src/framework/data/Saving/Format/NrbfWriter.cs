/*
 * Turns calls for objects, arrays and values into the bytes of an MS-NRBF stream. The caller keeps
 * the order: WriteHeader first, then each object or array followed at once by the member values or
 * elements it announced, and WriteEnd last. One counter gives the ids of objects, arrays and
 * strings, so a reference can name an id whose object is written later. The stream stays open when
 * the writer is disposed.
 */
using System.Formats.Nrbf;
using System.Text;

namespace Corvane;

/// <summary>Writes the records of the MS-NRBF format that a save file needs.</summary>
internal sealed class NrbfWriter(Stream stream) : BinaryWriter(stream, new UTF8Encoding(), leaveOpen: true)
{
    public const int RootId = 1;

    private const int LibraryId = 2;
    private const int NoHeaders = -1;
    private const int MajorVersion = 1;
    private const int MinorVersion = 0;
    private const byte SingleDimension = 0;
    private const int DateKindShift = 62;

    /// <summary>
    /// Holds the id of the object that carried each class's description, which later objects of
    /// that class cite instead of repeating it. For pairs written in place that id is negative, and
    /// it is cited with its sign.
    /// </summary>
    private readonly Dictionary<NrbfClass, int> _describedAt = [];
    /// <summary>
    /// Ids 1 and 2 belong to the root and the library, so the first NewId gives 3.
    /// </summary>
    private int _lastId = LibraryId;

    public int NewId() => ++_lastId;

    public void WriteHeader()
    {
        Begin(SerializationRecordType.SerializedStreamHeader, RootId);
        Write(NoHeaders);
        Write(MajorVersion);
        Write(MinorVersion);
        Begin(SerializationRecordType.BinaryLibrary, LibraryId);
        Write(NrbfClass.Library);
    }

    public void WriteEnd() => Write((byte)SerializationRecordType.MessageEnd);

    /// <summary>Starts an object, whose member values must follow. A class is described only on its first use.</summary>
    public void BeginObject(NrbfClass type, int id)
    {
        if (!_describedAt.TryAdd(type, id))
        {
            Begin(SerializationRecordType.ClassWithId, id);
            Write(_describedAt[type]);
            return;
        }

        var isOurs = type.Kind == NrbfKind.Class;
        Begin(
            isOurs
                ? SerializationRecordType.ClassWithMembersAndTypes
                : SerializationRecordType.SystemClassWithMembersAndTypes,
            id
        );
        Write(type.Name);
        Write(type.Members.Length);
        // The format wants all names, then all kinds, then all details, so these loops can't be
        // merged into one. The values that follow carry no names and must come in this same order.
        foreach (var member in type.Members)
            Write(member.Name);
        foreach (var member in type.Members)
            Write((byte)member.Kind);
        foreach (var member in type.Members)
            WriteTypeDetail(member.Kind, member.TypeName);
        if (isOurs)
            Write(LibraryId);
    }

    /// <summary>Starts an array, whose elements must follow.</summary>
    public void BeginArray(NrbfClass element, int length, int id)
    {
        const int rank = 1;
        Begin(SerializationRecordType.BinaryArray, id);
        Write(SingleDimension);
        Write(rank);
        Write(length);
        Write((byte)element.Kind);
        WriteTypeDetail(element.Kind, element.Name);
    }

    public void WriteReference(int id) => Begin(SerializationRecordType.MemberReference, id);

    /// <summary>Writes a plain value with its type. Enumerations and narrow numbers are widened to a kind the file knows.</summary>
    public void WriteValue(object? value)
    {
        switch (value)
        {
            case null:
                Write((byte)SerializationRecordType.ObjectNull);
                break;
            case string text:
                Begin(SerializationRecordType.BinaryObjectString, NewId());
                Write(text);
                break;
            case bool flag:
                Typed(NrbfPrimitive.Boolean).Write(flag);
                break;
            // The exact type is lost: a short or an enumeration comes back as an int. An
            // enumeration value beyond 32 bits throws an OverflowException here rather than being
            // cut short.
            case int or short or byte or Enum:
                Typed(NrbfPrimitive.Int32).Write(Convert.ToInt32(value));
                break;
            case long number:
                Typed(NrbfPrimitive.Int64).Write(number);
                break;
            case double or float:
                Typed(NrbfPrimitive.Double).Write(Convert.ToDouble(value));
                break;
            case DateTime moment:
                // Ticks stay below 2^62, which leaves the top two bits for the kind: Utc is 1 and
                // sets bit 62, while Local is 2 and sets bit 63, making the number negative.
                Typed(NrbfPrimitive.DateTime).Write(moment.Ticks | ((long)moment.Kind << DateKindShift));
                break;
            default:
                throw new NotSupportedException($"A save tree can't hold a {value.GetType().Name}.");
        }
    }

    private void Begin(SerializationRecordType record, int id)
    {
        Write((byte)record);
        Write(id);
    }

    private NrbfWriter Typed(NrbfPrimitive type)
    {
        Write((byte)SerializationRecordType.MemberPrimitiveTyped);
        Write((byte)type);
        return this;
    }

    private void WriteTypeDetail(NrbfKind kind, string typeName)
    {
        // String and Object need no detail, so nothing is written for them. A class of the library
        // needs both its name and the library's id.
        if (kind == NrbfKind.Primitive)
            Write((byte)NrbfPrimitive.Int32);
        if (kind is NrbfKind.SystemClass or NrbfKind.Class)
            Write(typeName);
        if (kind == NrbfKind.Class)
            Write(LibraryId);
    }
}
