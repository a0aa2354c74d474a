using Featherbrain.Game.Npc;

namespace Featherbrain.Workbench.Play.Scripts;

/// <summary>Fell two visitors on the plaza one after the other, wait for the officer, and fell him.</summary>
internal sealed class DisturbingThePeaceScript : QuestScript
{
    /// <summary>The stand-up and the run from his round take this long at most.</summary>
    private const float OfficerSeconds = 30;

    private const int Brawls = 4;

    /// <summary>Long enough for the first visitors to come in after the game starts.</summary>
    private const float ArrivalSeconds = 40;

    private VisitorController? felled;

    public DisturbingThePeaceScript()
        : base(9)
    {
        On("kick", pilot =>
        {
            Brawling.LeaveTheAviary(pilot);
            return FellAVisitor(pilot, Passed(Step));
        });
        On("chase", pilot =>
        {
            var step = Step;

            // A second visitor felled soon after the first is a brawl, and the officer comes running to it. One who was too far off
            // to be felled in time starts the count again.
            for (var pair = 0; pair < Brawls && !Passed(step)(); pair++)
            {
                var first = felled;
                FellAVisitor(pilot, () => (felled != first && felled?.CanBeHit() == false) || Passed(step)());
                if (Pilot.WaitUntil(() => IsAlerted() || Passed(step)(), 1))
                {
                    return Pilot.WaitUntil(Passed(step), OfficerSeconds) || Describe();
                }
            }

            return Passed(step)() || Describe();
        });
        On("officer", pilot =>
        {
            var police = LawEnforcementManager.Find()?.Police;
            return police is not null && Brawling.Strike(pilot, police, police.Transform, Passed(Step));
        });
    }

    protected override void ComeBack(Pilot pilot) => Brawling.EnterTheAviary(pilot);

    private static bool IsAlerted() => LawEnforcementManager.Find()?.Police?.GetCurrentState() is not (null or PolicePatrolState);

    private static bool Describe()
    {
        var police = LawEnforcementManager.Find()?.Police;
        Pilot.Note($"the officer is {police?.GetCurrentState()?.GetType().Name} at {police?.Transform.Position:0.0}, the bird at {Pilot.Here:0.0}");
        return false;
    }

    private bool FellAVisitor(Pilot pilot, Func<bool> done)
    {
        for (var attempt = 0; attempt < Brawls && !done(); attempt++)
        {
            // Just after the game starts, the first visitors are still on their way in.
            if (!Pilot.WaitUntil(() => Brawling.StandingVisitor(except: felled) is not null, ArrivalSeconds) || Brawling.StandingVisitor(except: felled) is not { } visitor)
            {
                Pilot.Note("no visitor on his feet to fell");
                continue;
            }

            felled = visitor;
            Brawling.Strike(pilot, visitor, visitor.Transform, () => !visitor.CanBeHit());
        }

        return done();
    }
}
