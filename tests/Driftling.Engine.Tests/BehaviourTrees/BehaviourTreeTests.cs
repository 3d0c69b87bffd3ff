using Driftling.Engine.BehaviourTrees;

namespace Driftling.Engine.Tests.BehaviourTrees;

public class BehaviourTreeTests : EngineTest
{
    private readonly List<string> visits = [];

    [Fact]
    public void A_selector_stops_at_the_first_branch_that_succeeds_all_the_way()
    {
        BehaviourTree tree = Enabled(new SelectorTask(
            new SequenceTask(
                Step("a", TreeStatus.Success), Step("b", TreeStatus.Failure), Step("c", TreeStatus.Success)),
            new InverterTask(Step("d", TreeStatus.Failure)),
            Step("e", TreeStatus.Success)));

        Assert.Equal(TreeStatus.Success, tree.Tick());
        Assert.Equal(["a", "b", "d"], visits);
    }

    [Fact]
    public void A_running_task_is_resumed_and_a_finished_tree_starts_over()
    {
        BehaviourTree tree = Enabled(
            new SequenceTask(Step("a", TreeStatus.Success), Step("b", TreeStatus.Running, TreeStatus.Success)));

        Assert.Equal(
            [TreeStatus.Running, TreeStatus.Success, TreeStatus.Running], [tree.Tick(), tree.Tick(), tree.Tick()]);
        Assert.Equal(["a", "b", "b", "a", "b"], visits);
    }

    [Fact]
    public void A_disabled_tree_runs_nothing()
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
            return answers[turn++ % answers.Length];
        }
    }
}
