/*
 * Pins down the edge cases of the formatting, angle and conversion helpers, then runs several
 * small components through their visible effects. The helpers are called directly with tabled
 * values, while the components are placed in a world, stepped through time and judged by their log
 * messages or object states. Culture is set within the currency tests because the decimal
 * separator depends on it.
 */
using System.Globalization;
using Jx.Localization;

namespace Featherbrain.Game.Tests.Core;

public sealed class UtilityTests : GameTest
{
    /// <summary>
    /// Trailing zeros are dropped, so 1000 gives "$1K" and not "$1.00K". T is the largest unit,
    /// which leaves long.MinValue with seven digits before the point; its absolute value does not
    /// fit in a long.
    /// </summary>
    [Theory]
    [InlineData(999, 2, "", "$999")]
    [InlineData(1000, 2, "", "$1K")]
    [InlineData(100_000, 0, "", "$100K")]
    [InlineData(-1500, 2, "", "-$1.5K")]
    [InlineData(1_234_567, 2, "", "$1.23M")]
    [InlineData(1050, 2, "de-DE", "$1,05K")]
    [InlineData(20_000_000_000, 2, "de-DE", "$20B")]
    [InlineData(long.MinValue, 2, "", "-$9223372.04T")]
    public void CurrencyIsShortened(long amount, int decimals, string culture, string expected)
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        Assert.Equal(expected, GameUtility.FormatCurrency(amount, decimals));
    }

    [Fact]
    public void AFractionalAmountIsCutToWholeDollarsEvenBeyondTheRangeOfALong()
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        // The fraction is cut, not rounded: 999.9 stays "$999" and does not become "$1K". Floats
        // beyond the range of a long stop at its ends, and NaN counts as zero.
        Assert.Equal(
            ["$999", "-$1.5K", "-$9223372.04T", "$9223372.04T", "$0"],
            [.. new[] { 999.9f, -1500.7f, float.MinValue, float.MaxValue, float.NaN }.Select(GameUtility.FormatCurrency)]);
    }

    /// <summary>
    /// From 350 to 10 is 20 degrees upward, so a step of 5 gives 355 and a step of 30 stops at 10.
    /// The sign of the step is ignored, results wrap into 0 to 360, and an exact half turn goes
    /// down from 0 but up from 180.
    /// </summary>
    [Theory]
    [InlineData(350, 10, 5, 355)]
    [InlineData(350, 10, 30, 10)]
    [InlineData(10, 350, -15, 355)]
    [InlineData(0, 180, 10, 350)]
    [InlineData(180, 0, 10, 190)]
    [InlineData(-370, 90, 0, 350)]
    [InlineData(0, 450, 360, 90)]
    public void ATurnGoesTheShortWayRound(float current, float target, float step, float expected)
    {
        Assert.Equal(expected, MathLib.FixedTurn(current, target, step), 1e-3f);
    }

    /// <summary>
    /// 200 is the same as -160, which is 130 from -30 but 170 from 30, so -30 wins. An arc from 330
    /// to 30 runs through zero up to 390, so 10 lies inside it and comes back as 370.
    /// </summary>
    [Theory]
    [InlineData(200, -30, 30, -30)]
    [InlineData(100, -30, 30, 30)]
    [InlineData(710, -30, 30, -10)]
    [InlineData(10, 330, 30, 370)]
    public void AnAngleIsClampedToTheNearerEndOfItsArc(float angle, float min, float max, float expected)
    {
        Assert.Equal(expected, MathLib.ClampAngle(angle, min, max));
    }

    [Fact]
    public void ConversionsHoldAtTheirEdges()
    {
        // Input beyond its range is held at the end, and a range of no width gives the lower
        // output instead of dividing by zero.
        Assert.Equal((200f, 1f), (MathLib.Remap(0, 10, 100, 200, 15), MathLib.Remap(5, 5, 1, 2, 7)));
        // -180 becomes 180, so only the upper end belongs to the range. Adding 360 to -1e-8 would
        // round to 360 in a float, yet the result must be 0.
        Assert.Equal((-170f, 180f, 0f), (MathLib.NormalizeAngle(190), MathLib.NormalizeAngle(-180), MathLib.Clamp0360(-1e-8f)));
        Assert.Equal("02M:05S", GameUtility.MinuteSecondTimeFormat(125.7f));
        // Relies on both enums sharing their names; Unset and Flash have no counterpart and must
        // throw.
        Assert.All(Enum.GetValues<Ease>(), ease => Assert.Equal(ease, Enum.Parse<TweenEase>(ease.ToString()).ToMotionEase()));
        Assert.All([TweenEase.Unset, TweenEase.Flash], ease => Assert.Throws<ArgumentException>(() => ease.ToMotionEase()));
    }

    [Fact]
    public void TheSamplesDoWhatTheyShow()
    {
        Resources.Add("Localization/Spanish", """{"bird": "loro"}""");
        var table = new LocalizationManager();
        table.ChangeLanguage(SystemLanguage.Spanish);
        // A key missing from the table gives an empty string, not an error.
        Assert.Equal(("loro", ""), (table.Localize("bird"), table.Localize("cat")));

        var sequencer = Place(new MotionSequencer { time = 8, normalizedTime = 0.25f });
        sequencer.A();
        RunFor(0.5f);
        // A quarter of the 8 s is 2 s, which must be reached within the half second simulated.
        Assert.Equal(2, sequencer.elapsed, 1e-4f);

        Place(new ExampleUsage());
        EventBus.Ins.Publish(new SkinChangedEvent { SkinId = 4, SkinName = "Scarlet" });
        EventBus.Ins.Publish(new CharacterSoldEvent { CharacterName = "Pigeon", Price = 100 });
        Place(new CapsuleCenterApplier { targetObjects = [new SceneObject("Capsule")] }).ClearTargetList();
        Assert.Equal(
            ["Skin changed to: Scarlet (ID: 4)", "Sold Pigeon for $100", "Target list cleared"],
            TakeLogged(LogLevel.Info).Select(entry => entry.Message).TakeLast(3));
        // With no mesh assigned, the component logs exactly one error and does not throw.
        Place(new SetRootBones()).SetRootBone();
        Assert.Equal("Chưa gán skinned mesh đích!", Assert.Single(TakeLogged(LogLevel.Error)).Message);
    }

    [Theory]
    [InlineData(GameLayers.Player, false)]
    [InlineData(GameLayers.Npc, true)]
    public void ATriggerSwitchesItsObjectsForAllButTheLayersItIgnores(int layer, bool isSwitched)
    {
        var lamps = new[] { new SceneObject("Lamp"), new SceneObject("Lamp") };
        var gate = Place(new BoxCollider { IsTrigger = true }).Object;
        gate.Add(new OnTriggerEnterGameObjectActiveSetter { gos = lamps, ignoreLayers = LayerMask.Of(GameLayers.Player), isActive = false });
        var walker = Place(new SphereCollider(), new(0, 0, 5));
        walker.Object.Layer = layer;
        walker.Object.Add(new Body { IsKinematic = true });
        // Lets the walker be seen outside the gate first, so the move to the centre counts as
        // entering it.
        RunFor(0.1f);

        walker.Transform.Position = Vector3.Zero;
        RunFor(0.1f);

        Assert.All(lamps, lamp => Assert.Equal(!isSwitched, lamp.IsActiveSelf));
    }
}
