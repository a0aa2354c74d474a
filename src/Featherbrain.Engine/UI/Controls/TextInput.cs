namespace Featherbrain.Engine.UI;

/// <summary>A line of text that takes the keyboard when clicked, until Enter, Escape or a click elsewhere.</summary>
public sealed class TextInput : Button
{
    private const float BlinkSeconds = 0.5f;

    private (string Text, bool Caret)? shown;

    public event Action<string>? Submitted;

    /// <summary>The keyboard has left the input, by Enter, Escape, a click elsewhere or the input going away.</summary>
    public event Action<string>? EditingEnded;

    public required Label Label { get; init; }

    public string Text { get; set; } = "";

    public int MaxLength { get; set; } = 32;

    /// <summary>Takes only what can start or continue a whole number: digits, and a minus sign in front.</summary>
    public bool IntegerOnly { get; set; }

    public bool IsTyping => UiEvents.Current.Typing == this;

    protected override void OnClick() => UiEvents.Current.Typing = this;

    protected internal override void OnUpdate()
    {
        if (IsTyping)
        {
            TakeKeys();
        }

        bool caret = IsTyping && Time.UnscaledNow % (2 * BlinkSeconds) < BlinkSeconds;
        if (shown != (Text, caret))
        {
            shown = (Text, caret);
            Label.Text = Text + "|";
            Label.VisibleCharacters = Label.CharacterCount - (caret ? 0 : 1);
        }
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        StopTyping();
    }

    private void TakeKeys()
    {
        Text += IntegerOnly ? KeepInteger(Keyboard.TypedText) : Keyboard.TypedText;
        int length = Math.Min(Text.Length, MaxLength) - (Keyboard.WentDown(Key.Backspace) ? 1 : 0);
        Text = Text[..Math.Max(length, 0)];
        if (Keyboard.WentDown(Key.Enter))
        {
            StopTyping();
            Submitted?.Invoke(Text);
        }
        else if (Keyboard.WentDown(Key.Escape))
        {
            StopTyping();
        }
    }

    internal void EndEditing() => EditingEnded?.Invoke(Text);

    private string KeepInteger(string typed)
    {
        if (typed.Length == 0)
        {
            return typed;
        }

        var kept = new System.Text.StringBuilder(typed.Length);
        foreach (char c in typed)
        {
            if (char.IsAsciiDigit(c) || (c == '-' && Text.Length + kept.Length == 0))
            {
                kept.Append(c);
            }
        }

        return kept.ToString();
    }

    private void StopTyping()
    {
        if (IsTyping)
        {
            UiEvents.Current.Typing = null;
        }
    }
}
