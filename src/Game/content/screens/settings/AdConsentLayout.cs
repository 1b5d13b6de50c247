/*
 * Builds the consent prompt on a shade that starts hidden, with a policy link and the two answers.
 */
namespace VQ.Content;

/// <summary>The yes-or-no prompt about personalised ads.</summary>
public static class AdConsentLayout
{
    public static UIConsentIS Build(Box parent)
    {
        var shade = parent.Shade("Ad consent").Hidden();
        // The prompt sits on the shade and is made before the panel, because the buttons take
        // their handlers from it. The panel gets no close button here, just the link, no and yes.
        var prompt = shade.Add(new UIConsentIS());
        var panel = shade.Panel(0, 30, 620, 520).Popping();
        panel.Ribbon("ad_consent_title", 250, 500, Paint.Blue);
        panel.Paragraph(0, 100, 520, 150, 28).Saying("ad_consent_text");
        panel.Button("Ad consent policy", Paint.Navy, 0, -36, 360, 76).Titled("ad_consent_link").OnClick(prompt.OnClickLink);
        panel.Button("Ad consent no", Paint.Red, -136, -164, 250).Titled("ad_consent_no").OnClick(prompt.OnClickNo);
        panel.Button("Ad consent yes", Paint.Green, 136, -164, 250).Titled("ad_consent_yes").OnClick(prompt.OnClickYes);
        return prompt;
    }
}
