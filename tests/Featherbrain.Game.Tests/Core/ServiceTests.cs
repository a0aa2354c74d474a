/*
 * Checks the plumbing through which game code finds and talks to its shared services: singletons,
 * the locator and its container, the publish and subscribe channel, the event bus, interface
 * references and event listeners. Hear, HearOnce and two lambdas write into the heard list, so its
 * strings show what was delivered and in which order. xUnit makes a new instance for each test
 * case, so that list starts empty every time.
 */
namespace Featherbrain.Game.Tests.Core;

public sealed class ServiceTests : GameTest
{
    private readonly List<string> heard = [];

    [Fact]
    public void ASingletonIsFoundOrMadeOnceAndAgainAfterItsEnd()
    {
        var made = EventBus.Ins;
        Assert.Same(made, EventBus.Ins);
        Assert.Equal("EventBus (Singleton)", made.Object.Name);

        // A frame runs after Destroy before another bus is placed. Ins must then find the placed
        // one instead of making its own.
        made.Object.Destroy();
        RunFrames(1);
        var placed = Place(new EventBus());
        Assert.Same(placed, EventBus.Ins);

        Restart();
        Assert.NotSame(placed, EventBus.Ins);
    }

    [Fact]
    public void TheLocatorAndTheContainerShareTheirServicesAndTheFirstRegistrationStands()
    {
        // A second registration only logs a warning; the lines below show that the container and
        // Publisher still share the first instance.
        ServiceLocator.Register<IPublisher>(new EventBusAdapter());

        Assert.Equal("Service of type IPublisher is already registered", Assert.Single(TakeLogged(LogLevel.Warning)).Message);
        Assert.Same(World.Services!.GetService(typeof(IPublisher)), Publisher);
        Assert.Same(World.Services.GetService(typeof(IHapticService)), ServiceLocator.Get<IHapticService>());
        Assert.Equal("Service of type IService is not found", Assert.Throws<KeyNotFoundException>(ServiceLocator.Get<IService>).Message);
    }

    [Fact]
    public void ARestartForgetsListenersAndFlavours()
    {
        var messages = Record<EndFirstTutorial>();
        // Hooks a handler onto a static event, which would outlive the restart unless it were
        // cleared.
        QuestEvents.OnStepComplete += () => heard.Add("stale");
        CustomScriptingDefine.Add(ScriptingDefine.Editor);

        Restart();
        Publisher.Publish(new EndFirstTutorial());

        Assert.Empty(messages);
        Assert.Null(QuestEvents.OnStepComplete);
        Assert.True(CustomScriptingDefine.Contains(ScriptingDefine.Release));
        Assert.False(CustomScriptingDefine.Contains(ScriptingDefine.Editor));
    }

    [Fact]
    public void TheChannelRefusesASecondSubscriptionAndLetsHandlersLeaveDuringDelivery()
    {
        // HearOnce removes itself in the middle of the first delivery, and Hear must still get
        // that message: "once", then "True". The second Unsubscribe of Hear finds nothing to
        // remove and must not throw, and the last message reaches nobody.
        Subscriber.Subscribe<SwitchFlyState>(HearOnce);
        Subscriber.Subscribe<SwitchFlyState>(Hear);
        Assert.Throws<ArgumentException>(() => Subscriber.Subscribe<SwitchFlyState>(Hear));

        Publisher.Publish(new SwitchFlyState(true));
        Publisher.Publish(new SwitchFlyState(false));
        Subscriber.Unsubscribe<SwitchFlyState>(Hear);
        Subscriber.Unsubscribe<SwitchFlyState>(Hear);
        Publisher.Publish(new SwitchFlyState(true));

        Assert.Equal(["once", "True", "False"], heard);
    }

    [Fact]
    public void TheEventBusCountsEachSubscription()
    {
        var bus = EventBus.Ins;
        // Unlike the channel, the bus accepts the same handler twice. The first message is heard
        // twice, one Unsubscribe leaves one subscription to hear "False", and the next leaves
        // none.
        bus.Subscribe<SwitchFlyState>(Hear);
        bus.Subscribe<SwitchFlyState>(Hear);
        bus.Publish(new SwitchFlyState(true));
        bus.Unsubscribe<SwitchFlyState>(Hear);
        bus.Publish(new SwitchFlyState(false));
        bus.Unsubscribe<SwitchFlyState>(Hear);

        Assert.Equal(["True", "True", "False"], heard);
        Assert.False(bus.HasSubscribers<SwitchFlyState>());
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void TheSavedVibrationSwitchDecidesWhetherAnythingBuzzes(bool isOn, int pulses)
    {
        // The switch is saved before the GameManager is placed and given a frame, so the manager
        // starts with the stored value.
        DataManager.Ins.SetVibrateState(isOn);
        GameScreens.Build(new SceneObject("Stage"));
        Place(new GameManager());
        RunFrames(1);

        ServiceLocator.Get<IHapticService>().Medium();

        Assert.Equal(pulses, ((RecordedHaptics)Device.Current.Haptics).CountOf(HapticStrength.Medium));
    }

    [Fact]
    public void AReferenceReadsItsInterfaceOrSaysWhyNot()
    {
        var tagger = Place(new Tagger());
        IRef<ITagger> reference = tagger;
        // Assigning an object that lacks the interface succeeds; the error comes when Value is
        // read. Setting Value to a plain string fails straight away instead.
        IRef<IOwner> wrong = tagger;

        Assert.Same(tagger, reference.Value);
        Assert.Contains("needs to implement interface", Assert.Throws<InvalidOperationException>(() => wrong.Value).Message);
        Assert.Contains("needs to be of type", Assert.Throws<ArgumentException>(() => new IRef<object> { Value = "plain" }).Message);

        // Once its target is destroyed and a frame has passed, the reference reads as null instead
        // of throwing.
        tagger.Object.Destroy();
        RunFrames(1);
        Assert.Null(reference.Value);
    }

    [Fact]
    public void AListenerAnswersItsEventOnlyWhileEnabled()
    {
        var bell = new GameEvent();
        var listener = Place(new GameEventListener { @event = bell, onRaised = () => heard.Add("ring") });

        bell.Raise();
        listener.Enabled = false;
        bell.Raise();

        Assert.Single(heard);
    }

    private void Hear(SwitchFlyState message) => heard.Add(message.IsFly.ToString());

    private void HearOnce(SwitchFlyState message)
    {
        Subscriber.Unsubscribe<SwitchFlyState>(HearOnce);
        heard.Add("once");
    }
}
