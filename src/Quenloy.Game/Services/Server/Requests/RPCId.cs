namespace Quenloy.Services.Server.Requests;

/// <summary>The ids of the server's storage functions.</summary>
public static class RPCId
{
    public const string CollectionCount = "collectionCount";
    public const string RemoveFromCollection = "removeFromCollection";
}
