namespace Featherbrain.Game.Items;

/// <summary>Goes back to the pool on contact.</summary>
public sealed class OnCollisionEnterPoolReturner : ContactReaction
{
    protected override void React()
    {
        if (Object.IsActive)
        {
            Pool.Return(Object);
        }
    }
}
