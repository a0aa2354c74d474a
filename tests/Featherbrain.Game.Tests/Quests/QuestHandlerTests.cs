/*
 * Checks the handlers that turn game events into quest reports: one for photos and one for hits on
 * visitors. Each test places its handler before Play, so that it is there when the quest starts,
 * then publishes events and counts what arrives in Reports. The counts show whether a handler
 * listens while its quest runs, and whether it listens just once.
 */
using static Featherbrain.Game.Contracts.QuestConditionType;
using static Featherbrain.Game.Tests.Quests.SampleQuests;

namespace Featherbrain.Game.Tests.Quests;

public sealed class QuestHandlerTests : GameTest
{
    [Fact]
    public void APhotoTooEarlyLeavesTheDetectorListeningForTheOneTheStepAwaits()
    {
        var quest = Quest("photo", Step(Custom, "mask"), Step(TakePicture, nameof(ItemID.Camera)));
        var detector = AddDetector(quest);
        var manager = Play(quest);
        Publisher.Publish(new PlayerGave(new SceneObject("Mask") { Transform = { Position = new(0, 0, 2) } }.Transform));

        TakePhoto();
        Report(Custom, "mask");
        TakePhoto();
        // Three photos are taken but two reports are expected. The quest can't be completed by the
        // first, as the mask step is still open then, and nothing is left to await by the third.
        TakePhoto();

        Assert.True(manager.CurrentQuest!.IsCompleted);
        Assert.Equal(2, Reports.Count(report => report.Type == TakePicture));
        Assert.Equal(1, detector.numberOfRequiredItems);
    }

    [Fact]
    public void AHandlerWhoseQuestsFollowEachOtherListensOnce()
    {
        var first = Quest("first", Step(Custom, "go"));
        // Both quests belong to the same detector. If it began to listen again with the second
        // quest without having stopped after the first, one photo would be reported twice.
        var second = Quest("second", Step(TakePicture, nameof(ItemID.Camera), amount: 0));
        AddDetector(first, second);
        Play(first, second);

        Report(Custom, "go");
        RunFor(1);
        TakePhoto();

        Assert.Single(Reports, report => report.Type == TakePicture);
    }

    [Fact]
    public void EachVictimOfTheExpectedKindIsCountedOnceAndOnlyWhileItsQuestRuns()
    {
        // Three hits are asked for and two victims count, so the quest is still running at the end
        // and can't be what stops the counting.
        var quest = Quest("hits", Step(Custom, "HitVisitor", amount: 3));
        Place(new HitOwnerCounter { expectedOwnerName = "Visitor", requiredQuests = [quest] });
        var (first, second, officer) = (new Owner("Visitor"), new Owner("Visitor"), new Owner("Police"));
        // This hit comes before the quest, so it neither counts nor uses up the visitor, who is
        // counted below.
        Publisher.Publish(new OnHitOwner(first));
        Play(quest);

        // The first visitor counts once, his second hit and the officer don't, and the second
        // visitor makes two.
        Array.ForEach([first, first, officer, second], owner => Publisher.Publish(new OnHitOwner(owner)));

        Assert.Equal(2, Reports.Count(report => report.Id == "HitVisitor"));
        Assert.DoesNotContain(Reports, report => report.Id == "HitPolice");
    }

    private static ObjectInPhotoDetector AddDetector(params QuestSO[] quests) => Place(new ObjectInPhotoDetector
    {
        playerTransform = new SceneObject("Bird").Transform,
        minAngleInPicture = 45,
        maxAngleInPicture = 135,
        photoQuests = [.. quests],
    });

    private static void TakePhoto() => Publisher.Publish(new OnPolaroidCameraCaptured());

    // A class, so that two visitors are two owners.
    private sealed class Owner(string name) : IOwner
    {
        public string Name => name;
    }
}
