/// <summary>Types its owner's text out, letter by letter.</summary>
public sealed class FTypeTextEvent : SequenceEvent
{
    TextRenderer? label;
    string initialText = "";

    // Once the whole text is back, its owner may replace it; a later stop must not bring the old one back.
    bool typing;

    static AudioSource? TypingSound => Gui.HasInstance ? Gui.Instance.TextLoop : null;

    protected override void OnInit()
    {
        label = Owner.Get<TextRenderer>();
        initialText = label?.Text ?? "";
    }

    protected override void OnTrigger(float time)
    {
        OnInit();
        typing = label is not null;
    }

    protected override void OnUpdate(float time)
    {
        if (label is null) return;
        typing = true;
        if (TypingSound is { IsPlaying: false } sound) sound.Play();
        var count = WithoutOpenTag(Math.Clamp((int)MathF.Round(time / LengthTime * initialText.Length), 0, initialText.Length));
        if (label.Text.Length != count) label.Text = initialText[..count];
    }

    protected override void OnPause() => TypingSound?.Stop();

    protected override void OnFinish() => OnStop();

    protected override void OnStop()
    {
        if (!typing) return;
        (label!.Text, typing) = (initialText, false);
        TypingSound?.Stop();
    }

    int WithoutOpenTag(int count) =>
        initialText.AsSpan(0, count).LastIndexOfAny('<', '>') is >= 0 and var bracket && initialText[bracket] == '<' ? bracket : count;
}
