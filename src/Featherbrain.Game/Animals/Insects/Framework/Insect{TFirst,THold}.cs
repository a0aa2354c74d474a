namespace Featherbrain.Game.Animals;

/// <summary>An insect that begins, and begins again after being carried, in <typeparamref name="TFirst"/>.</summary>
public abstract class Insect<TFirst, THold> : Insect
    where TFirst : INPCState
    where THold : INPCState
{
    protected override void EnterFirstState() => ChangeState<TFirst>();

    protected override void EnterHoldState() => ChangeState<THold>();
}
