/*
 * Checks the order in which a behaviour tree visits its tasks and what a tick returns. The trees
 * are built from ScriptedTask leaves, which write their name to the shared visits list and give
 * prepared answers, and Enabled puts a tree on an object and switches it on before it is ticked.
 */
using Driftling.Engine.BehaviourTrees;

namespace Driftling.Engine.Tests.BehaviourTrees;

public class BehaviourTreeTests : EngineTest
{
    private readonly List<string> visits = [];

    [Fact]
    public void ASelectorStopsAtTheFirstBranchThatSucceedsAllTheWay()
    {
        // The failure of "b" ends the sequence before "c". The inverter turns the failure of "d"
        // into success, so "e" is never reached.
        BehaviourTree tree = Enabled(new SelectorTask(
            new SequenceTask(
                Step("a", TreeStatus.Success), Step("b", TreeStatus.Failure), Step("c", TreeStatus.Success)),
            new InverterTask(Step("d", TreeStatus.Failure)),
            Step("e", TreeStatus.Success)));

        Assert.Equal(TreeStatus.Success, tree.Tick());
        Assert.Equal(["a", "b", "d"], visits);
    }

    [Fact]
    public void ARunningTaskIsResumedAndAFinishedTreeStartsOver()
    {
        BehaviourTree tree = Enabled(
            new SequenceTask(Step("a", TreeStatus.Success), Step("b", TreeStatus.Running, TreeStatus.Success)));

        Assert.Equal(
            [TreeStatus.Running, TreeStatus.Success, TreeStatus.Running], [tree.Tick(), tree.Tick(), tree.Tick()]);
        // The second tick resumes at "b" without repeating "a"; the third starts over from "a".
        Assert.Equal(["a", "b", "b", "a", "b"], visits);
    }

    [Fact]
    public void ADisabledTreeRunsNothing()
    {
        BehaviourTree tree = Enabled(Step("a", TreeStatus.Success));
        tree.DisableTree();

        Assert.Equal(TreeStatus.Failure, tree.Tick());
        Assert.Empty(visits);
    }

    private static BehaviourTree Enabled(TreeTask root)
    {
        BehaviourTree tree = new SceneObject("Tree").Add(new BehaviourTree(root));
        tree.EnableTree();
        return tree;
    }

    private ScriptedTask Step(string name, params TreeStatus[] answers) => new(() => visits.Add(name), answers);

    private sealed class ScriptedTask(Action visit, TreeStatus[] answers) : TreeTask
    {
        private int turn;

        protected override TreeStatus OnUpdate()
        {
            visit();
            // The answers wrap round and the turn outlives a finished run, so "b" answers Running,
            // Success, Running.
            return answers[turn++ % answers.Length];
        }
    }
}
