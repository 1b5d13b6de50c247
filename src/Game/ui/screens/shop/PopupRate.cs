/*
 * Takes a star rating and decides what follows. SelectStars stores the rating, and SelectYes
 * closes at once below five stars or runs IEReview, which requests a review and launches it. The
 * thanked flag carries the outcome to OnDisabled, which shows the text, so it must be set before
 * the popup goes away.
 */
namespace VQ.UI;

/// <summary>Asks for a star rating; five stars lead on to the store's review.</summary>
public class PopupRate : UIBase
{
    public const int TopRate = 5;
    public const string StarIdle = "Idle";
    public const string StarLit = "Slect";
    public const string StarUnlit = "UnSelect";

    public required List<StateAnimator> stars;
    public required Button btnYes;

    IReviewService? reviewClient;
    string? reviewInfo;

    // Thanks are given for a rating sent: below five stars at once, with five once the review or its page has opened.
    bool thanked;

    public bool isSelectYes { get; private set; }
    public int resultRate { get; private set; } = TopRate;

    public override void InitUI()
    {
        // Marked as rated on opening, whatever the player then answers.
        Player.Instance.playerData.rated = true;
        Player.Instance.SaveData();
        isSelectYes = thanked = false;
        stars.ForEach(static star => star.Play(StarIdle));
        resultRate = TopRate;
    }

    public override void Hide()
    {
        (reviewClient, reviewInfo) = (null, null);
        UIManager.Instance.OnRateUsTimer();
        base.Hide();
    }

    public void SelectStars(int id)
    {
        // Star ids count from zero: id 3 is a rating of 4 and lights stars 0 to 3.
        resultRate = id + 1;
        for (var i = 0; i < stars.Count; i++)
            stars[i].Play(i <= id ? StarLit : StarUnlit);
    }

    public void SelectYes()
    {
        isSelectYes = true;
        Player.Instance.SaveData();
        thanked = resultRate < TopRate;
        if (resultRate < TopRate)
            Hide();
        else
            Run(IEReview());
    }

    public void ShowButtonYes() => btnYes.Node.Active = true;

    public bool IsActiveButtonYes() => btnYes.Node.Active;

    protected override void OnDisabled()
    {
        if (thanked)
            Helper.ShowText("Thanks for your support");
    }

    IEnumerator<Wait> IEReview()
    {
        // The local keeps the service at hand even after Hide has set the field to null.
        var client = reviewClient = SDKQLManager.Instance.services.Review;
        var request = client.Request();
        while (!request.IsCompleted)
            yield return Wait.Frame;

        reviewInfo = request.IsCompletedSuccessfully ? request.Result : null;
        // A failed request leaves reviewInfo null, so nothing is launched, thanked ends up false
        // and the popup hides.
        var launch = reviewInfo == null ? null : client.Launch(reviewInfo);
        while (launch is { IsCompleted: false })
            yield return Wait.Frame;

        reviewInfo = null;
        thanked = launch is { IsCompletedSuccessfully: true, Result: true };
        if (!thanked)
            Hide();
    }
}
