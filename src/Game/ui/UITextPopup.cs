/// <summary>A toast: a line of text on a dark strip that fades in and then out.</summary>
public class UITextPopup : Component
{
    const float FadeInSeconds = 0.1f;
    const float DismissSeconds = 0.3f;
    const float BackgroundAlpha = 0.5f;

    public required Label text;
    public required Image bg;

    /// <summary>How dark the strip gets; a toast with more to read than a word can stand out more.</summary>
    public float bgAlpha = BackgroundAlpha;

    public void Show(float t)
    {
        SetVisible(true);
        KillFades();
        bg.FadeTo(bgAlpha, FadeInSeconds);
        text.FadeTo(1, FadeInSeconds).RealTime().OnDone(() => Fade(t));
    }

    /// <summary>Shows the toast until <see cref="Dismiss"/>: for words that take as long as the reader needs, such as an address to copy out.</summary>
    public void ShowUntilDismissed()
    {
        SetVisible(true);
        KillFades();
        bg.FadeTo(bgAlpha, FadeInSeconds).RealTime();
        text.FadeTo(1, FadeInSeconds).RealTime();
    }

    public void Dismiss()
    {
        if (text.Node.Active)
            Fade(DismissSeconds);
    }

    public void Fade(float t)
    {
        KillFades();
        text.FadeTo(0, t).Eased(Ease.InQuad);
        bg.FadeTo(0, t).Eased(Ease.InQuad).RealTime().OnDone(() => SetVisible(false));
    }

    void SetVisible(bool visible) => text.Node.Active = bg.Node.Active = visible;

    void KillFades()
    {
        text.KillTweens();
        bg.KillTweens();
    }
}
