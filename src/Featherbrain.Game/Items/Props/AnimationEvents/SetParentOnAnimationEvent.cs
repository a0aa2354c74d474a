namespace Featherbrain.Game.Items;

/// <summary>Moves its own object under another parent, or to the top without one.</summary>
public sealed class SetParentOnAnimationEvent : BaseExecuteOnAnimationEvent
{
    public Transform? parent;

    protected override void OnEventRaisedHandler() => Transform.SetParent(parent);
}
