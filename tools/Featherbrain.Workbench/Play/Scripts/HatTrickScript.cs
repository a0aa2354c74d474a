using Featherbrain.Game.Contracts;

namespace Featherbrain.Workbench.Play.Scripts;

/// <summary>Snatch the hat that a visitor carries to the aviary's bars, and hand it to Duchess in her yard.</summary>
internal sealed class HatTrickScript : QuestScript
{
    public HatTrickScript()
        : base(3)
    {
        On("steal", pilot => Thievery.Steal(pilot, ItemID.Hat, "hat", Passed(Step)));
        On("bring", pilot => Thievery.Bring(pilot, ItemID.Hat, "hat", Passed(Step)));
    }
}
