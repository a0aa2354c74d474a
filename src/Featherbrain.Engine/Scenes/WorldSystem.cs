namespace Featherbrain.Engine.Scenes;

/// <summary>State that exists once per world, made by <see cref="World.Get{T}"/> on first use.</summary>
public abstract class WorldSystem
{
    /// <summary>The place to join the frame with <see cref="World.On"/>.</summary>
    protected internal virtual void Attach(World world)
    {
    }

    /// <summary>The world has ended and all its objects are gone.</summary>
    protected internal virtual void Detach()
    {
    }
}
