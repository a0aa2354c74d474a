namespace Featherbrain.Game.Core;

/// <summary>Folds decisions from left to right. Each is asked exactly once, and neither operator binds tighter.</summary>
public sealed class CompositeBrainDecision : BrainDecision
{
    public DecisionOperator[] decisionOperators = [];

    public override bool Decide(IMachine machine)
    {
        var result = true;
        var joint = BooleanOperator.And;
        foreach (var operand in decisionOperators)
        {
            var value = operand.Decision.Decide(machine) != operand.Not;
            result = joint == BooleanOperator.And ? result && value : result || value;
            joint = operand.Operator;
        }

        return result;
    }
}
