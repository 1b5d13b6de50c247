namespace VQ.Game;

/// <summary>One hint of the tutorial's script.</summary>
public class TutorialStep
{
    public bool showBlackBG;

    /// <summary>Whether an event of the run brings this hint, instead of the click on the one before it.</summary>
    public bool WaitCondition;

    public bool overideAnchor = true;

    /// <summary>The spot on the canvas that the hint is about, unless it has a <see cref="targetAnchor"/>.</summary>
    public Vector2 anchor;

    public Node? targetAnchor;

    /// <summary>Clicked for the player when the hint closes.</summary>
    public Button? interactButton;

    public required string HintTextKey;
    public bool activeHand;
    public bool hideOnClick;
}
