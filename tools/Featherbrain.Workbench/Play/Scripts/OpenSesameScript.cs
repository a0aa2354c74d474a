using Featherbrain.Engine.Input;
using Featherbrain.Game.Items;

namespace Featherbrain.Workbench.Play.Scripts;

/// <summary>Fly up to the lock above the yard's door and turn its key.</summary>
internal sealed class OpenSesameScript : QuestScript
{
    /// <summary>The lock's plate faces into the aviary, so the bird hovers on that side of it.</summary>
    private const float HoverOff = 1.2f;

    public OpenSesameScript()
        : base(2)
    {
        On("unlock", pilot =>
        {
            var step = Step;
            var doorLock = World.Current.Find<ItemLockInteract>();
            return doorLock is not null
                && pilot.GoTo(() => doorLock.Position + (doorLock.Transform.Forward * HoverOff), within: 0.6f)
                && pilot.Work("the lock", () => doorLock.Position, Key.E, Passed(step), reach: 1.8f);
        });
    }
}
