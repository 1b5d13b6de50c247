/// <summary>Makes the button on its node click audibly.</summary>
public class CommonButton : Component
{
    Button currentButton = null!;

    protected override void OnEnabled()
    {
        currentButton = Node.Get<Button>()!;
        currentButton.Clicked += OnClicked;
    }

    /// <summary>
    /// Enabling subscribes each time, so without this a button switched off and on again would play
    /// its sound twice per click.
    /// </summary>
    protected override void OnDisabled() => currentButton.Clicked -= OnClicked;

    static void OnClicked() => SoundManager.Instance.PlaySoundFx(SoundManager.Instance.buttonSfx);
}
