/*
 * These tests parse one small dialog and walk it by node id. GetStartNode yields the first step,
 * and each GetNextNode works on the nodes the step before it could still reach, so the order of
 * the calls decides what can be found.
 */
using Quenloy.Framework.Ui.DialogGraph;

namespace Quenloy.Tests.Framework.Ui.DialogGraph;

public sealed class DialogGraphTests
{
    const string Document = """
        [
          { "id": "end" },
          { "$type": "DialogMultipleRepliesNode", "id": "start", "answers": [{ "nodeId": "act" }, { "nodeId": "loop" }] },
          { "$type": "AnswerActionNode", "id": "act", "nodeReference": { "nodeId": "reply" } },
          { "$type": "DialogReplyNode", "id": "reply", "answer": { "value": "Yes", "nodeId": "end" } },
          { "$type": "AnswerActionNode", "id": "loop", "nodeReference": { "nodeId": "loop" } },
          { "id": "stray" }
        ]
        """;

    [Fact]
    public void The_walk_starts_at_the_first_unreferenced_node_passes_actions_and_narrows_to_the_branch()
    {
        using var bench = new Bench();

        var start = NodeListProvider.GetStartNode(Document);
        var reply = start.GetNextNode("act");
        var outside = reply.GetNextNode("stray");

        // The node "end" comes first in the list but "reply" refers to it, so "start" is the first
        // without a reference. Going to "act" passes on to "reply", which leaves two nodes,
        // "reply" and "end"; "stray" is outside that branch.
        Assert.Equal(("start", 6), (start.Node!.id, start.NodesCount));
        Assert.Equal(("Yes", 2), (Assert.IsType<DialogReplyNode>(reply.Node).answer.value, reply.NodesCount));
        Assert.Equal((null, 0), (outside.Node, outside.NodesCount));
    }

    [Fact]
    public void A_cycle_of_actions_ends_the_dialog_with_an_error()
    {
        using var bench = new Bench();

        Assert.Null(NodeListProvider.GetStartNode(Document).GetNextNode("loop").Node);
        Assert.Single(bench.Errors);
    }
}
