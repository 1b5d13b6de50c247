/*
 * Builds the launch cover, which swallows pointer input and runs its loading bar on a timer, not
 * on real progress.
 */
namespace VQ.Content;

/// <summary>The picture that covers the launch, from the very first frame.</summary>
public static class CoverLayout
{
    const float FillSeconds = 4.2f;

    public static Box Build(Box parent)
    {
        var cover = parent.Picture("ui/cover", 0, 0).Box;
        cover.CatchesPointer = true;
        cover.Picture("ui/logo", 0, 400).Box.Popping(0.1f, 0.5f).Name = "Logo";
        var bar = cover.Bar(Paint.Gold, 0, -510, 520, 40).Box;
        // Bar returns the fill, 520 - 12 = 508 wide, so the state below widens it from 24 to 508.
        var full = bar.Size;
        bar.Add(new StateAnimator { Initial = "Fill" })
            .State("Fill", FillSeconds, t => bar.Size = full with { X = float.Lerp(24, full.X, Ease.OutQuad.At(t)) });
        cover.Caption("cover_loading", 0, -562, 300, 40, 30);
        return cover;
    }
}
