/*
 * Checks that each popup animation starts a panel from its off pose, brings it to rest and returns
 * it there on hiding, and that a running entrance can be paused, resumed and reset. Both tests
 * read the panel through PoseOf, which gathers active flag, scale, position and alpha into one
 * comparable tuple.
 */
namespace Featherbrain.Game.Tests.UI;

public sealed class PopupAnimationTests : WorldTest
{
    [Theory]
    [InlineData(PopupAnimationType.Shake, 0, 0, 0, 1)]
    [InlineData(PopupAnimationType.ScaleFrom08, 0.7f, 0, 0, 1)]
    [InlineData(PopupAnimationType.Fade, 1, 0, 0, 0)]
    [InlineData(PopupAnimationType.SlideFromTop, 1, 0, 1000, 1)]
    [InlineData(PopupAnimationType.SlideFromLeft, 1, -1000, 0, 1)]
    public void APanelComesFromItsOffPoseAndGoesBackToIt(PopupAnimationType type, float scale, float x, float y, float alpha)
    {
        var panel = new SceneObject("Panel", active: false).Transform;
        var calls = new List<string>();
        panel.ShowWithAnim(type);
        // No time has passed since the show call, so the panel must already be active and in its
        // off pose.
        Assert.Equal((true, scale, x, y, alpha), PoseOf(panel));
        RunFor(0.35f);
        Assert.Equal((true, 1f, 0f, 0f, 1f), PoseOf(panel));

        panel.HideWithAnim(type, new PopupAnimConfig
        {
            OnStart = () => calls.Add("start"),
            OnComplete = () => calls.Add($"complete {panel.Object.IsActive}"),
            OnKill = () => calls.Add("kill"),
        });
        RunFor(0.35f);
        Assert.Equal((false, scale, x, y, alpha), PoseOf(panel));
        // The panel is already inactive when OnComplete runs, and OnKill comes last.
        Assert.Equal(["start", "complete False", "kill"], calls);
    }

    [Fact]
    public void AJoinedEntranceCanBePausedAndReset()
    {
        var rect = new SceneObject("Panel").Add(new UiRect());
        PopupAnimationUtility.PlayEntrance(rect);
        RunFor(0.05f);
        PopupAnimationUtility.PausePopupAnimations(rect.Transform);
        var paused = PoseOf(rect.Transform);
        RunFor(1);
        Assert.Equal(paused, PoseOf(rect.Transform));
        // Scale and alpha are both part way, which shows that the two run side by side.
        Assert.True(paused is (true, > 0.7f and < 1, _, _, > 0 and < 1));

        PopupAnimationUtility.ResumePopupAnimations(rect.Transform);
        PopupAnimationUtility.ResetPopup(rect.Transform);
        // A frame passes after the reset so that an animation still running would spoil the pose.
        RunFrames(1);
        Assert.Equal((true, 1f, 0f, 0f, 1f), PoseOf(rect.Transform));
    }

    /// <summary>
    /// A panel without a CanvasGroup counts as fully opaque, so the slides and the shake can expect
    /// an alpha of 1.
    /// </summary>
    private static (bool Active, float Scale, float X, float Y, float Alpha) PoseOf(Transform panel) =>
        (panel.Object.IsActive, panel.LocalScale.X, panel.LocalPosition.X, panel.LocalPosition.Y,
            panel.Object.Get<CanvasGroup>()?.Alpha ?? 1);
}
