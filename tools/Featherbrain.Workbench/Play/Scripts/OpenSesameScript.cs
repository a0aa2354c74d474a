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
            if (World.Current.Find<ItemLockInteract>() is not { } doorLock)
            {
                return false;
            }

            pilot.Pass(() => doorLock.Position + (doorLock.Transform.Forward * HoverOff));
            return pilot.Work("the lock", () => doorLock.Position, Key.E, Passed(step), reach: 1.8f, onFoot: false);
        });
    }
}
