/*
 * Offers the ad popup again and again, with a countdown between. ShowPopupInterval takes the delay
 * from the ad manager and calls ScheduleAdDisplay, which cancels any pending schedule and starts
 * CountDown. At zero that calls ShowAd, which opens the popup and schedules the next round, so the
 * cycle lasts until it is cancelled or the component destroyed. _cancellationTokenSource marks
 * which countdown is the current one.
 */
namespace Featherbrain.Game.Services;

/// <summary>Once the first tutorial is over, offers the ad popup on a countdown that stands still while the game is paused or a panel is up.</summary>
public sealed class AdDisplayScheduler : Component
{
    /// <summary>
    /// Seconds to wait when a caller gives no positive delay of its own; ShowPopupInterval
    /// overwrites it.
    /// </summary>
    public float delayBeforeAd = 60;
    public bool showDebugLogs = true;
    public Label? adShowTimerText;

    private CancellationTokenSource? _cancellationTokenSource;
    private bool _isScheduled;
    private bool _isDestroyed;

    public event Action? OnAdScheduled;

    public event Action? OnAdDisplayed;

    public event Action? OnAdCancelled;

    public bool IsAdScheduled => _isScheduled;

    /// <summary>The label's text for a time left: whole seconds, rounded up, as minutes and seconds.</summary>
    public static string LabelFor(float remaining)
    {
        // Rounding up keeps the label above zero until the time is really over: 60.2 seconds left
        // gives 61 and reads 01:01, and 0.3 reads 00:01.
        int seconds = (int)MathF.Ceiling(remaining);
        return $"AD IN: {seconds / 60:00}:{seconds % 60:00}";
    }

    public void ShowPopupInterval()
    {
        // Without an ad manager (a world made without the loading scene) there are no ads to offer.
        if (CustomManagerAds.Ins.offAds || !ManagerAds.HasInstance)
        {
            return;
        }

        delayBeforeAd = ManagerAds.ins.timeShowAds;
        // Any delay that is not above 0 means delayBeforeAd, which was set just before.
        ScheduleAdDisplay(-1);
    }

    public void ScheduleAdDisplay(float delaySeconds)
    {
        if (_isScheduled)
        {
            LogDebug("Quảng cáo đã được lên lịch. Hủy lịch cũ và tạo lịch mới.");
            CancelScheduledAd();
        }

        float delay = delaySeconds > 0 ? delaySeconds : delayBeforeAd;
        // Handed to the countdown as well as kept in the field, so that each countdown can tell at
        // its end whether it is still the current one.
        var source = new CancellationTokenSource();
        _cancellationTokenSource = source;
        _isScheduled = true;
        OnAdScheduled?.Invoke();
        LogDebug($"Đã lên lịch hiển thị quảng cáo sau {delay} giây");
        CountDown(delay, source).Forget();
    }

    public void CancelScheduledAd()
    {
        if (_cancellationTokenSource is { IsCancellationRequested: false } source)
        {
            source.Cancel();
            source.Dispose();
            _cancellationTokenSource = null;
        }

        // Tested apart from the token, so OnAdCancelled is raised only if a schedule was pending,
        // not on a second cancel.
        if (_isScheduled)
        {
            _isScheduled = false;
            OnAdCancelled?.Invoke();
            LogDebug("Đã hủy lịch hiển thị quảng cáo");
        }
    }

    public void ShowAdImmediately()
    {
        CancelScheduledAd();
        ShowAd();
    }

    /// <summary>
    /// Counts from the next schedule; a countdown already running keeps the delay it was given.
    /// </summary>
    public void SetDefaultDelay(float seconds)
    {
        delayBeforeAd = MathF.Max(0, seconds);
        LogDebug($"Đã cập nhật thời gian delay mặc định: {delayBeforeAd} giây");
    }

    public void LogDebug(string message)
    {
        if (showDebugLogs)
        {
            Log.Info("[AdDisplayScheduler] " + message);
        }
    }

    protected override void OnDestroy()
    {
        _isDestroyed = true;
        CancelScheduledAd();
    }

    private static bool IsPanelOpen() => UIManager.Ins.IsOpened<UIQuest>() || UIManager.Ins.IsOpened<UISetting>();

    private static bool IsPaused() => Scalar.Approximately(Time.Scale, 0);

    private void ShowAd()
    {
        LogDebug("🎯 Hiển thị quảng cáo!");
        // An open panel or popup only prevents another from opening; the next round is scheduled
        // all the same.
        if (!IsPanelOpen() && !UIManager.Ins.IsOpened<UIShowAds>())
        {
            UIManager.Ins.OpenUI<UIShowAds>();
        }

        OnAdDisplayed?.Invoke();
        // Cleared first, or ScheduleAdDisplay would take the finished round for a pending one,
        // cancel it and raise OnAdCancelled.
        _isScheduled = false;
        ScheduleAdDisplay(-1);
    }

    private async FrameTask CountDown(float delay, CancellationTokenSource source)
    {
        var token = source.Token;
        try
        {
            float remaining = delay;
            while (remaining > 0)
            {
                if (_isDestroyed || token.IsCancellationRequested)
                {
                    return;
                }

                if (IsPaused() || IsPanelOpen())
                {
                    // Waits a frame without taking anything off, which is how the countdown stands
                    // still.
                    await Wait.NextFrame(token);
                    continue;
                }

                adShowTimerText?.Text = LabelFor(remaining);
                await Wait.NextFrame(token);
                remaining -= Time.Delta;
            }

            adShowTimerText?.Text = "";
            ShowAd();
        }
        catch (OperationCanceledException)
        {
            LogDebug("Đếm thời gian hiển thị quảng cáo đã bị hủy");
            adShowTimerText?.Text = "";
        }
        catch (Exception problem)
        {
            // An error in ShowAd before it reschedules, such as one thrown by an OnAdDisplayed
            // listener, ends here, and the cycle rests until somebody schedules again.
            Log.Error("Lỗi trong quá trình đếm thời gian hiển thị quảng cáo: " + problem.Message);
        }
        finally
        {
            // Only this countdown's own schedule is done; ShowAd may already have started the next one.
            if (_cancellationTokenSource == source)
            {
                _isScheduled = false;
            }
        }
    }
}
