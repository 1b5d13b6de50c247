namespace VQ.Content;

/// <summary>The ways that skills are shown: as a bar of icons, as stars, and as cards.</summary>
public static class SkillWidgets
{
    public static readonly Vector2 CardSize = new(676, 214);
    public static readonly Vector2 ChestCardSize = new(520, 122);

    const int Slots = Constant.MAX_SKILL_STLOT;
    const int MostLevels = 5;
    const int MostPartners = 4;

    // Skill icons are shown at their authored size, so a slot scales them from this.
    const float IconPixels = 112;

    /// <summary>Six active and six passive slots in one row.</summary>
    public static CurrentSkillBar Bar(Box parent, float x, float y, float slotSize)
    {
        var bar = parent.Area("Skill bar", x, y, 0, 0);

        // The icons lie on another atlas page than the slots: drawn after all of those, they take one batch.
        var wells = bar.Area("Slots", 0, 0, 0, 0);
        return bar.Add(new CurrentSkillBar
        {
            activeIconSlots = Half(-1, Palette.Gold, Palette.Blue),
            passiveIconSlots = Half(1, Palette.Green, Palette.Mint),
        });

        Image[] Half(int side, Color color, Color light)
        {
            var pitch = slotSize + 4;
            var middle = side * (Slots * pitch / 2 + 10);
            wells.Picture("ui/white", middle, -slotSize / 2 - 4, Slots * pitch - 16, 3).Tinted(color).BorderScale = 0.2f;
            return [.. Enumerable.Range(0, Slots).Select(i => Slot(middle + Spread(i, Slots, pitch), light))];
        }

        Image Slot(float across, Color light)
        {
            var icon = bar.Icon(null, across, 0, slotSize - 4);
            Well(wells, across, 0, slotSize, light, () => icon.Node.Active && icon.Sprite != null);
            return icon;
        }
    }

    /// <summary>A dark slot that lights up while it holds a skill.</summary>
    public static Box Well(Box parent, float x, float y, float size, Color light, Func<bool> isFilled)
    {
        var slot = parent.Picture("ui/slot", x, y, size, size);
        var lit = slot.Box.Picture("ui/skill_well", 0, 0, size, size).Tinted(light).ShownWhile(isFilled);
        slot.BorderScale = lit.BorderScale = Math.Min(size / 72, 1);
        return slot.Box;
    }

    /// <summary>A place for a skill's icon that shows it at the given size.</summary>
    public static Image SkillIcon(Box parent, float x, float y, float size)
    {
        var icon = parent.Icon(null, x, y, IconPixels);
        icon.Box.Scale = size / IconPixels;
        return icon;
    }

    /// <summary>A row of stars, in which those that are shown keep together.</summary>
    public static List<IconStar> Stars(Box parent, float x, float y, float size, Vector2 alignment)
    {
        var row = parent.Area("Stars", x, y, size * MostLevels, size);
        row.Add(new GridLayout { Cell = new Vector2(size), Alignment = alignment });
        return [.. Enumerable.Range(0, MostLevels).Select(_ => Star(row, size))];
    }

    /// <summary>A level-up card: the icon on the left; the name, the description and the stars on the right.</summary>
    public static SkillSlotItem Card(Box parent, int index)
    {
        var (width, height) = (CardSize.X, CardSize.Y);
        var root = parent.Area($"Card {index}", 0, 0, width, height);
        // The card is nearly as wide as the screen, so it springs no further than the screen's edges.
        var deal = root.Area("Deal", 0, 0, 0, 0).Popping(0.06f * index, overshoot: 0.4f);
        var face = deal.Picture("ui/card_active", 0, 0, width, height);
        var box = face.Box;
        box.Sunburst(-240, 4, 176, Color.White.WithAlpha(0.4f));
        var partners = box.Area("Partners", 190, -54, 256, 50);
        partners.Add(new GridLayout { Cell = new Vector2(46), Alignment = Anchors.Right });
        partners.Area("Heading", 0, 0, 0, 0).Caption("card_evolves", -30, 0, 96, 30, 24).Tinted(Palette.Cream);

        var card = new SkillSlotItem
        {
            textTile = box.Text(84, 75, 448, 38, 33).Aligned(Anchors.Left),
            textDesc = box.Paragraph(86, 6, 452, 76, 28).Aligned(Anchors.Left),
            backGroundImage = face,
            Icon = SkillIcon(box, -240, 4, 152),
            listStar = Stars(box, -42, -56, 40, Anchors.Left),
            evoleCondition = partners,
            evoleSkillsIcon = [.. Enumerable.Range(0, MostPartners).Select(_ => SkillIcon(partners, 0, 0, 48))],
            anim = Picking(box),
            newText = NewTag(box, 282, 96),
            activeBG = Art.Sprite("ui/card_active"),
            passiveBG = Art.Sprite("ui/card_passive"),
            evoleBG = Art.Sprite("ui/card_evolved"),
            cardBack = box.Picture("ui/card_back", 0, 0, width, height).Box,
            dealing = deal.Get<StateAnimator>(),
        };

        // A card that cannot be picked yet is still dealing in or turning over, which says enough.
        root.Tappable(root.Name, showsDisabled: false).OnClick(card.OnClick);
        return root.Add(card);
    }

    /// <summary>A boss chest's card: a lower one, with the stars in place of the description.</summary>
    public static SkillSlotItem ChestCard(Box parent)
    {
        var root = parent.Area("Chest card", 0, 0, ChestCardSize.X, ChestCardSize.Y);
        var face = root.Picture("ui/card_active", 0, 0, ChestCardSize.X, ChestCardSize.Y);
        face.BorderScale = 0.76f;
        var box = face.Box;
        return root.Add(new SkillSlotItem
        {
            textTile = box.Text(62, 37, 340, 30, 28).Aligned(Anchors.Left),
            textDesc = box.Paragraph(62, -11, 340, 50, 24).Aligned(Anchors.Left),
            backGroundImage = face,
            Icon = SkillIcon(box, -186, 3, 98),
            listStar = Stars(box, 22, -11, 52, Anchors.Left),
            evoleCondition = box.Area("Partners", 0, 0, 0, 0),
            evoleSkillsIcon = [],
            anim = Picking(box),
            newText = NewTag(box, 222, 46),
            activeBG = Art.Sprite("ui/card_active"),
            passiveBG = Art.Sprite("ui/card_passive"),
            evoleBG = Art.Sprite("ui/card_evolved"),
            isChestItem = true,
        });
    }

    /// <summary>The place of one of several things in a centred row.</summary>
    public static float Spread(int index, int count, float pitch) => (index - (count - 1) / 2f) * pitch;

    static IconStar Star(Box row, float size)
    {
        var socket = row.Icon("ui/star_empty", 0, 0, size).Box;
        var lit = socket.Icon("ui/star", 0, 0, size);
        var anim = socket.Add(new StateAnimator { RealTime = true, Initial = "Rest" })
            .State("Rest", 0, _ => Swell(0))
            .Loop(IconStar.BlinkState, 0.8f, t => Swell(Kit.Wave(t)));
        return socket.Add(new IconStar { IconShow = lit, anim = anim });

        void Swell(float amount) =>
            (lit.Box.Scale, lit.Box.Alpha) = (1 + 0.35f * Math.Max(amount, 0), 1 + 0.6f * Math.Min(amount, 0));
    }

    static StateAnimator Picking(Box face) => face.Add(new StateAnimator { RealTime = true, Initial = "Rest" })
        .State("Rest", 0, _ => (face.Scale, face.Alpha) = (1, 1))
        .State(SkillSlotItem.SelectedState, 0.15f, t => face.Scale = 1 + 0.035f * Ease.OutBack.At(t))
        .State(SkillSlotItem.UnSelectedState, 0.12f, t => (face.Scale, face.Alpha) = (1 - 0.2f * t, 1 - t));

    static Box NewTag(Box card, float x, float y)
    {
        var tag = card.Picture("ui/tag", x, y, 88, 38).Box;
        tag.Caption("card_new", 0, 2, 74, 26, 24);
        tag.LocalRotation = -6;
        return tag.Pulsing().Hidden();
    }
}
