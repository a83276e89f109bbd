namespace Quenloy.Framework.Saving.Format;

/// <summary>How MS-NRBF declares the type of a member or of an array's elements.</summary>
internal enum BinaryType : byte
{
    Primitive = 0,
    String = 1,
    Object = 2,
    SystemClass = 3,
    Class = 4,
    ObjectArray = 5,
    StringArray = 6,
    PrimitiveArray = 7,
}

/// <summary>The kinds of array in MS-NRBF's general array record, short of those that have lower bounds.</summary>
internal enum ArrayShape : byte
{
    Single = 0,
    Jagged = 1,
    Rectangular = 2,
}

/// <summary>The values that MS-NRBF writes bare, without a record around them.</summary>
internal enum PrimitiveType : byte
{
    None = 0,
    Boolean = 1,
    Byte = 2,
    Char = 3,
    Decimal = 5,
    Double = 6,
    Int16 = 7,
    Int32 = 8,
    Int64 = 9,
    SByte = 10,
    Single = 11,
    TimeSpan = 12,
    DateTime = 13,
    UInt16 = 14,
    UInt32 = 15,
    UInt64 = 16,
}

/// <summary>The library names that class records carry.</summary>
internal static class Libraries
{
    public const string Game = "Quenloy, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";
    public const string System = "mscorlib" + Standard;
    public const string Core = "System.Core" + Standard;
    public const string Numerics = "System.Numerics" + Standard;

    const string Standard = ", Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";
}
