using Featherbrain.Content.Quests;
using Featherbrain.Content.Templates;
using Featherbrain.Game.Quests;

namespace Featherbrain.Content.Zoo;

/// <summary>What the launcher's quest counts, and the horse mask that finishes Duchess's disguise.</summary>
internal static class TargetPractice
{
    /// <summary>On the souvenir stall, which sells them; visitors' own masks come and go.</summary>
    public static readonly Spot HorseMaskSpot = ZooMap.Stall.Counter[2].At(0, 0, 0, 180);

    public static void Build(SceneObject props)
    {
        props.AddChild("Launcher hits").Add(new HitOwnerCounter
        {
            expectedOwnerName = VisitorItemFilter.NPCOwnerName,
            requiredQuests = [HeavyArtillery.Quest],
        });
        props.AddSource(Wearables.HorseMask, HorseMaskSpot);
    }
}
