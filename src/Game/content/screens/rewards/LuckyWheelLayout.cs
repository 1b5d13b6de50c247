/*
 * Builds the lucky wheel, with a stand and a lit rim that stay still while the wheel between them
 * turns. The popup makes the prize slots itself from the Slot template, and Build then adds a coin
 * picture to each one. Two loose links need no call from the popup: the pointer reads the wheel's
 * angle as it loops, and the cheer waits for the coin event.
 */
namespace VQ.Content;

/// <summary>The lucky wheel and its prizes.</summary>
public static class LuckyWheelLayout
{
    const float WheelY = 90;
    const int Bulbs = 16;
    const float BulbRadius = 260;

    // Clockwise from the top, like the wheel's colours; the last lies on the red sector.
    static readonly (WheelReward Reward, string Picture)[] Prizes =
    [
        (new(100, 24), "few"), (new(500, 8), "bucket"), (new(200, 18), "stack"), (new(1000, 3), "toolbox"),
        (new(150, 22), "few"), (new(400, 10), "bag"), (new(250, 14), "stack"), (new(2500, 1), "cart"),
    ];

    public static PopupLuckyWheel Build(Box parent)
    {
        var frame = ScreenFrame.Overlay(parent, "Lucky wheel", fromScale: 1);
        var body = frame.Body;
        body.Wash("Backdrop", Color.Hex(0x21154F));
        body.Picture("ui/fade", 0, -400, 740, 500).Tinted(Palette.Night).Box.LocalRotation = 180;
        body.Sunburst(0, WheelY, 1300, Palette.Violet);
        body.Sparkles(0, WheelY, 700, 800);
        body.Picture("ui/meta/wheel_stand", 0, WheelY - 320);
        var wheel = body.Picture("ui/meta/wheel", 0, WheelY).Box;
        Light(body.Picture("ui/meta/wheel_rim", 0, WheelY).Box);
        var pointer = body.Picture("ui/meta/wheel_pointer", 0, WheelY + 286).Box;
        pointer.Pivot = new Vector2(0.5f, 0.65f);
        // Added after the wheel and the pointer, so that the flare shines over them, but before
        // the title and the buttons.
        Cheer(body);
        body.Ribbon("wheel_title", 480, 520);
        frame.Close = body.CloseButton("Close Lucky wheel", 304, 588);
        var (free, video) = body.Alternatives(("Free spin", Paint.Green), ("Spin by video", "wheel_video"), -382, 680, 104);
        free.Titled("wheel_free").Box.Pulsing();
        frame.Root.Purse();

        var popup = new PopupLuckyWheel
        {
            txtCooldown = body.Text(video.Box.Offset.X, -470, 330, 44, 30).Tinted(Palette.Cream),
            timeRoll = 3.9f,
            circleRoll = 5,
            curveRoll = new Curve((0, 0), (0.08f, 0.07f), (0.4f, 0.68f), (0.7f, 0.93f), (0.94f, 1), (1, 1)),
            soundRoll = Sounds.Clip("sfx/wheel_spin"),
            reward = [.. Prizes.Select(prize => prize.Reward)],
            btnAds = video.Node,
            btnFree = free.Node,
            wheel = wheel,
            itemPref = Template.Of(Slot),
            startDistance = 160,
        };
        // Has to run before the loop, which goes through the slots in popup.items. They are paired
        // with Prizes by position, so both must keep one order, or a slot shows the picture of
        // another prize.
        popup.Generate();
        foreach (var (slot, prize) in popup.items.Zip(Prizes))
            ((Box)slot.Node).Icon($"ui/meta/coins_{prize.Picture}", 0, -19, 90);

        wheel.LocalRotation = popup.startAngle;
        // The push is -26 degrees as a spoke arrives and fades to 0 over the next 8. With sectors
        // of 45 degrees, a wheel at 47 is 2 past a spoke: -26 * (1 - 2 / 8) = -19.5.
        pointer.Looping(1, _ => pointer.LocalRotation = Deflection(wheel.LocalRotation, popup.angleStep));
        free.OnClick(popup.OnFree);
        video.OnClick(popup.OnAds);
        return frame.HostAtHome(popup);
    }

    static LuckyWheelUIItem Slot()
    {
        var slot = new Box("Prize");
        return slot.Add(new LuckyWheelUIItem { textCoin = slot.Text(0, 38, 130, 44, 36) });
    }

    /// <summary>Each spoke pushes the pointer aside as it passes, and lets it snap back.</summary>
    static float Deflection(float wheelAngle, float sectorAngle) => -26 * Math.Max(1 - wheelAngle % sectorAngle / 8, 0);

    /// <summary>Lights up the sector under the pointer when its prize is paid.</summary>
    static void Cheer(Box body)
    {
        var flare = body.Area("Cheer", 0, WheelY + 180, 0, 0);
        flare.Sunburst(0, 0, 560, Palette.Cream.WithAlpha(0.8f));
        // Flare grows to full size in the first quarter, 0.3 of its 1.2 seconds, and its alpha of
        // 1 - t * t ends at 0, so it goes dark without a return to Dark.
        var animator = flare.Add(new StateAnimator { RealTime = true, Initial = "Dark" })
            .State("Dark", 0, _ => flare.Alpha = 0)
            .State("Flare", 1.2f, t => (flare.Scale, flare.Alpha) = (Ease.OutBack.At(4 * t), 1 - t * t));
        // The cue hears a change of coins, not the wheel's stop, so coins from another source set
        // it off as well.
        flare.Add(new EventCue { Event = Constant.ON_COINS_CHANGE, Animator = animator, State = "Flare" });
    }

    static void Light(Box rim)
    {
        for (var i = 0; i < Bulbs; i++)
        {
            // The bulbs stand 22.5 degrees apart and each runs a quarter of a cycle from its
            // neighbour. Bulb 4 is in step with bulb 0 again, which makes four waves around the
            // rim.
            var (place, lag) = (Geometry.Direction(360f * i / Bulbs) * BulbRadius, i / 4f);
            var bulb = rim.Picture("ui/meta/wheel_bulb", place.X, place.Y).Box;
            bulb.Looping(1.2f, t => bulb.Alpha = 0.55f + 0.45f * Kit.Wave(t + lag));
        }
    }
}
