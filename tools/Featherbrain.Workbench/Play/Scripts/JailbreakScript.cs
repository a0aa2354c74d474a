using Featherbrain.Engine.Input;
using Featherbrain.Game.Animals;
using Featherbrain.Game.Contracts;
using Featherbrain.Content.Zoo;
using Featherbrain.Game.Items;

namespace Featherbrain.Workbench.Play.Scripts;

/// <summary>Snatch the small key from the visitor who carries it, and with it in the beak press Pip's padlock.</summary>
internal sealed class JailbreakScript : QuestScript
{
    /// <summary>The padlock hangs on the door's outside, so the bird comes at it from in front of the cage.</summary>
    private const float StandOff = 1.2f;

    public JailbreakScript()
        : base(11)
    {
        On("steal", pilot => Thievery.Steal(pilot, ItemID.SmallKey, "small key", Passed(Step)));
        On("unlock", pilot =>
        {
            var step = Step;
            var padlock = World.Current.FindAll<PlayAnimItem>().Find(item => item.Tagger?.Has(PipEscape.PadlockTag) == true);
            if (padlock is null || !Thievery.Hold(pilot, ItemID.SmallKey, "small key"))
            {
                return false;
            }

            pilot.GoIntoAviary();
            var cage = World.Current.Find<LittleMonkeyController>()!.cageTransform;
            // Its position is where its arrow floats; the lock itself hangs below.
            Vector3 Lock() => padlock.Transform.Position;
            pilot.Pass(() => Lock() + ((Lock() - cage.Position).Flat().Normalized() * StandOff));
            return pilot.Work("Pip's padlock", Lock, Key.E, Passed(step), reach: 1.1f);
        });
    }
}
