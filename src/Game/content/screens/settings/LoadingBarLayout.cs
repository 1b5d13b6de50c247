namespace VQ.Content;

/// <summary>The title picture with a bar that fills by the clock.</summary>
public static class LoadingBarLayout
{
    public static UIFakeLoading Build(Box parent)
    {
        var cover = parent.Picture("ui/cover", 0, 0).Box.Hidden();
        cover.CatchesPointer = true;
        cover.Picture("ui/logo", 0, 400);
        cover.Caption("loading_bar_text", 0, -562, 300, 40, 30);
        return cover.Add(new UIFakeLoading { _imgBar = cover.Bar(Paint.Gold, 0, -510, 520, 40) });
    }
}
