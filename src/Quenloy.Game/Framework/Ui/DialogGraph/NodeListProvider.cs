using Newtonsoft.Json;

namespace Quenloy.Framework.Ui.DialogGraph;

/// <summary>Opens a dialog document: a JSON array of nodes that name their class in "$type".</summary>
public static class NodeListProvider
{
    static readonly JsonSerializerSettings Settings = new() { TypeNameHandling = TypeNameHandling.Auto };

    public static NodeWrapper GetStartNode(string document)
    {
        var nodes = DocumentJson.Parse<List<Node>>(document, Settings) ?? throw new JsonSerializationException("The dialog is empty.");
        return new NodeWrapper(NodeUtility.GetRootNode(nodes), nodes);
    }
}
