using Featherbrain.Content.Quests;
using Featherbrain.Engine.Storage;
using Featherbrain.Game.Core;

namespace Featherbrain.Workbench.Play;

/// <summary>A save as the story would leave it when a quest begins: the tutorial seen, every quest before it claimed.</summary>
internal static class StorySave
{
    /// <summary>Writes it into <paramref name="folder"/>, for a game started there next.</summary>
    /// <param name="number">The quest, counted from 1.</param>
    public static void Write(string folder, int seed, int number)
    {
        using var services = GameApp.StartServices(new AppOptions { Seed = seed, DataFolder = folder });
        UserData.Saves.Set(DataManager.IsShownFirstTut, true);
        UserData.Saves.Set(DataManager.CURRENT_QUEST_INDEX, number - 1);
        UserData.Saves.Set(DataManager.CLAIMED_QUESTS, [.. QuestLine.All.Take(number - 1).Select(quest => quest.questId)]);
    }
}
