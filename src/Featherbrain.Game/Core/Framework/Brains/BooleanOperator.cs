namespace Featherbrain.Game.Core;

/// <summary>How an operand is joined to the one after it.</summary>
public enum BooleanOperator
{
    And,
    Or,
}
