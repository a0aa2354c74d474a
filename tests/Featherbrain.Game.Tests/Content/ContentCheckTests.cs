using System.Collections;
using System.Reflection;
using Featherbrain.Content.Quests;
using static Featherbrain.Game.Tests.Quests.SampleQuests;

namespace Featherbrain.Game.Tests.Content;

/// <summary>
/// Everything the game asks for by name is there: whatever a template, a clip or a quest names, and something in the zoo
/// that can report each step. New quests and templates are covered as they are added.
/// </summary>
public sealed class ContentCheckTests : GameTest
{
    /// <summary>Out in the plaza, clear of the fountain and the stalls, where a rented thing can fall and roll.</summary>
    private static readonly Vector3 TryingGround = new(0, 0.6f, -8);

    /// <summary>Long enough for the quest's start, the visitors' first moves and the animals' first clips.</summary>
    private const float ZooSeconds = 3;

    [Fact]
    public void EverythingTheGameAsksForIsThere()
    {
        ReturnToZooAt(0);
        var gaps = new List<string>();
        var named = NamesThatCanBeReported();
        foreach (var quest in QuestLine.All)
        {
            gaps.AddRange(GapsIn(quest, named).Select(gap => $"{quest.questId}: {gap}"));
        }

        gaps.AddRange(GapsInTemplates());
        gaps.AddRange(GapsInTheZooAtEachQuest());
        Assert.True(gaps.Count == 0, string.Join('\n', gaps));
    }

    /// <summary>What its texts, targets and tags name that isn't there.</summary>
    private static IEnumerable<string> GapsIn(QuestSO quest, HashSet<string> named)
    {
        var english = Texts.Languages[0].Terms;
        if (!english.ContainsKey(quest.questName))
        {
            yield return $"no term {quest.questName}";
        }

        foreach (var step in Steps(quest))
        {
            var isGuide = step.conditionType.HasFlag(QuestConditionType.HighlightItem);
            if (!isGuide && !english.ContainsKey(step.description))
            {
                yield return $"no term {step.description}";
            }

            if (!isGuide && step.bubbleTexts.Length is 0 or > 3)
            {
                yield return $"{step.name} has {step.bubbleTexts.Length} lines for Duchess, not one to three";
            }

            if (!named.Contains(step.targetId))
            {
                yield return $"nothing in the zoo can be found or report {step.name} as '{step.targetId}'";
            }

            foreach (var tag in step.requiredTags.Where(tag => !named.Contains(tag)))
            {
                yield return $"nothing carries the tag {tag} that {step.name} filters by";
            }
        }
    }

    /// <summary>
    /// The ids, tags and owner names of every item and person in the zoo and every template, what the thrown things report
    /// on a hit, and the names that the zoo's own components report by.
    /// </summary>
    private static HashSet<string> NamesThatCanBeReported()
    {
        var objects = World.FindAll<Component>(includeInactive: true);
        foreach (var template in AllTemplates())
        {
            var built = template.Build(null);
            objects.AddRange(built.GetAllInChildren<Component>(includeInactive: true));
            built.Destroy();
        }

        var names = new HashSet<string>();
        foreach (var component in objects)
        {
            switch (component)
            {
                case ItemBase item:
                    names.Add((item as PlayAnimItem)?.questIdTrigger ?? "");
                    names.Add(item.ItemID.ToString());
                    names.UnionWith(item.Tagger?.Tags ?? []);
                    break;
                case Tagger tagger:
                    names.UnionWith(tagger.Tags);
                    break;
                case OnCollisionRagdollEventSender sender:
                    names.UnionWith(sender.ownerEvent.Select(hit => sender.itemID + hit.ownerName));
                    break;
                case OwnerDetectorOnParticleCollision detector:
                    names.Add(detector.questTriggerMessage);
                    break;
                case HitOwnerCounter counter:
                    names.Add("Hit" + counter.expectedOwnerName);
                    break;
                case QuestBubbleInteract:
                    // The bubble reports the talk by the step's own target.
                    names.UnionWith(QuestLine.All.SelectMany(Steps).Where(step => step.conditionType.HasFlag(QuestConditionType.TalkToNPC)).Select(step => step.targetId));
                    break;
            }

            if (component is IOwner owner)
            {
                names.Add(owner.Name);
            }

        }

        // The names that the zoo's components, and the states and handlers beside them, report by.
        var kinds = objects.Select(component => component.GetType()).Distinct().ToList();
        var beside = kinds.Select(kind => (kind.Assembly, kind.Namespace)).Distinct()
            .SelectMany(place => place.Assembly.GetTypes().Where(type => type.Namespace == place.Namespace));
        names.UnionWith(beside.SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Static))
            .Where(field => field.IsLiteral && field.FieldType == typeof(string))
            .Select(field => (string)field.GetRawConstantValue()!));
        return names;
    }

    private static IEnumerable<QuestStepSO> Steps(QuestSO quest)
    {
        for (var step = quest.initialStep; step is not null; step = step.nextStep)
        {
            yield return step;
        }
    }

    /// <summary>Rents each template twice, a second each time, and says what it asked for that wasn't there.</summary>
    private IEnumerable<string> GapsInTemplates()
    {
        TakeLogged(LogLevel.Warning);
        foreach (var template in AllTemplates())
        {
            for (var round = 0; round < 2; round++)
            {
                var rented = Pool.Rent(template, TryingGround, Quaternion.Identity);
                RunFor(1);
                // Effects and things that break go back by themselves.
                if (Pool.IsRented(rented) && !Pool.Return(rented))
                {
                    yield return $"{template.Name} could not be returned to the pool";
                }

                RunFrames(2);
            }

            foreach (var warning in TakeLogged(LogLevel.Warning).Where(entry => IsAboutAName(entry.Message)))
            {
                yield return $"{template.Name}: {warning.Message}";
            }
        }
    }

    /// <summary>The zoo as each quest starts, a moment in: whatever it asked for by name that wasn't there.</summary>
    private IEnumerable<string> GapsInTheZooAtEachQuest()
    {
        for (var index = 0; index < QuestLine.All.Count; index++)
        {
            TakeLogged(LogLevel.Warning);
            ReturnToZooAt(index);
            RunFor(ZooSeconds);
            foreach (var warning in TakeLogged(LogLevel.Warning).Where(entry => IsAboutAName(entry.Message)))
            {
                yield return $"{QuestLine.All[index].questId}, in the zoo: {warning.Message}";
            }
        }
    }

    private static bool IsAboutAName(string message) => message.Contains(" has no ") || message.Contains("not found") || message.Contains("doesn't have");

    /// <summary>Every template that the content holds in a static field or list, but the screens, which are tried with the interface.</summary>
    private static IEnumerable<Template> AllTemplates() => typeof(QuestLine).Assembly.GetTypes()
        .Where(type => type.Namespace?.StartsWith("Featherbrain.Content.Screens", StringComparison.Ordinal) != true)
        .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static).Where(field => !field.IsLiteral).Select(field => field.GetValue(null))
            .Concat(type.GetProperties(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static).Where(property => property.GetIndexParameters().Length == 0 && !property.PropertyType.IsGenericParameter && !type.ContainsGenericParameters).Select(property => property.GetValue(null))))
        .SelectMany(value => value switch
        {
            Template template => [template],
            IEnumerable many and not string => many.OfType<Template>(),
            _ => [],
        })
        .Distinct();
}
