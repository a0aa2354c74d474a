using Featherbrain.Game.Npc;

namespace Featherbrain.Workbench.Play.Scripts;

/// <summary>Fell the officer, then sit with Duchess while the special unit looks for the bird in vain.</summary>
internal sealed class LieLowScript : QuestScript
{
    /// <summary>He runs to the aviary for the little parrot and must stay at it fifteen seconds.</summary>
    private const float HideSeconds = 90;

    public LieLowScript()
        : base(10)
    {
        On("provoke", pilot =>
        {
            Brawling.LeaveTheAviary(pilot);
            var police = LawEnforcementManager.Find()?.Police;
            return police is not null && Brawling.Strike(pilot, police, police.Transform, Passed(Step));
        });
        On("hide", pilot => Brawling.GoToDuchess(pilot) && Pilot.WaitUntil(Passed(Step), HideSeconds));
    }
}
