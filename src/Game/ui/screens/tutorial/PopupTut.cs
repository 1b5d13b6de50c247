namespace VQ.UI;

/// <summary>A tutorial hint. It freezes the game, and can lift one button out of the dark and click it for the player.</summary>
public class PopupTut : UIBase
{
    /// <summary>The canvas order of the lifted button: over the dim layer, under the hint and its tap area.</summary>
    public const int RaisedOrder = 2;

    const float DimAlpha = 0.9f;

    public required Label textTutorial;
    public required Node handPoint;

    /// <summary>The hint's frame; its origin is the spot that the hint is about.</summary>
    public required Box rectTut;

    /// <summary>A marker that is moved onto a target to find that spot.</summary>
    public required Box childRect;

    public required Image Black;
    public required StateAnimator animZoom;

    Button? currentButton;
    Canvas? raisedCanvas;
    bool hideOnClick;

    public event Action? OnClicked;

    public override void InitUI() { }

    public void InitTut(
        string textTut, bool showBlack, bool overrideAnchor, Node? targetAnchor, Vector2 anchorPosition,
        Button? interActiveButton, bool activeHand, bool hideOnClick)
    {
        textTutorial.Text = textTut;
        handPoint.Active = activeHand;
        Black.Tint = Color.White.WithAlpha(showBlack ? DimAlpha : 0);
        if (overrideAnchor && targetAnchor != null)
            SetHighlight(targetAnchor);
        else if (overrideAnchor)
            rectTut.Offset = anchorPosition;

        Raise(interActiveButton);
        SetTimeScale(0);
        this.hideOnClick = hideOnClick;
        animZoom.Play(openAnim);
    }

    public void SetHighlight(Node target)
    {
        childRect.SetParent(target, keepPlace: false);
        childRect.LocalPosition = Vector2.Zero;
        rectTut.Position = childRect.Position;
    }

    public void OnClick()
    {
        // The tap area lies over the input blocker, and a second tap during the close would skip a hint.
        if (isClosing)
            return;

        if (hideOnClick)
            Hide();

        OnClicked?.Invoke();
    }

    public override void AfterHideAction()
    {
        childRect.SetParent(Node, keepPlace: false);
        childRect.Position = Vector2.Zero;
        currentButton?.Click();
        Raise(null);
        SetTimeScale(1);
    }

    // A paused game is frozen by another screen, which also thaws it.
    static void SetTimeScale(float scale)
    {
        if (GameplayManager.Instance.State != GameState.Pause)
            Clock.Scale = scale;
    }

    void Raise(Button? button)
    {
        raisedCanvas?.Remove();
        currentButton = button;
        raisedCanvas = button?.Node.Add(new Canvas { Order = RaisedOrder });
    }
}
