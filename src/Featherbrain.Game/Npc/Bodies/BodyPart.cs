/*
 * Keeps a limb's owner, null until SetOwner, for those who strike it, such as Poop.
 */
namespace Featherbrain.Game.Npc;

/// <summary>Says whose limb this is.</summary>
public sealed class BodyPart : Component, IOwnable
{
    public IOwner? Owner { get; private set; }

    public void SetOwner(IOwner? owner) => Owner = owner;

    public bool HasOwner() => Owner is not null;
}
