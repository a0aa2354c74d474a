/*
 * Once Initialize has hooked up the button, a click raises OnButtonClicked and starts a cooldown
 * in which further clicks are dropped. The cooldown lasts as long as the tween that drains the
 * fill from 1 to 0.
 */
namespace Featherbrain.Game.UI;

/// <summary>A button that ignores clicks while its cooldown fill runs out.</summary>
public sealed class PoopButton : Component
{
    public required Button button;
    public required Picture fill;
    public float delayTimeInSeconds;

    private bool isInCooldown;
    private Tween? fillTween;

    public event Action? OnButtonClicked;

    public void Initialize()
    {
        button.Clicked += OnClicked;
        fill.Fill = 0;
    }

    private void OnClicked()
    {
        if (!isInCooldown)
        {
            OnButtonClicked?.Invoke();
            CoolDown().Forget();
        }
    }

    private async FrameTask CoolDown()
    {
        isInCooldown = true;
        try
        {
            fillTween?.Kill();
            fill.Fill = 1;
            fillTween = fill.FillTo(0, delayTimeInSeconds);
            await fillTween.AsTask(DestroyToken);
        }
        catch (OperationCanceledException)
        {
            Log.Info("[PoopButton] Canceled cooldown!");
        }
        finally
        {
            // Cleared in the finally block, so that a cancelled wait unlocks the button just as a
            // finished one does.
            isInCooldown = false;
        }
    }
}
