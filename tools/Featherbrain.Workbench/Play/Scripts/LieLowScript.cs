using Featherbrain.Game.Npc;
using Featherbrain.Game.Player;

namespace Featherbrain.Workbench.Play.Scripts;

/// <summary>Fell the officer, then sit with Duchess while the special unit looks for the bird in vain.</summary>
internal sealed class LieLowScript : QuestScript
{
    /// <summary>He runs to the aviary for the little parrot and must stay at it fifteen seconds.</summary>
    private const float HideSeconds = 90;

    private const int Visits = 3;

    public LieLowScript()
        : base(10)
    {
        On("provoke", pilot => Provoke(pilot, Passed(Step)));
        On("hide", pilot =>
        {
            var step = Step;

            // He leaves once he has knocked the bird out on its way; felling the officer again brings him back.
            for (var visit = 0; visit < Visits && !Passed(step)(); visit++)
            {
                if ((Swat is not null || Provoke(pilot, () => Swat is not null)) && Brawling.GoToDuchess(pilot))
                {
                    Pilot.WaitUntil(() => Passed(step)() || Swat is null, HideSeconds);
                }
            }

            return Passed(step)() || Describe();
        });
    }

    private static SWATController? Swat => LawEnforcementManager.Find()?.Swat;

    private static bool Provoke(Pilot pilot, Func<bool> done)
    {
        Brawling.LeaveTheAviary(pilot);
        var police = LawEnforcementManager.Find()?.Police;
        return police is not null && Brawling.Strike(pilot, police, police.Transform, done);
    }

    private static bool Describe()
    {
        var swat = LawEnforcementManager.Find()?.Swat;
        var safe = World.Current.Find<KnockoutManager>()?.IsSafeRoom;
        Pilot.Note($"the special unit is {swat?.GetCurrentState()?.GetType().Name ?? "away"} at {swat?.Transform.Position:0.0}; the bird at {Pilot.Here:0.0}, safe {safe}");
        return false;
    }
}
