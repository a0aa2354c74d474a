/*
 * Checks three state machines and the decisions that steer one of them. The small states at the
 * end log their calls into a shared list, "+" for entering, "-" for leaving and the bare name for
 * an update, so a single comparison proves both the calls and their order. Answer logs each
 * question in the same list, which shows how many operands were evaluated.
 */
namespace Featherbrain.Game.Tests.Core;

public sealed class StateMachineTests : GameTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void ChangesToTheSameClassAreIgnoredAndNestedOnesFinishFirst()
    {
        var machine = new NPCStateMachine();
        machine.OnStateChanged += () => calls.Add("changed");

        machine.ChangeState(null);
        // Idle asks for Walk while it is still being entered. The inner change runs whole,
        // "-Idle", "+Walk", "changed", before the outer one raises its own "changed". The change
        // to another Walk is then ignored, as was the first change from nothing to null.
        machine.ChangeState(new Idle(calls) { Entered = () => machine.ChangeState(new Walk(calls)) });
        machine.ChangeState(new Walk(calls));
        machine.Update();
        machine.ChangeState(null);
        machine.Update();

        Assert.Equal(["+Idle", "-Idle", "+Walk", "changed", "changed", "Walk", "-Walk", "changed"], calls);
    }

    [Fact]
    public void TheComponentMachineTicksItselfAndSwitchesOnlyToListedClasses()
    {
        var idle = new Idle(calls);
        // Idle is the initial state but is not listed in states, so it can be entered at the start
        // and never switched back to by class.
        var machine = Place(new ComponentStateMachine { initialState = idle, states = [new Walk(calls)] });

        machine.Initialize();
        machine.ChangeState<Walk>();
        Assert.Throws<KeyNotFoundException>(machine.ChangeState<Idle>);
        RunFrames(1);

        Assert.Equal(["+Idle", "-Idle", "+Walk", "Walk"], calls);
    }

    [Fact]
    public void TheBrainMachineStartsWithoutEnteringAndReentersOnRequest()
    {
        var state = Place(new Thinking(calls));
        // The same state is listed twice and the machine initialized twice, yet "initialize" must
        // appear once. A change to the current class does run exit and enter here, unlike in
        // NPCStateMachine.
        var machine = Place(new MachineBehaviour { initialState = state, states = [state, state] });

        machine.Initialize();
        machine.Initialize();
        machine.ChangeState<Thinking>();

        Assert.Equal(["initialize", "exit", "enter"], calls);
        Assert.Equal("State StateBehaviour not found", Assert.Throws<KeyNotFoundException>(machine.GetState<StateBehaviour>).Message);
    }

    [Fact]
    public void DecisionsFoldFromLeftToRightWithoutShortCuts()
    {
        // Each operator joins its operand to the next one. From the left, true or false is true,
        // and true and (not true) is false; binding "and" first would give true instead. The last
        // operator is not used, so the first two operands alone give true, and an empty list gives
        // true as well.
        var machine = Place(new MachineBehaviour());
        DecisionOperator[] operands =
        [
            new() { brainDecision = new Answer(true, calls), @operator = BooleanOperator.Or },
            new() { brainDecision = new Answer(false, calls), @operator = BooleanOperator.And },
            new() { brainDecision = new Answer(true, calls), not = true },
        ];

        Assert.False(new CompositeBrainDecision { decisionOperators = operands }.Decide(machine));
        Assert.Equal(3, calls.Count);
        Assert.True(new CompositeBrainDecision { decisionOperators = operands[..2] }.Decide(machine));
        Assert.True(new CompositeBrainDecision().Decide(machine));
    }

    private class Idle(List<string> calls) : INPCState
    {
        public Action? Entered { get; init; }

        public void OnEnter()
        {
            // Uses the runtime type, so Walk logs its own name through the inherited methods.
            calls.Add("+" + GetType().Name);
            Entered?.Invoke();
        }

        public void OnUpdate() => calls.Add(GetType().Name);

        public void OnExit() => calls.Add("-" + GetType().Name);
    }

    private sealed class Walk(List<string> calls) : Idle(calls);

    private sealed class Thinking(List<string> calls) : StateBehaviour
    {
        public override void Initialize() => calls.Add("initialize");

        public override void Enter() => calls.Add("enter");

        public override void Exit() => calls.Add("exit");
    }

    private sealed class Answer(bool answer, List<string> calls) : BrainDecision
    {
        public override bool Decide(IMachine machine)
        {
            calls.Add("asked");
            return answer;
        }
    }
}
