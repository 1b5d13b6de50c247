/*
 * Builds the popup in which a boss chest is opened, and the chests themselves. Build lays out the
 * floor where the chest stands, the reward cards and the buttons, then hosts the popup with one
 * chest template for each tier. Chest wraps a skeleton from Rig in a UIChest and tells it the
 * names of the animations, the event and the skins. Those names are plain strings, so a rename in
 * Rig must be repeated in Chest.
 */
using static Tarsk.Engine.BoneChannel;

namespace VQ.Content;

/// <summary>The boss-chest popup, and the rig that its three chests share.</summary>
public static class BossChestLayout
{
    const int MostRewards = 5;

    static readonly string[] Skins = ["wooden", "silver", "golden"];

    public static UIPopupOpenChest Build(Box parent)
    {
        var frame = ScreenFrame.Ceremony(parent, "Boss chest popup", Palette.Dusk, hidesAll: true);
        var body = frame.Body;
        // Added before the rewards, so that the cards are drawn in front of the chest.
        var floor = body.Area("Chest", 0, -90, 0, 0);
        body.Sparkles(0, 60, 680, 900);
        body.Ribbon("chest_title", 530);

        // The cards grow out of the chest, which sinks to make room for them.
        var rewards = body.Area("Rewards", 0, 0, 0, 0);
        // Sink is the initial state of the rewards box, which the popup holds as panelSkill, so
        // the chest goes down as the rewards come up and needs no call of its own.
        rewards.Add(new StateAnimator { RealTime = true, Initial = "Sink" })
            .State("Sink", 0.4f, t => Sink(floor, Ease.InOutQuad.At(t)));
        // Undoes the sinking, which leaves the floor low and small: Rest takes no time and sets it
        // back to depth 0.
        floor.Add(new StateAnimator { Initial = "Rest" }).State("Rest", 0, _ => Sink(floor, 0));
        rewards.Area("Light", 0, 140, 0, 0).Popping(0.2f, 0.5f).Sunburst(0, 0, 900, Palette.Violet.WithAlpha(0.7f));
        var cards = rewards.Area("Cards", 0, -180, SkillWidgets.ChestCardSize.X, 640);
        cards.Pivot = Anchors.Bottom;
        cards.Add(new GridLayout { Cell = SkillWidgets.ChestCardSize, Columns = 1, Spacing = new Vector2(0, 5) });

        // The video stands above the plain buttons, so a press meant for Open or Collect never lands on it.
        var upgrade = body.Button("Upgrade chest", Paint.Blue, 0, -240, 400, 124);
        // Open reaches from -446 to -322 and Collect from -528 to -424. They overlap each other,
        // but both stay under the video button, whose lower edge is at -302.
        var open = body.Button("Open chest", Paint.Green, 0, -384, 400, 124);
        upgrade.Box.Icon("ui/icon_video", -144, 6, 68);
        // Must be set before HostInRun, which passes it on as the screen's CloseButton. That is
        // why Collect gets no handler below, unlike the other two.
        frame.Close = body.Button("Collect", Paint.Green, 0, -476, 340, 104).Titled("chest_collect");

        var popup = frame.HostInRun(new UIPopupOpenChest
        {
            IsActiveBackButton = true,
            chestUI = floor,
            WoodenChest = Chest(TypeChest.Wooden, Palette.Cream),
            SilverChest = Chest(TypeChest.Silver, Palette.Cyan),
            GoldenChest = Chest(TypeChest.Golden, Palette.Gold),
            buttonUpgrade = upgrade.Node,
            buttonOpen = open.Node,
            buttonClose = frame.Close.Node,
            panelSkill = rewards,
            scaleDuration = 0.7f,
            skillSlotItems = [.. Enumerable.Range(0, MostRewards).Select(_ => SkillWidgets.ChestCard(cards))],
            content = cards,
            textCountOpen = Offer(open, "chest_open", 0),
            textCountUpgrade = Offer(upgrade, "chest_upgrade", 30),
        });
        open.OnClick(popup.OnOpenClick);
        upgrade.OnClick(popup.OnAdsClick);
        return popup;
    }

    /// <summary>
    /// Depth 0 is the chest at rest, at -90 and 1.3 times its size; depth 1 is the sunken one, at
    /// -408 and 0.72. Halfway it stands at -249 with a scale of 1.01.
    /// </summary>
    static void Sink(Box floor, float depth) =>
        (floor.Offset, floor.Scale) = (new Vector2(0, float.Lerp(-90, -408, depth)), float.Lerp(1.3f, 0.72f, depth));

    static Label Offer(Button button, string key, float x)
    {
        button.Box.Caption(key, x, 24, 270, 46, 44);
        return button.Box.Text(x, -18, 270, 30, 26).Tinted(Palette.Cream);
    }

    static UIChest Chest(TypeChest tier, Color glow) => Template.Of(() =>
    {
        var root = new Box($"{tier} chest");
        var halo = root.Sunburst(0, 130, 820, glow.WithAlpha(0.7f));
        // Runs on real time because the popup is hosted to freeze the run, which would stop the
        // chest too.
        var skeleton = root.Area("Rig", 0, 0, 0, 0).Add(new SkeletonView { Skeleton = Rig(), RealTime = true });
        return root.Add(new UIChest
        {
            chestType = tier,
            skelGraphic = skeleton,
            eventOpen = "lid",
            animChestDrop = "drop",
            animChestIdle = "rattle",
            animChestOpen = "open",
            animChestOpenStand = "stand",
            skinWooden = Skins[0],
            skinSilver = Skins[1],
            skinGolden = Skins[2],
            glowChest = halo,
            spawnTransform = Celebrations.Stage(root, "Effects"),
            fxOpen = Celebrations.ChestBurst(),
            fxPos = root.Area("Mouth", 0, 150, 0, 0),
        });
    });

    static Skeleton Rig()
    {
        // The shadow and the rays are not children of the chest bone, so they stay in place while
        // it falls, shakes and squashes. That bone has no sprite and only carries the three parts.
        // The rays and the open part start out clear.
        var rig = new Skeleton()
            .Bone("shadow", sprite: Art.Sprite("ui/glow"), tint: Color.Black)
            .Bone("rays", at: new Vector2(0, 190), sprite: Art.Sprite("ui/rays"), scale: 1.5f, tint: Palette.Cream.WithAlpha(0))
            .Bone("chest")
            .Bone("open", "chest", new Vector2(0, 146), tint: Color.Clear)
            .Bone("base", "chest")
            .Bone("lid", "chest", new Vector2(0, 140));
        // Every rig carries all three skins, whatever its tier. Sprite names are put together from
        // skin and part, such as ui/chest/wooden_lid, so the entries of Skins must match the art.
        foreach (var skin in Skins)
        {
            foreach (var part in (string[])["open", "base", "lid"])
                rig.Skin(skin, part, Art.Sprite($"ui/chest/{skin}_{part}"));
        }

        // The chest falls from 560 and lands at 0.3, is squashed flat and wide at 0.34, hops to 44
        // and lies still from 0.6 on. Grounded gives this and the other animations their shadow.
        Grounded(rig.Animation("drop", 1))
            .Key("chest", Y, (0, 560), (0.14f, 420), (0.3f, 0), (0.36f, 0), (0.48f, 44), (0.6f, 0))
            .Key("chest", ScaleY, (0.26f, 1.15f), (0.34f, 0.76f), (0.46f, 1.08f), (0.62f, 0.92f), (0.76f, 1))
            .Key("chest", ScaleX, (0.26f, 0.9f), (0.34f, 1.18f), (0.46f, 0.96f), (0.62f, 1.05f), (0.76f, 1));
        // All movement is over by 0.48 of the 1.5 seconds, which leaves about a second of rest
        // between two rattles.
        Grounded(rig.Animation("rattle", 1.5f))
            .Key("chest", Rotation, (0, 0), (0.08f, 4), (0.18f, -4), (0.28f, 3), (0.38f, -2), (0.48f, 0))
            .Key("lid", Y, (0, 0), (0.1f, 12), (0.18f, 0), (0.28f, 8), (0.36f, 0));
        // The open part is fully visible at 0.59, just before the lid vanishes at 0.6, so the
        // chest never shows a gap. The "lid" event fires at that moment; UIChest gets its name as
        // eventOpen.
        Grounded(rig.Animation("open", 1))
            .Key("chest", Rotation, (0, 0), (0.08f, 5), (0.16f, -6), (0.24f, 7), (0.32f, -8), (0.4f, 7), (0.48f, 0))
            .Key("chest", ScaleY, (0.3f, 1), (0.55f, 0.72f), (0.66f, 1.22f), (0.82f, 0.95f), (1, 1))
            .Key("chest", ScaleX, (0.3f, 1), (0.55f, 1.18f), (0.66f, 0.9f), (0.82f, 1.03f), (1, 1))
            .Key("lid", Alpha, (0.59f, 1), (0.6f, 0))
            .Key("open", Alpha, (0.58f, 0), (0.59f, 1))
            .Key("rays", Alpha, (0.58f, 0), (0.7f, 0.8f))
            .Event(0.6f, "lid");
        // Starts where "open" ends, with the lid gone, the open part visible and the rays at 0.8,
        // so that the change between them does not jump.
        Grounded(rig.Animation("stand", 2))
            .Key("lid", Alpha, (0, 0))
            .Key("open", Alpha, (0, 1))
            .Key("rays", Alpha, (0, 0.8f))
            .Key("rays", Rotation, (0, 0), (2, -30));
        return rig;
    }

    // Flattens the round glow into a shadow on the floor.
    static SkeletonAnimation Grounded(SkeletonAnimation animation) =>
        animation.Key("shadow", ScaleX, (0, 2)).Key("shadow", ScaleY, (0, 0.35f));
}
