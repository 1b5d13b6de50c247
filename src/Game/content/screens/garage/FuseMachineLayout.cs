/*
 * Builds the panel on which two items are fused, and exposes its parts for the garage to drive.
 * The constructor lays out the machine from back to front: two input slots, the moving works, the
 * debris, the flash and finally the result. Slot makes a clickable socket, Debris a hidden spray
 * over a slot, and Rig the skeleton with an idle loop and a fuse animation. The animations only
 * move the bones; showing debris, flash and result is left to the holder of these properties.
 */
namespace VQ.Content;

/// <summary>The fuse panel, which takes the place of the vehicle: two presses that feed a reactor.</summary>
public sealed class FuseMachineLayout
{
    /// <summary>
    /// Slots, debris and the rig's presses and caps all use this distance from the middle, so the
    /// presses stay over the slots when it changes.
    /// </summary>
    const float PodX = 220;
    const float PodY = -12;

    public FuseMachineLayout(Box parent)
    {
        // Centred at 286 with a height of 708, the panel reaches from 640 down to -68, where the
        // garage's shelf begins. It thus covers the vehicle, its figures and its actions but
        // leaves the inventory free.
        Root = parent.Area("Fuse machine", 0, 286, 720, 708).Hidden();
        // Taking the pointer keeps clicks from reaching the garage buttons that lie under the
        // panel.
        Root.CatchesPointer = Root.Clips = true;
        Root.Picture("ui/meta/garage", 0, -6).Tinted(Color.Hex(0x9A86D8));
        Root.Caption("fuse_title", 0, 226, 460, 56, 46);
        Leave = Root.CloseButton("Leave fuse mode", 300, 222);
        Start = Root.Button("Fuse", Paint.Green, 0, -298, 320).Titled("fuse_start", "ui/meta/fuse");

        var machine = Root.Picture("ui/meta/fuse_body", 0, -26).Box;
        machine.Inset(0, -178, 540, 44).Caption("fuse_hint", 0, 0, 480, 34, 24);
        Left = Slot(machine, "Left fuse slot", -PodX, PodY);
        Right = Slot(machine, "Right fuse slot", PodX, PodY);
        Works = machine.Area("Works", 0, 0, 0, 0).Add(new SkeletonView { Skeleton = Rig() });
        // The animation names come from UISelectVehicle, which the rig uses too, so that both
        // sides keep to the same names.
        Works.SetAnimation(0, UISelectVehicle.FuseIdleAnimation, loop: true);
        LeftDebris = Debris(machine, -PodX);
        RightDebris = Debris(machine, PodX);

        Flash = machine.Area("Flash", 0, 0, 0, 0).Hidden();
        Flash.Area("Burst", 0, 0, 0, 0).Popping().Sunburst(0, 0, 620, Palette.Cream);
        Flash.Spray("ui/sparkle", 0, 0, 26, 800, Palette.Cyan);
        // Built after the flash so that the result is drawn in front of it.
        Result = Slot(machine, "Fuse result", 0, 0);
        ((Box)Result.Node).Popping().Hidden();
    }

    public Box Root { get; }
    public Button Start { get; }
    public Button Leave { get; }
    public ItemUIMerge Left { get; }
    public ItemUIMerge Right { get; }
    public ItemUIMerge Result { get; }
    public SkeletonView Works { get; }
    public Box LeftDebris { get; }
    public Box RightDebris { get; }
    public Box Flash { get; }

    static ItemUIMerge Slot(Box machine, string name, float x, float y)
    {
        var socket = EquipmentCell.Socket(machine, x, y, out var frame, out var icon);
        var button = socket.Tappable(name);
        // The box that holds only frame and icon, so that canvasGroup acts on the item's picture
        // and leaves the empty socket alone.
        var picture = (Box)frame.Node.Parent!;
        var slot = socket.Add(new ItemUIMerge { iconBg = frame, iconItem = icon, btn = button, canvasGroup = picture });
        button.OnClick(slot.OnClicked);
        return slot;
    }

    static Box Debris(Box machine, float x)
    {
        // The gold sparkles are added inside this hidden spray, so switching the returned box
        // shows or hides both.
        var debris = machine.Spray("ui/meta/shard", x, PodY, 16, 520, Color.White).Hidden();
        debris.Spray("ui/sparkle", 0, 0, 10, 420, Palette.Gold);
        return debris;
    }

    static Skeleton Rig()
    {
        var rig = new Skeleton()
            .Bone("core", at: new Vector2(0, -2), sprite: Art.Sprite("ui/meta/fuse_core"), scale: 0.9f)
            .Bone("needle", at: new Vector2(0, 134), sprite: Art.Sprite("ui/meta/fuse_needle"));
        // Core and needle end the 4 seconds as they began, with the core a full turn round, so the
        // loop shows no jump in them.
        var idle = rig.Animation(UISelectVehicle.FuseIdleAnimation, 4)
            .Key("core", BoneChannel.Rotation, (0, 0), (4, -360))
            .Key("core", BoneChannel.Alpha, (0, 0.45f), (2, 0.75f), (4, 0.45f))
            .Key("needle", BoneChannel.Rotation, (0, 60), (1, 44), (1.6f, 56), (3, 38), (4, 60));
        // The core speeds up, shrinks to 0.4 at 1.38 and bursts to 2.2 at 1.5, then settles at 1.
        // It ends at -1800, five whole turns, and the needle is back at 60, which matches the
        // start of the idle loop.
        var fuse = rig.Animation(UISelectVehicle.FuseAnimation, 2.6f)
            .Key("core", BoneChannel.Rotation, (0, 0), (0.6f, -200), (1.4f, -1400), (2.6f, -1800))
            .Key("core", BoneChannel.Scale, (0, 1), (0.6f, 0.7f), (1.25f, 1.3f), (1.38f, 0.4f), (1.5f, 2.2f), (2.6f, 1))
            .Key("needle", BoneChannel.Rotation, (0, 60), (0.7f, -10), (1, -70), (1.1f, -55), (1.2f, -80), (2.6f, 60));

        // The sign mirrors positions and turns, so the two gears rotate against each other while
        // both presses move alike.
        foreach (var (side, sign) in new[] { ("left", -1), ("right", 1) })
        {
            var (gear, press) = ($"{side} gear", $"{side} press");
            rig.Bone(gear, at: new Vector2(sign * 112, 176), sprite: Art.Sprite("ui/meta/fuse_gear"), scale: 0.7f)
                .Bone(press, at: new Vector2(sign * PodX, 58), sprite: Art.Sprite("ui/meta/fuse_press"))
                .Bone($"{side} cap", at: new Vector2(sign * PodX, 160), sprite: Art.Sprite("ui/meta/fuse_cap"));
            idle.Key(gear, BoneChannel.Rotation, (0, 0), (4, sign * 180))
                .Key(press, BoneChannel.Y, (0, 0), (2, 6), (4, 0));
            // The presses strike three times, at 0.2, 0.45 and 0.7, each deeper than the last, and
            // stay down until 1.4, just as the core bursts. The gears end after 1080 degrees,
            // three whole turns.
            fuse.Key(gear, BoneChannel.Rotation, (0, 0), (1.4f, sign * 900), (2.6f, sign * 1080))
                .Key(press, BoneChannel.Y, (0, 0), (0.1f, 12), (0.2f, -70), (0.32f, -20), (0.45f, -96), (0.57f, -50),
                    (0.7f, -100), (1.4f, -100), (2, 0));
        }

        return rig;
    }
}
