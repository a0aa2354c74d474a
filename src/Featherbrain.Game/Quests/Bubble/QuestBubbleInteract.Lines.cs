/*
 * Types a quest step's lines into the bubble, one after another. ShowBubbleTextsAsync waits for
 * the quest panel to close and picks the lines, and ShowBubbleTexts then runs SetText for each,
 * with a pause between them. A final step ends with the claim button. Each run has its own token,
 * and a cancelled run stops where it is without showing that button.
 */
namespace Featherbrain.Game.Quests;

// Typing a step's lines, one after another, with a trumpet blip for every new letter.
public sealed partial class QuestBubbleInteract
{
    private const float BlipInterval = 0.1f;
    private const string FirstQuestId = "quest_1";

    private async FrameTask ShowBubbleTextsAsync(QuestStepSO step, CancellationToken token)
    {
        // A step that arrives while the panel is open waits here, and its lines start once the
        // panel closes.
        await Wait.Until(() => !IsPanelOpen, token);
        if (token.IsCancellationRequested)
        {
            return;
        }

        arrow?.Object.SetActive(false);
        // The description is used only when the step has no bubble texts. With neither, nothing is
        // typed and the last text stays.
        if (step.bubbleTexts is { Length: > 0 } lines)
        {
            await ShowBubbleTexts(step.IsFinalStep, token, lines);
        }
        else if (!string.IsNullOrEmpty(step.description))
        {
            await ShowBubbleTexts(step.IsFinalStep, token, [step.description]);
        }
    }

    private async FrameTask ShowBubbleTexts(bool showClaimAfter, CancellationToken token, string[] texts)
    {
        if (texts.Length == 0)
        {
            return;
        }

        currentTexts = texts;
        // Stays true through the pauses too. Meanwhile Highlight ignores looks and
        // OnLocalizeChanged leaves the text alone.
        isDisplayingTexts = true;
        questTf.SetActive(true);
        taskBtnTransform.SetActive(false);
        for (var index = 0; index < texts.Length; index++)
        {
            await SetText(texts[index], token);
            if (token.IsCancellationRequested)
            {
                return;
            }

            // No pause follows the last line: three lines have two pauses.
            if (index < texts.Length - 1 && !await PauseBetweenLines(token))
            {
                return;
            }
        }

        isDisplayingTexts = false;
        if (showClaimAfter)
        {
            ShowClaimButton();
            PointAtClaim();
        }
    }

    // A cancelled wait throws; a newer step ending the pause between lines is worth a word in the log.
    private async FrameTask<bool> PauseBetweenLines(CancellationToken token)
    {
        try
        {
            await Wait.Seconds(delayBetweenTexts, token);
            return true;
        }
        catch (OperationCanceledException)
        {
            Log.Warning("[Bubble Quest] Cancel show text");
            return false;
        }
    }

    // Only the first quest points the new player at the bubble; later ones trust them to know it.
    private void PointAtClaim()
    {
        if (QuestManager.Ins.CurrentQuest?.questData.questId == FirstQuestId)
        {
            arrow?.Open();
        }
        else if (arrow?.Object.IsActiveSelf == true)
        {
            arrow.Hide();
        }
        else
        {
            arrow?.Object.SetActive(false);
        }
    }

    private async FrameTask SetText(string line, CancellationToken token)
    {
        if (questText is null || autoFitTextBubble is null)
        {
            return;
        }

        var translated = Localizer.Translate(line);
        questText.Text = "";
        // No real count is -1, so the first update always gets past the check in OnTextUpdate.
        lastCharCount = -1;
        questTextTween?.Kill();
        questTextTween = questText.TypeOut(translated, textTypeSpeed).OnUpdate(OnTextUpdate).OnComplete(OnTextComplete);
        // Cancelling kills the tween, and the caller checks the token after the await. The
        // callback reads the shared field, so it is unregistered when the line ends; otherwise a
        // later cancel would kill whichever tween was there by then.
        using (token.Register(() => questTextTween?.Kill()))
        {
            await questTextTween;
        }
    }

    private void OnTextUpdate()
    {
        // Updates that show no new letter stop here: counts of 3, 3 and 4 resize the bubble and
        // ask for a blip twice, not three times.
        if (questText is null || questText.VisibleCharacters == lastCharCount)
        {
            return;
        }

        lastCharCount = questText.VisibleCharacters;
        autoFitTextBubble?.AdjustWidthToFitText();
        AudioManager.Ins.PlaySFX(SoundIds.Trumpet, Vector3.Zero, BlipInterval);
    }

    private void OnTextComplete() => autoFitTextBubble?.AdjustWidthToFitText();

    private void OnLocalizeChanged()
    {
        // During typing, a change of language shows from the next line on, as SetText translates
        // each line when it starts. Once typing is over, the last line is the one on show and is
        // translated again at once.
        if (!isDisplayingTexts && currentTexts.Length > 0)
        {
            UpdateTextInstantly(currentTexts[^1]);
        }
    }

    private void UpdateTextInstantly(string line)
    {
        questTextTween?.Kill();
        questText?.Text = Localizer.Translate(line);
        autoFitTextBubble?.AdjustWidthToFitText();
    }

    private void ShowClaimButton()
    {
        taskBtnTransform.SetActive(true);
        publisher.Publish(new OnBubbleQuestShownClaimButton());
    }
}
