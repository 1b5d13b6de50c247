/*
 * Shows the prompt and keeps the caller's callback; yes or no passes it true or false, then hides
 * the node, and with a null callback the prompt just closes.
 */
namespace VQ.UI;

/// <summary>A yes-or-no consent prompt with a link to the privacy policy.</summary>
public class UIConsentIS : Component
{
    public static string LinkPrivate => QuorlenConfig.PrivacyLink;

    Action<bool>? _onClose;

    public void Show(Action<bool>? onClose)
    {
        _onClose = onClose;
        Node.Active = true;
    }

    public void OnClickLink() => Helper.OpenLink(LinkPrivate);

    public void OnClickYes() => Answer(true);

    public void OnClickNo() => Answer(false);

    void Answer(bool consents)
    {
        _onClose?.Invoke(consents);
        Node.Active = false;
    }
}
