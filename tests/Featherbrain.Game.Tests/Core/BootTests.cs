/*
 * Starts the game on a scratch folder and looks at what a player would meet: mixer levels,
 * vibration, the open screen and the current quest. One test has SavingProcess fill the folder
 * first, the others start from an empty one. Boot goes through GameApp.Start and then runs half a
 * second, so that the opening scene has settled before anything is read.
 */
using Featherbrain.Content.Models;

namespace Featherbrain.Game.Tests.Core;

/// <summary>The whole game started as the window starts it, on whatever another process saved.</summary>
public sealed class BootTests : GameTest
{
    private readonly ScratchFolder folder = new();

    private static RecordedHaptics Haptics => (RecordedHaptics)Device.Current.Haptics;

    public override void Dispose()
    {
        // The game goes before the folder that it saves in.
        base.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void AReturningPlayerStartsWithTheSwitchesAndTheQuestThatAnotherProcessSaved()
    {
        using (var writer = SavingProcess.Start(folder.Path, isEndless: false))
        {
            // The save must be finished before the game reads it, so the other process has to end
            // first.
            writer.WaitForExit();
        }

        Boot();

        // A channel switched off sits at -80 decibels, one at full volume at 0.
        Assert.Equal((-80f, -80f), Mixer("SFXVolume", "BGMVolume"));
        ServiceLocator.Get<IHapticService>().Medium();
        Assert.Equal(0, Haptics.CountOf(HapticStrength.Medium));
        Assert.True(UIManager.Ins.IsOpened<UIGamePlay>());
        Assert.True(UserData.Preferences.Has(GameEntryPoint.EndFirstTutorialKey));
        Assert.Same(QuestManager.Ins.QuestSequence[5], QuestManager.Ins.CurrentQuest?.questData);
        Assert.Same(Camera.Main, Device.Current.Ads.BillboardCamera);
        Assert.Empty(TakeLogged(LogLevel.Warning));
    }

    [Fact]
    public void ANewPlayerHearsAndFeelsEverythingButWaitsForTheTutorialBeforeTheFirstQuest()
    {
        Boot();

        Assert.Equal((0f, 0f), Mixer("SFXVolume", "BGMVolume"));
        ServiceLocator.Get<IHapticService>().Medium();
        Assert.Equal(1, Haptics.CountOf(HapticStrength.Medium));
        Assert.True(UIManager.Ins.IsOpened<UIGamePlay>());
        Assert.Equal((false, null), (UserData.Preferences.Has(GameEntryPoint.EndFirstTutorialKey), QuestManager.Ins.CurrentQuest));

        // The quests wait for this event: it both writes the preference that marks the tutorial as
        // done and starts the first quest.
        Publisher.Publish(new EndFirstTutorial());
        Assert.True(UserData.Preferences.Has(GameEntryPoint.EndFirstTutorialKey));
        Assert.Same(QuestManager.Ins.QuestSequence[0], QuestManager.Ins.CurrentQuest?.questData);
    }

    [Fact]
    public void TheWindowIsToldOfEveryoneWhoMayWalkInBeforeTheZooWakes()
    {
        var told = new HashSet<Mesh>();
        GameApp.Start(new AppOptions
        {
            Seed = 1,
            DataFolder = folder.Path,
            Prepare = world =>
            {
                Listen(world);
                // The handler has to be set in Prepare, as meshes announced before it is attached
                // would be missed.
                world.Get<RenderScene>().MeshAdded = mesh => told.Add(mesh);
            },
        });

        Assert.All(HumanLooks.All, look => Assert.Contains(look.Model.Mesh!, told));
    }

    private static (float?, float?) Mixer(string first, string second) =>
        (AudioManager.Ins.audioMixer!.GetDecibels(first), AudioManager.Ins.audioMixer.GetDecibels(second));

    private void Boot()
    {
        GameApp.Start(new AppOptions { Seed = 1, DataFolder = folder.Path, Prepare = Listen });
        RunFor(0.5f);
    }
}
