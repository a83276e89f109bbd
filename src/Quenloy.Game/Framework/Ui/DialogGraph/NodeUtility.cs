/*
 * Reads a graph's edges by reflection, from the public fields marked as outputs, and works out
 * from them which nodes lead where. A dialog starts at the first node that no edge names.
 * GetBranch narrows the list to what can still be reached, which NodeWrapper uses after a move.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quenloy.Framework.Ui.DialogGraph;

/// <summary>Questions about the edges of a list of nodes.</summary>
public static class NodeUtility
{
    /// <summary>The ids that a node's outputs name, empty ones included.</summary>
    [return: NotNullIfNotNull(nameof(node))]
    public static List<string?>? GetReferences(Node? node) =>
        node?.GetType().GetFields()
            .Where(field => field.IsDefined(typeof(OutputNodeParameter), inherit: true))
            .SelectMany(field => field.GetValue(node) switch
            {
                NodeReference reference => [reference.nodeId],
                ListStringNodeReference references => references.Select(reference => reference.nodeId),
                _ => [],
            })
            .ToList();

    public static List<Node> GetUnreferenced(IReadOnlyList<Node> list)
    {
        var referenced = list.SelectMany(node => GetReferences(node)).ToHashSet();
        return [.. list.Where(node => !referenced.Contains(node.id))];
    }

    /// <summary>
    /// Null when each node is named by some edge, as in a closed loop of A to B to A.
    /// </summary>
    public static Node? GetRootNode(IReadOnlyList<Node> list) => GetUnreferenced(list).FirstOrDefault();

    public static bool IsReferenced(Node node, IReadOnlyList<Node> list) => !GetUnreferenced(list).Contains(node);

    /// <summary>
    /// Counts output slots, not links: a single reference counts as 1 even when its id is null.
    /// </summary>
    public static bool HasReferences(Node node) => GetReferences(node).Count > 0;

    /// <summary>The nodes reachable from <paramref name="start"/>, depth first, each once.</summary>
    public static List<Node> GetBranch(Node? start, IReadOnlyList<Node> list)
    {
        var unvisited = list.ToList();
        var branch = new List<Node>();
        Visit(start);
        return branch;

        void Visit(Node? node)
        {
            if (node is null)
            {
                return;
            }

            branch.Add(node);
            // Taking the node out before following its edges ends loops: in A to B to A, B no
            // longer finds A.
            unvisited.Remove(node);
            foreach (var id in GetReferences(node))
            {
                Visit(unvisited.Find(candidate => candidate.id == id));
            }
        }
    }
}
