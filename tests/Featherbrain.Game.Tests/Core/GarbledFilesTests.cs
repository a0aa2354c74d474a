using System.Text;
using System.Text.Json.Nodes;

namespace Featherbrain.Game.Tests.Core;

/// <summary>The whole game started on save, preference and configuration files that a disk, a crash or a player has mangled.</summary>
public sealed class GarbledFilesTests : GameTest
{
    private const string SaveFile = "save.json";
    private const string PreferencesFile = "preferences.json";

    private static readonly Dictionary<string, string> SoundFiles = new()
    {
        [SaveFile] = $$"""{"{{DataManager.CURRENT_QUEST_INDEX}}": 6, "{{DataManager.CLAIMED_QUESTS}}": ["quest_1", "Café"], "{{DataManager.CURRENT_SOUND}}": false}""",
        [PreferencesFile] = $$"""{"Language": "es", "{{GameEntryPoint.EndFirstTutorialKey}}": ""}""",
        [RemoteConfigFile.FileName] = """{"Time_Show_Ads": 45, "activeNative": false, "ctaPos": "Café"}""",
    };

    private readonly ScratchFolder folder = new();

    public override void Dispose()
    {
        base.Dispose();
        folder.Dispose();
    }

    /// <summary>
    /// A kind of damage; the quest the game must come back at, the file's own 6 or the 5 of the one before; and the seconds
    /// between ads that the configuration then gives, its own 45 or the usual 30. The configuration is read as text of
    /// whatever encoding it declares, so a player's editor may save it as it likes.
    /// </summary>
    public static TheoryData<string, int, int> Damages() => new()
    {
        { "empty", 5, 30 },
        { "cut short", 5, 30 },
        { "random bytes", 5, 30 },
        { "wrong types", 5, 30 },
        { "not an object", 5, 30 },
        { "nested too deep", 5, 30 },
        { "UTF-16", 5, 45 },
        { "Latin-1", 5, 45 },
        { "byte order mark", 6, 45 },
        { "repeated keys", 6, 45 },
        { "huge", 6, 45 },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void NoDamageToTheFilesStopsTheGame(string damage, int expectedQuest, int expectedAdSeconds)
    {
        File.WriteAllText(folder.PathOf(SaveFile + ".previous"), SoundFiles[SaveFile].Replace("6", "5"));
        foreach (var (name, sound) in SoundFiles)
        {
            File.WriteAllBytes(folder.PathOf(name), Garble(damage, sound));
        }

        Boot();

        Assert.Equal(expectedQuest, DataManager.Ins.LoadCurrentQuestIndex());
        Assert.Equal(2, DataManager.Ins.LoadClaimedQuests().Count);
        Assert.Equal(expectedQuest == 5, File.Exists(folder.PathOf(SaveFile + ".damaged-1")));
        Assert.Equal(expectedAdSeconds, RemoteConfigManager.GetTimeShowAds());
        AssertPlaysOnAndSaves();
    }

    [Fact]
    public void WithTheFallbackGarbledTooTheGameStartsAfresh()
    {
        foreach (var name in SoundFiles.Keys.Append(SaveFile + ".previous"))
        {
            File.WriteAllBytes(folder.PathOf(name), Garble("random bytes", SoundFiles[SaveFile]));
        }

        Boot();

        Assert.Equal(0, DataManager.Ins.LoadCurrentQuestIndex());
        Assert.True(DataManager.Ins.GetSoundState());
        AssertPlaysOnAndSaves();
    }

    private static byte[] Garble(string damage, string sound) => damage switch
    {
        "empty" => [],
        "cut short" => Encoding.UTF8.GetBytes(sound[..(sound.Length / 2)]),
        "random bytes" => RandomBytes(4096),
        "wrong types" => Encoding.UTF8.GetBytes(WithWrongTypes(JsonNode.Parse(sound)!)!.ToJsonString()),
        "not an object" => "[6, \"quest_1\"]"u8.ToArray(),
        "nested too deep" => Encoding.UTF8.GetBytes(new string('[', 100_000)),
        "UTF-16" => [.. Encoding.Unicode.GetPreamble(), .. Encoding.Unicode.GetBytes(sound)],
        "Latin-1" => Encoding.Latin1.GetBytes(sound),
        "byte order mark" => [.. Encoding.UTF8.GetPreamble(), .. Encoding.UTF8.GetBytes(sound)],
        "repeated keys" => Encoding.UTF8.GetBytes(sound.Insert(1, sound[1..sound.IndexOf(',')] + ", ")),
        "huge" => Encoding.UTF8.GetBytes(sound.Insert(1, $"\"padding\": \"{new string('x', 16 << 20)}\", ")),
        _ => throw new ArgumentException(damage),
    };

    private static byte[] RandomBytes(int count)
    {
        var bytes = new byte[count];
        new Random(count).NextBytes(bytes);
        return bytes;
    }

    // Every value becomes one of another kind: a flag a word, a number a list, a word an object, a list a number.
    private static JsonNode? WithWrongTypes(JsonNode node) => node switch
    {
        JsonObject members => new JsonObject(members.Select(member => KeyValuePair.Create(member.Key, WithWrongTypes(member.Value!)))),
        JsonArray => 3,
        JsonValue value when value.TryGetValue<bool>(out _) => "yes",
        JsonValue value when value.TryGetValue<int>(out var number) => new JsonArray(number),
        _ => new JsonObject { ["text"] = node.ToJsonString() },
    };

    private void Boot()
    {
        GameApp.Start(new AppOptions { Seed = 1, DataFolder = folder.Path, Prepare = Listen });

        // The loading scene's configuration service, here in the zoo, and run past the moment it fetches.
        Place(new RemoteConfigManager());
        RunFor(2.5f);
    }

    private void AssertPlaysOnAndSaves()
    {
        Assert.True(UIManager.Ins.IsOpened<UIGamePlay>());
        Assert.Empty(TakeLogged(LogLevel.Exception));

        // Quitting the zoo saves its own progress, so the store is tried on its own.
        Restart(folder.Path);
        DataManager.Ins.SaveCurrentQuestIndex(9);
        Restart(folder.Path);
        Assert.Equal(9, DataManager.Ins.LoadCurrentQuestIndex());
    }
}
