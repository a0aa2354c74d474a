/*
 * Pairs a decision with an optional inversion of its answer and a link to the next operand.
 */
namespace Featherbrain.Game.Core;

/// <summary>One operand of a <see cref="CompositeBrainDecision"/>.</summary>
public sealed class DecisionOperator
{
    public required BrainDecision brainDecision;
    /// <summary>
    /// Has no effect on the last operand, since nothing follows it.
    /// </summary>
    public BooleanOperator @operator;
    public bool not;

    public BrainDecision Decision => brainDecision;

    public BooleanOperator Operator => @operator;

    public bool Not => not;
}
