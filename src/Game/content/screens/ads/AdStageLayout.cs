namespace VQ.Content;

/// <summary>The look of the placeholder ads: the game's own vehicles and bugs under a plain mark.</summary>
public static class AdStageLayout
{
    const int BannerOrder = 9000;
    /// <summary>
    /// One above the banners, so a full-screen ad covers a banner that is still showing.
    /// </summary>
    const int FullScreenOrder = 9001;
    const float StripHeight = 100;
    const float SliverHeight = 40;

    public static AdStage Build()
    {
        var root = new Node("Placeholder ads");
        var banners = Canvas.Create("Banners", root, BannerOrder);
        var screen = Canvas.Create("Full-screen ads", root, FullScreenOrder, isSystem: true);
        var stage = new AdStage
        {
            rewardedVideo = FullScreen(screen, "video", Paint.Blue, Palette.Blue, "rocket_gun", closableAfter: 0, length: 5),
            interstitial = FullScreen(screen, "interstitial", Paint.Violet, Palette.Violet, "laser", closableAfter: 2),
            appOpen = FullScreen(screen, "app_open", Paint.Green, Palette.Orange, "cannon", closableAfter: 0),
            banner = Banner(banners, "Banner", "ad_banner_play", "enemies/beetle").Hidden(),
            collapsibleBanner = Collapsible(banners),
        };
        // Keeps the whole tree when another scene loads, so the returned stage goes on pointing at
        // living nodes.
        root.KeepAcrossLoads();
        return stage;
    }

    /// <summary>
    /// The video has a length of 5 and may be closed from 0, the interstitial has no length and may
    /// be closed from 2, and the app-open ad has neither a length nor a wait. The format name also
    /// picks the title and hint texts, so a new format needs both keys.
    /// </summary>
    static FullScreenAd FullScreen(
        Box parent, string format, Paint paint, Color sky, string vehicle, float closableAfter, float? length = null)
    {
        var sheet = parent.Wash($"Ad {format}", Palette.Night).Box.Hidden();
        // The sheet takes the pointer itself, so clicks beside the close button do not reach the
        // game below.
        sheet.CatchesPointer = true;
        sheet.Downpour(Palette.Navy);
        Mark(sheet, 0, 560, 340, 34);
        sheet.Ribbon($"ad_{format}_title", 420, paint: paint);

        var picture = sheet.Inset(0, 40, 640, 600).Area("Picture", 0, 0, 616, 576);
        // Rays 960 wide and bugs that walk past the edges are cut off at the 616 by 576 picture.
        picture.Clips = true;
        picture.Wash("Sky", sky);
        var rays = picture.Icon("ui/rays", 0, 70, 960).Tinted(Color.White.WithAlpha(0.55f)).Box;
        picture.Picture("ui/fade", 0, -170, 660, 250).Tinted(Palette.Cream).Box.LocalRotation = 180;
        var car = picture.Icon($"vehicles/{vehicle}_garage", 0, 70, 460).Box;
        var parade = Parade(picture);

        sheet.Caption($"ad_{format}_hint", 0, -400, 640, 50);
        sheet.Paragraph(0, -560, 640, 70, 24).Saying("ad_note").Tinted(Palette.Steel);

        var ad = sheet.Add(new FullScreenAd
        {
            closableAfter = closableAfter,
            length = length,
            closeButton = sheet.CloseButton("Close ad", 290, 560),
            countdown = sheet.Picture("ui/pill", -290, 560, 84, 56).Box.Text(0, 0, 70, 48, 36),
            progress = sheet.Bar(Paint.Green, 0, -315, 640),
            pose = seconds =>
            {
                // Each position is worked out from the elapsed seconds alone, with nothing added
                // up between frames, so calling with 0 puts the picture back at its start. The car
                // sways between 64 and 76.
                rays.LocalRotation = -14 * seconds;
                car.Offset = new Vector2(0, 70 + 6 * MathF.Sin(5 * seconds));
                parade(seconds);
            },
        });
        ad.closeButton.OnClick(ad.Close);
        // The bar is hidden through its parent, and only when there is nothing to wait for: the
        // video counts 5, the interstitial falls back to its 2, and the app-open ad gets 0 and so
        // no bar.
        ad.progress.Node.Parent!.Active = (length ?? closableAfter) > 0;
        return ad;
    }

    // Bugs hop through the bottom of the picture and come round again.
    static Action<float> Parade(Box picture)
    {
        const float spacing = 160, speed = 90;
        string[] kinds = ["beetle", "spider", "grub", "scorpion", "snail"];
        var bugs = kinds.Select(kind => picture.Icon($"enemies/{kind}", 0, 0, 140).Box).ToArray();
        // Five bugs 160 apart make a lap of 800, which at a speed of 90 takes about 8.9 seconds.
        var lap = spacing * bugs.Length;
        return seconds =>
        {
            for (var i = 0; i < bugs.Length; i++)
            {
                // The absolute value turns the wave into hops from 0 to 14, and adding i keeps the
                // bugs from jumping in step.
                var hop = 14 * MathF.Abs(MathF.Sin(7 * seconds + i));
                // The remainder runs from 0 to 800 and is shifted to -400 to 400. A bug of 140 is
                // out of the picture beyond 378 (308 plus 70), so its jump from right to left is
                // not seen. At second 0 the first stands at -400 and the last at 240.
                bugs[i].Offset = new Vector2((i * spacing + speed * seconds) % lap - lap / 2, hop - 205);
            }
        };
    }

    static CollapsibleBanner Collapsible(Box parent)
    {
        var holder = Box.Filling("Collapsible banner", parent).Hidden();
        var expanded = Banner(holder, "Expanded", "ad_banner_menu", "vehicles/shotgun_garage");
        var collapsed = Strip(holder, "Collapsed", SliverHeight);
        Mark(collapsed, 0, -2, 220, 20);

        // Made after both forms because it needs references to them; the two buttons then only
        // call SetCollapsed, which leaves the switching to this component.
        var banner = holder.Add(new CollapsibleBanner { expanded = expanded, collapsed = collapsed });
        expanded.IconButton("Collapse banner", "ui/arrow_down", 312, -2, 68).OnClick(() => banner.SetCollapsed(true));
        // The area that takes the click is 96 wide and as high as the sliver, much larger than the
        // arrow of 30 drawn in it.
        var handle = collapsed.Area("Handle", 312, 0, 96, SliverHeight).Tappable("Expand banner");
        handle.OnClick(() => banner.SetCollapsed(false)).Box.Icon("ui/arrow_up", 0, -2, 30);
        return banner;
    }

    static Box Banner(Box parent, string name, string slogan, string picture)
    {
        var strip = Strip(parent, name, StripHeight);
        strip.Icon(picture, -284, -2, 96);
        Mark(strip, 0, 19, 220, 20);
        strip.Paragraph(0, -23, 460, 34, 24).Saying(slogan);
        return strip;
    }

    static Box Strip(Box parent, string name, float height)
    {
        // Positions count from the middle of the canvas, so this centre sets the strip's lower
        // edge on the canvas's lower edge: a height of 100 puts the centre 50 above it.
        var strip = parent.Area(name, 0, (height - Canvas.Height) / 2, Canvas.Width, height);
        strip.Wash("Back", Palette.Night);
        strip.Area("Edge", 0, height / 2 - 2, Canvas.Width, 4).Wash("Line", Palette.Navy);
        return strip;
    }

    static void Mark(Box parent, float x, float y, float width, float fontSize) =>
        parent.Area("Mark", x, y, width, fontSize * 1.5f).Wash("Plate", Palette.Gold).Box
            .Add(new Label { FontSize = fontSize, Outline = null, Tint = Palette.Ink }).Saying("ad_mark");
}
