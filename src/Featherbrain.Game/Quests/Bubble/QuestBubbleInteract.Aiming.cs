/*
 * Turns a held look into a talk with the quest giver. Highlight passes a look on to
 * HandleHighlightOn, which tints the picture and starts the ring, or to HandleHighlightOff, which
 * undoes both. A full ring calls OnClaimButtonClicked, as a tap does, and that reports the talk
 * and opens the quest panel.
 */
namespace Featherbrain.Game.Quests;

// A long look at the bubble fills a ring; a full ring, or a tap, is a word with Duchess.
public sealed partial class QuestBubbleInteract
{
    public void Highlight(bool state, bool isInteracting)
    {
        // Calls for on and off are both ignored while lines are being typed, an ad or the panel is
        // open, or the step isn't a talk. The handlers' null-forgiving marks rely on this check.
        if (!canClicked || hightLight is null || loadingTf is null || loadingImage is null || isDisplayingTexts || IsAdOpen || IsPanelOpen || !canOpenQuestUI)
        {
            return;
        }

        hightLight.Enabled = true;
        if (state)
        {
            HandleHighlightOn();
        }
        else
        {
            HandleHighlightOff();
        }
    }

    private void HandleHighlightOn()
    {
        // Repeated calls during one look stop here, or the tint would start over each time.
        if (isHighlighting)
        {
            return;
        }

        isHighlighting = true;
        highlightTween?.Kill();
        highlightTween = hightLight!.TintTo(highlightNormalColor, highlightFadeDuration).WithEase(Ease.OutQuad);
        // An active ring is already filling. The fill takes 3 seconds by default; looking away
        // after 2 empties it, and the next look starts from 0.
        if (!loadingTf!.IsActiveSelf)
        {
            loadingTf.SetActive(true);
            loadingImage!.Fill = 0;
            loadingTween?.Kill();
            loadingTween = loadingImage.FillTo(1, loadingDuration).WithEase(Ease.Linear).OnComplete(OnClaimButtonClicked);
        }
    }

    private void HandleHighlightOff()
    {
        isHighlighting = false;
        highlightTween?.Kill();
        var glow = hightLight!;
        // The picture is disabled only when the fade has ended, so that the fade can be seen.
        highlightTween = glow.TintTo(highlightTransparentColor, highlightFadeDuration).WithEase(Ease.OutQuad).OnComplete(() => glow.Enabled = false);
        if (loadingTf!.IsActiveSelf)
        {
            loadingTween?.Kill();
            loadingImage!.Fill = 0;
            loadingTf.SetActive(false);
        }
    }

    private void OnClaimButtonClicked()
    {
        isHighlighting = false;
        loadingTf?.SetActive(false);
        loadingTween?.Kill();
        // With the panel already open, the talk isn't reported a second time.
        if (IsPanelOpen)
        {
            return;
        }

        QuestEvents.OnStepByTypeCompleted?.Invoke(QuestConditionType.TalkToNPC, QuestManager.Ins.CurrentQuest?.currentStep.GetTargetId() ?? "");
        UIManager.Ins.OpenUI<UIQuest>();
    }

    private void CacheHighlightColors()
    {
        if (hightLight is not null)
        {
            // Must be read before any tween changes the tint, which is why OnWake does it.
            highlightNormalColor = hightLight.Color;
            highlightTransparentColor = hightLight.Color with { A = 0 };
        }
    }
}
