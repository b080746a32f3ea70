using Selvane.Training.Narration.Dialogs;

namespace Selvane.Content.Narration.Loading;

/// <summary>The rules that keep a dialog graph from stranding a trainee.</summary>
public static class DialogRules
{
    /// <summary>What an answer panel has room for.</summary>
    public const int MostAnswers = 5;

    /// <summary>
    /// A call is reported under the id of its last node, so a node whose end drives a script must be a last one.
    /// </summary>
    public static void RequireEndings(this DialogBook book, params DialogID[] ids)
    {
        foreach (var node in book.Nodes.Where(node => ids.Contains(node.GetId()) && node.GetDialogNodeList().Count > 0))
            book.Report(node, "must have no follow-ups: the story goes on when a call ends with it.");
        foreach (var id in ids.Except(book.Nodes.Select(node => node.GetId())))
            book.Report(new DialogDataSO { Name = id.ToString() }, "is missing: the story goes on when a call ends with it.");
    }

    /// <summary>The node and everything that can follow it.</summary>
    public static HashSet<DialogDataSO> Reachable(this DialogDataSO start)
    {
        var reached = new HashSet<DialogDataSO> { start };
        var pending = new Stack<DialogDataSO>(reached);
        while (pending.TryPop(out var node))
        {
            foreach (var next in node.GetDialogNodeList().Where(reached.Add))
                pending.Push(next);
        }

        return reached;
    }

    internal static void CheckGraphs(DialogBook book)
    {
        foreach (var node in book.Nodes)
        {
            if (node.GetDialogNodeList().Count > MostAnswers)
                book.Report(node, $"offers more than {MostAnswers} answers.");
            if (node.Reachable().All(each => each.GetDialogNodeList().Count > 0))
                book.Report(node, "leads to no end of the conversation.");
        }

        // Face to face a single follow-up comes by itself; on the phone it is a button like any other.
        var inCalls = book.Openings.SelectMany(Reachable).ToHashSet();
        var answers = book.Nodes.Where(node => inCalls.Contains(node) || node.GetDialogNodeList().Count > 1)
            .SelectMany(node => node.GetDialogNodeList())
            .Intersect(book.Nodes);
        foreach (var answer in answers.Where(answer => answer.m_dialogTextLocalized.Term == ""))
            book.Report(answer, "is offered as a button, and so needs an \"answer\".");
    }
}
