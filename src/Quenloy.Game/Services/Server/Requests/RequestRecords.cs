namespace Quenloy.Services.Server.Requests;

/// <summary>A record of one value.</summary>
public class SimpleType<T>(T? value = default) : BaseDTO
{
    public T? value = value;
}

public sealed class Int32DTO : SimpleType<int>;

public sealed class Int64DTO : SimpleType<long>;

public sealed class BoolDTO : SimpleType<bool>;

public sealed class StringDTO(string value) : SimpleType<string>(value);

/// <summary>The payload of a request that has nothing to say.</summary>
public sealed class NullDTO : BaseDTO
{
    public static readonly NullDTO Default = new();
}

/// <summary>Names one object in the server's storage.</summary>
public sealed class CollectionObjectKey : BaseDTO
{
    public required string collection;
    public required string elementKey;
}

/// <summary>The envelope of every reply: a result, which is JSON inside a text, or an error.</summary>
public sealed class ServerTransportProtocol : BaseDTO
{
    public string? jsonData;
    public string? error;

    /// <summary>The result; null when the reply carries none.</summary>
    public T? DTO<T>()
        where T : class =>
        string.IsNullOrEmpty(jsonData) ? null : FromJson<T>(jsonData);
}

/// <summary>What a failure listener is told.</summary>
public sealed class ErrorValue
{
    public int Code;
    public string? Message;
}
