using Featherbrain.Engine.Input;
using Featherbrain.Game.Animals;
using Featherbrain.Game.Contracts;

namespace Featherbrain.Workbench.Play.Scripts;

/// <summary>Snatch the hat that a visitor carries to the aviary's bars, and hand it to Duchess in her yard.</summary>
internal sealed class HatTrickScript : QuestScript
{
    public HatTrickScript()
        : base(3)
    {
        On("steal", pilot => Thievery.Steal(pilot, ItemID.Hat, "hat", Passed(Step)));
        On("bring", pilot =>
        {
            var step = Step;
            if (World.Current.Find<ElephantController>() is not { } duchess || !Thievery.Hold(pilot, ItemID.Hat, "hat"))
            {
                return false;
            }

            pilot.GoIntoYard();
            return pilot.Work("Duchess", () => Reach(duchess), Key.E, Passed(step), reach: 2f);
        });
    }

    /// <summary>Her head and trunk, which is what takes things from the bird.</summary>
    private static Vector3 Reach(ElephantController duchess) => duchess.Transform.TransformPoint(new Vector3(0, 1.2f, 1.2f));
}
